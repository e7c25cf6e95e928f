namespace Hornabbles.World;

/// <summary>The three care overlays, and the way to them.</summary>
public static class CareScene
{
    const float ToolSize = 340;

    /// <summary>How far from its middle the home dog feels a tool, on the canvas.</summary>
    const float DogRadius = 390;

    static readonly Vector2 GaugeSize = new(640, 64);

    /// <summary>The picture of a care's tool.</summary>
    public static string ToolOf(eCatInteraction care) => care switch
    {
        eCatInteraction.Feed => "Care/Treat_3",
        eCatInteraction.Pet => "Care/Brush",
        _ => "Care/Sponge",
    };

    /// <param name="world">Takes the glow under the selected room pet.</param>
    public static Node Build(PopUpManager windows, Node world)
    {
        var ui = new CatInteractionUI
        {
            InteractionWindow = world.Add(Glow().Sorted(Layers.Visitors - 1).Hidden()),
            catFeedInteraction =
                Overlay(eCatInteraction.Feed, (tool, hint) => new CatFeedInteraction { Tool = tool, Hint = hint }),
            catPetInteraction =
                Overlay(eCatInteraction.Pet, (tool, hint) => new CatPetinteraction { Tool = tool, Hint = hint }),
            catWashInteraction =
                Overlay(eCatInteraction.Wash, (tool, hint) => new CatWashInteraction { Tool = tool, Hint = hint }),
        };
        var dog = new DogCare();
        return Canvas.Create("Care", Layers.HomeDog, ui, new CatInteraction { catInteractionUI = ui, HomeDog = dog },
            new Node("HomeDogCare", dog).At(HomeDogScene.Middle).Scaled(DogRadius / DogCare.Reach));

        T Overlay<T>(eCatInteraction care, Func<Image, CareHint, T> create) where T : CareOverlay
        {
            var overlay = new Node($"{care}Overlay", new HitArea(),
                Gauge(care, out var bar).At(40, -1130),
                Kit.Picture(ToolOf(care), ToolSize, ToolSize).Named("Tool").As(out Image tool),
                Kit.Hand(220).As(out var hand)).Sized(Canvas.Size);
            tool.Node.Add(new Animator(Clip.Loop("Sway", 0.9f).Turn(tool.Node, Curve.Wave(7))));
            return windows.AddSheet(overlay).Add(create(tool, overlay.Add(new CareHint { Hand = hand, Bar = bar })));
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
