namespace Hornabbles.World;

/// <summary>The three care overlays, and the way to them.</summary>
public static class CareScene
{
    const float ToolSize = 280;
    const float RestSize = 300;

    /// <summary>How far from its middle the home dog feels a tool, on the canvas.</summary>
    const float DogRadius = 390;

    static readonly Vector2 GaugeSize = new(640, 64);

    /// <summary>Under the counters, clear of the dog's stand and of the buttons at the side.</summary>
    static readonly Vector2 GaugePlace = new(20, 990);

    /// <summary>The picture of a care's tool.</summary>
    public static string ToolOf(eCatInteraction care) => care switch
    {
        eCatInteraction.Feed => "Care/Treat_3",
        eCatInteraction.Pet => "Care/Brush",
        _ => "Care/Sponge",
    };

    /// <summary>The colour of a care's button, which is also where its tool waits.</summary>
    public static Color ToneOf(eCatInteraction care) => care switch
    {
        eCatInteraction.Feed => Palette.Sky,
        eCatInteraction.Pet => Palette.Gold,
        _ => Palette.Mint,
    };

    /// <param name="world">Takes the glow under the selected room pet.</param>
    public static Node Build(PopUpManager windows, Node world)
    {
        var ui = new CatInteractionUI
        {
            InteractionWindow = world.Add(Glow().Sorted(Layers.Visitors - 1).Hidden()),
            catFeedInteraction =
                Overlay(eCatInteraction.Feed, (tool, rest, hint) => new CatFeedInteraction { Tool = tool, Rest = rest, Hint = hint }),
            catPetInteraction =
                Overlay(eCatInteraction.Pet, (tool, rest, hint) => new CatPetinteraction { Tool = tool, Rest = rest, Hint = hint }),
            catWashInteraction =
                Overlay(eCatInteraction.Wash, (tool, rest, hint) => new CatWashInteraction { Tool = tool, Rest = rest, Hint = hint }),
        };
        var dog = new DogCare();
        return Canvas.Create("Care", Layers.HomeDog, ui, new CatInteraction { catInteractionUI = ui, HomeDog = dog },
            new Node("HomeDogCare", dog).At(HomeDogScene.Middle).Scaled(DogRadius / DogCare.Reach));

        T Overlay<T>(eCatInteraction care, Func<Image, Node, CareHint, T> create) where T : CareOverlay
        {
            var overlay = new Node($"{care}Overlay", new HitArea(),
                Gauge(care, out var bar).At(GaugePlace),
                Kit.Plate("Rest", ToneOf(care), RestSize, RestSize, Box.Round).With(Kit.Halo(RestSize - 70, 0.55f)).As(out var rest),
                Kit.Picture(ToolOf(care), ToolSize, ToolSize).Named("Tool").As(out Image tool),
                Kit.Hand(220).As(out var hand)).Sized(Canvas.Size);
            tool.Node.Add(new Animator(Clip.Loop("Sway", 0.9f).Turn(tool.Node, Curve.Wave(7))));
            return windows.AddSheet(overlay).Add(create(tool, rest, overlay.Add(new CareHint { Hand = hand, Bar = bar })));
        }
    }

    /// <summary>A disc that lies on the ground, in world units.</summary>
    static Node Glow() => new Node("InteractionWindow",
        new Node("Disc", new Box(Palette.Gold.WithAlpha(0.6f), Box.Round)).Sized(1.7f, 1.7f).Scaled(1, 0.26f).At(0.1f, 0));

    static Node Gauge(eCatInteraction care, out Node bar) =>
        Kit.Plate("Gauge", Palette.Cream, GaugeSize.X, GaugeSize.Y, Box.Round).With(
            Kit.Plate("Bar", Tone.Go, GaugeSize.X, GaugeSize.Y, Box.Round).Pivoted(0, 0.5f).At(-GaugeSize.X / 2, 0).As(out bar),
            Kit.Picture(ToolOf(care), 150, 150).At(-GaugeSize.X / 2, 6));
}
