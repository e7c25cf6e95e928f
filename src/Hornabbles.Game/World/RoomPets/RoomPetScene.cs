/*
 * Assembles the node trees of the pets and of the box that sells them. Build hands Pet to
 * SceneCatController as the factory for its pool, and Pet wraps the bare Body with a mind, a mood
 * and a menu. Components are made in order of need, so actor, figure and portal exist before the
 * Kitty that holds them. NewPetBox stands apart and starts hidden, and its CatBoxManager decides
 * when it shows.
 */
using Hornabbles.Engine.Navigation;

namespace Hornabbles.World;

/// <summary>The room pets, in world units.</summary>
public static class RoomPetScene
{
    const float PetHeight = 1.5f;

    /// <summary>Menus are laid out in canvas units, and seen at about that size once the camera has closed in.</summary>
    public const float MenuScale = 1 / 400f;

    /// <summary>
    /// The scripted mind picks from these even after the tutorial, despite the name of the property
    /// they go to. walk fills two of the ten places, which makes it twice as likely as any other in
    /// an even pick.
    /// </summary>
    static readonly KActions[] Pastimes =
    [
        KActions.walk, KActions.walk, KActions.changeNodeList, KActions.idle, KActions.sit, KActions.lick, KActions.rest,
        KActions.sleep, KActions.huntLeft, KActions.huntRight,
    ];

    public static Node Build() => new Node("SceneCats",
        new CatSlotsActions(),
        new PilfraNodeManager(),
        new Node("Pins", new CatPinController()).Sorted(int.MaxValue),
        new SceneCatController { CatPrefab = Pet }).Sorted(Layers.Visitors);

    /// <summary>A figure that can act and walk, with no mind yet.</summary>
    public static Node Body()
    {
        var figure = HornabbleRig.Build(PetHeight).Sorted(0).As(out Animator animator);
        // The sway is zero at share.X 0 and grows to 0.1 at 1, so one end of the tail stays fixed
        // while a wave travels along it.
        figure.Find("Tail")!.Add(new MeshDeformer(share => new(0, 0.1f * share.X * MathF.Sin(3 * Time.Now - 4 * share.X))));
        var order = figure.Add(
            new CatAnimationSortingOrder(figure.Find("Dock")!, figure.Find("NearHind")!, figure.Find("NearFront")!));
        // Both layers watch the animator's State by themselves, so that grooming or jumping to the
        // portal needs no further call to move the tail or shrink the figure.
        animator.Layer(
            Clip.Still("TailBehind").OnEnter(order.Restore).When(_ => animator.State == "Groom", "TailInFront"),
            Clip.Still("TailInFront").OnEnter(() => order.ChangeIdleTailTo(10))
                .When(_ => animator.State != "Groom", "TailBehind"));
        animator.Layer(
            Clip.Still("Grounded").BlendIn(0.2f).When(_ => animator.State == "JumpToPortal", "Vanishing"),
            Clip.Once("Vanishing", 0.7f).When(_ => animator.State != "JumpToPortal", "Grounded")
                .Y(figure, Curve.Through(0, 1.2f, 2.1f)).Scale(figure, Curve.Through(1, 0.9f, 0.6f, 0)));
        var (holder, agent) = (new Node("AnimatorHolder", figure), new PathAgent { Speed = 0.9f });
        return new Node("Kitty", holder, agent, new PetActor { AnimatorHolder = holder, animator = animator, Agent = agent });
    }

    public static Node Pet(int seat = 0)
    {
        var pet = Body().Sized(PetHeight, PetHeight).Pivoted(0.5f, 0.04f).As(out PetActor actor).As(out DressUnicorn figure);
        var menu = KittyMenuScene.Build(out var portal, out var wish).Scaled(MenuScale);
        var kitty = new Kitty
        {
            CatOptionCanvas = menu.Get<CatMenuOptionsUI>(),
            Menu = menu.Get<KittyMenu>(),
            IA = pet.Add(new PilfraIA(actor) { tutorialActions = Pastimes }),
            Mood = pet.Add(new CatMood { MoodImage = wish }),
            sortAxis = pet.Add(new SortAxis()),
            Figure = figure,
            Portal = portal,
            WorldID = seat,
        };
        return pet.With(new HitArea(), kitty, new CatSounds(kitty.OnCatTap), menu,
            new Node("Dirt", new CatParticleSpawner(kitty)).At(0.2f, 0.4f));
    }

    /// <summary>
    /// The box that sells a room pet. No room of the game has it, since none would show the pet that was paid for.
    /// </summary>
    public static Node NewPetBox()
    {
        // MenuScale turns the plate's 400 by 124 canvas units into 1 by 0.31 world units.
        var price = Kit.Plate("Price", Palette.Cream, 400, 124, Box.Round).With(Kit.Text("", 330, 90, 70).As(out Label label));
        var box = new Node("NewPetBox", new HitArea(), new SceneCatBox(label), Kit.Picture("Kit/Gift", 1.3f, 1.3f),
            price.At(0, -0.75f).Scaled(MenuScale));
        return new Node("PetShop", new CatBoxManager(box.Get<SceneCatBox>()), box.Sized(1.3f, 1.3f).Hidden())
            .Sorted(Layers.Visitors);
    }
}
