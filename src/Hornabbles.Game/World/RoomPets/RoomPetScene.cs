using Hornabbles.Engine.Navigation;

namespace Hornabbles.World;

/// <summary>The room pets, in world units.</summary>
public static class RoomPetScene
{
    const float PetHeight = 1.5f;

    /// <summary>Menus are laid out in canvas units, and seen at about that size once the camera has closed in.</summary>
    const float MenuScale = 1 / 400f;

    static readonly KActions[] Pastimes =
    [
        KActions.walk, KActions.walk, KActions.changeNodeList, KActions.idle, KActions.sit, KActions.lick, KActions.rest,
        KActions.sleep, KActions.huntLeft, KActions.huntRight,
    ];

    public static Node Build() => new Node("SceneCats",
        new CatSlotsActions(),
        new PilfraNodeManager(),
        new SceneCatController { CatPrefab = Pet }).Sorted(Layers.Visitors);

    /// <summary>A figure that can act and walk, with no mind yet.</summary>
    public static Node Body()
    {
        var figure = HornabbleRig.Build(PetHeight).Sorted(0).As(out Animator animator);
        var order = figure.Add(new CatAnimationSortingOrder(figure.Find("Dock")!, figure.Find("NearHind")!, figure.Find("NearFront")!));
        animator.Layer(
            Clip.Still("TailBehind").OnEnter(order.Restore).When(_ => animator.State == "Groom", "TailInFront"),
            Clip.Still("TailInFront").OnEnter(() => order.ChangeIdleTailTo(10)).When(_ => animator.State != "Groom", "TailBehind"));
        var (holder, agent) = (new Node("AnimatorHolder", figure), new PathAgent { Speed = 0.9f });
        return new Node("Kitty", holder, agent, new PetActor { AnimatorHolder = holder, animator = animator, Agent = agent });
    }

    public static Node Pet(int seat = 0)
    {
        var pet = Body().Sized(PetHeight, PetHeight).Pivoted(0.5f, 0.04f).As(out PetActor actor).As(out DressUnicorn figure);
        var portal = Portal().At(0, 760).As(out Animator opening);
        Node[] groups = [new Node("Portal", portal).Hidden(), new Node("Interactable").Hidden(), new Node("Mood").Hidden()];
        var tag = groups[1].Add(Kit.Plate("NameTag", Palette.Cream, 520, 120, Box.Round).At(0, -110));
        var menu = new CatMenuOptionsUI { CanvasComponents = groups, InteractionButtons = [], NameTag = tag, NameLabel = tag.Add(Kit.Text("", 440, 90)).Get<Label>() };
        var kitty = new Kitty
        {
            CatOptionCanvas = menu,
            IA = pet.Add(new PilfraIA(actor) { tutorialActions = Pastimes }),
            Figure = figure,
            Portal = opening,
            WorldID = seat,
        };
        return pet.With(new HitArea(), kitty, new CatSounds(kitty.OnCatTap), new Node("Menu", groups).With(menu).Scaled(MenuScale));
    }

    static Node Portal()
    {
        var sounds = new CatPortalSoundScript();
        var hum = new AudioSource { Clip = Sounds.Find(nameof(eSoundClips.Portal_Loop)), Loops = true, PlaysOnEnable = true, Enabled = false };
        var swirl = Kit.Picture("Kit/Portal", 420, 420).With(new RotateAllTheTime { speed = -70 });
        return new Node("Gate", swirl, hum, sounds, new Animator(
            Clip.Once("Open", 0.5f).Scale(swirl, Curve.Through(0, 1.15f, 1)).OnEnter(sounds.PortalOpen).At(1, sounds.PortalLoop).On("close", "Close"),
            Clip.Once("Close", 0.75f).Scale(swirl, Curve.Through(1, 1.25f, 1.25f, 0)).OnEnter(sounds.PortalClose)));
    }
}
