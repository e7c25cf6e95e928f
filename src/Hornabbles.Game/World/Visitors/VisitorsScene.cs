/*
 * Assembles the visitors' figures and wires them to the components that run them. Build makes the
 * chest window first, because the manager needs both its GemDogUI and its time label, and adds the
 * badge to the caller's column. Figures are put together by Part, which turns a drawing's y-down
 * point into a position relative to Foot: the tail's (304, 292) lands at (104, 80). A part hung
 * under another subtracts that parent's position.
 */
namespace Hornabbles.World;

/// <summary>Those who come to the room with a gift: the gem dog, the golden pet and the ad animal.</summary>
public static class VisitorsScene
{
    /// <summary>The visitors' parts share a drawing's coordinates, y down; this is the ground under them.</summary>
    static readonly Vector2 Foot = new(200, 372);

    /// <summary>Where the gem dog waits until a room has placed it.</summary>
    static readonly Vector2 GemDogSpot = new(-2, -1);

    static readonly Vector2 AdAnimalSpot = new(1.2f, 3);

    /// <param name="badges">The column that takes the daily reward's badge.</param>
    public static Node Build(PopUpManager windows, Node badges)
    {
        // Registers a recipe, not a node: AnimalEventController builds a dog from it on demand.
        // That visitor carries AnimalEvent_GemDog, while the standing dog below has the same
        // figure but carries GemDog, so the two answer a tap differently.
        Templates.Register(AnimalEventController.TemplatePath(eAnimalEvents.GemDog),
            () => GemDogFigure().With(new AnimalEvent_GemDog()));
        var chest = windows.List(PopUp.DailyChest, DailyChestScene.Window(out var timeLeft));
        return new Node("Visitors",
                GemDogFigure().At(GemDogSpot).With(new GemDog()).As(out var gemDog),
                AdAnimal().At(AdAnimalSpot).As(out AnimalEvent_AdCat adAnimal),
                GoldenPet())
            .With(
                new GemDogManager
                {
                    DogUI = chest.Get<GemDogUI>(),
                    Notification = badges.Add(DailyChestScene.Badge()).Get<GemDogNotification>(),
                    GemDog = gemDog,
                    TimeLeftLabel = timeLeft,
                },
                new SceneAdController { AdAngel = adAnimal },
                new AnimalEventController(),
                new AnimalEventUI { GemDogWindow = chest })
            .Sorted(Layers.Visitors);
    }

    /// <summary>The gem dog alone, sitting on the origin, some 300 units tall.</summary>
    public static Node WaggingDog() => new Node("Wagging",
            Part("GemDog/Tail", 304, 292).As(out var tail),
            Part("GemDog/Body", Foot.X, Foot.Y),
            Part("GemDog/Head", 160, 240).As(out var head).With(Part("GemDog/Ear", 216, 104, from: head).As(out var ear)))
        .With(new Animator(Clip.Loop("Wag", 2.4f)
            .Turn(tail, Curve.Wave(13, cycles: 5))
            .Turn(head, Curve.Wave(4))
            .Turn(ear, Curve.Wave(6, 4, cycles: 2))));

    /// <summary>A part of a drawing, turning about one of that drawing's points.</summary>
    static Node Part(string picture, float x, float y, Node? from = null) =>
        new Node(Path.GetFileName(picture),
                new SpriteRenderer(Content.Sprite($"Visitors/{picture}")) { Origin = new(x, y), PixelsPerUnit = 1 })
            .At(new Vector2(x - Foot.X, Foot.Y - y) - (from?.Position ?? default));

    /// <summary>
    /// The drawing is some 300 units tall, so a scale of 0.0036 makes it about 1.1 high; the
    /// negative x mirrors it. The hit area covers dog and chest together.
    /// </summary>
    static Node GemDogFigure() => new Node("GemDog", new HitArea(),
            WaggingDog().Scaled(-0.0036f, 0.0036f).At(-0.1f, 0),
            Kit.Picture("Visitors/GemDog/ChestShut", 0.66f, 0.66f).At(0.44f, 0.16f))
        .Sized(1.5f, 1.25f).Pivoted(0.5f, 0.12f);

    static Node AdAnimal()
    {
        // The line in the drawing about which the right wing is mirrored. The wing's x of 248 lies
        // 58 to the right of 190, so its twin belongs at 132, which is -68 once Foot's 200 is
        // taken off; 2 * 190 - 200 - 248 gives the same.
        const float Axis = 190;
        var drawing = new Node("Drawing",
            Part("AdAnimal/Wing", 248, 232).As(out var right),
            Part("AdAnimal/Wing", 248, 232).At(2 * Axis - Foot.X - 248, right.Y).Scaled(-1, 1).As(out var left),
            Part("AdAnimal/Body", Foot.X, Foot.Y),
            Part("AdAnimal/Halo", Foot.X, Foot.Y).As(out var halo)).Scaled(0.0045f).At(0, -0.75f);
        // The hit area sits on the node that the clips move, so the place to tap follows the
        // animal, and so does the point its puff and coins come from.
        var body = new Node("Body", new HitArea(), drawing).Sized(1.5f, 1.5f).At(0, -1.458f);
        // Arrive brings the body down from 4 units up and passes on to the endless Hover. The
        // wings turn by opposite signs so that they beat as mirror images.
        return new Node("AdAnimal", body, new AnimalEvent_AdCat { Body = body }, new Animator(
            Clip.Once("Arrive", 1.2f).Y(body, new(t => 4 * (1 - Ease.Out(t)))).BlendIn(0).Then("Hover"),
            Clip.Loop("Hover", 2.4f).Y(body, Curve.Wave(0.12f)).Y(halo, Curve.Wave(5, phase: -0.2f))
                .Turn(right, Curve.Wave(16, cycles: 4)).Turn(left, Curve.Wave(-16, cycles: 4)))).Hidden();
    }

    /// <summary>
    /// The GoldenCat component sits on the outer node and switches only the inner one, so it keeps
    /// hearing of rooms and checking the time while the pet is hidden. It moves the outer node, and
    /// the pet and its hint go along.
    /// </summary>
    static Node GoldenPet()
    {
        var glitter = new ParticleEmitter(Content.Sprite("Particles/Sparkle"))
        {
            Rate = 9,
            Spread = new(1.8f),
            Speed = (0.1f, 0.5f),
            Width = (0.18f, 0.36f),
            Tints = [Color.White, Palette.Gold],
        };
        // Laid out in the interface's large units, then scaled by 1/256 under the pet: 820 wide
        // becomes about 3.2.
        var hint = Kit.Bubble(820, 220, Kit.Text(Game.rowIds.golden_cat, 740, 170, 54), Kit.BubbleTail().At(-190, -110));
        var pet = new Node("GoldenPet", new HitArea(),
            Kit.Picture("Kit/Rays", 2.8f, 2.8f).As(out Image rays),
            HornabbleRig.BuildGolden(1.7f).At(0, -0.8f).As(out Animator figure),
            new Node("Glitter", glitter),
            hint.Scaled(1 / 256f).At(0.75f, 1.6f)).Sized(2.1f, 2.1f).Hidden();
        rays.Color = Palette.Gold;
        return new Node("Golden", pet, new GoldenCat { SceneCatObject = pet, Figure = figure, Hint = hint });
    }
}
