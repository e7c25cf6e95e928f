/*
 * Draws one touch marker that is moved by SetPoint and faded out by Desapair. Build assembles the
 * dot, the cross and the label under one group, whose alpha governs them together. The visible
 * flag links the two calls: it turns false when the fade starts, not when it ends.
 */
namespace Hornabbles.DevTools;

/// <summary>Marks a touch with a dot, a cross over the whole canvas, and its coordinates.</summary>
public sealed class TouchPoint : Component
{
    const float FadeSeconds = 1f / 6;

    Routine? Fade;

    public required Line Line { get; init; }
    public required Node Pointer { get; init; }
    public required Label Text { get; init; }
    public required Group CanvasG { get; init; }

    public bool visible { get; private set; }

    public static Node Build()
    {
        var marker = new Node("TouchPoint", new Group(),
            new Node("Cross", new Line { Width = 6, Color = Palette.Coral, IsBroken = true }).As(out Line cross),
            Kit.Plate("Dot", Palette.Gold, 70, 70, Box.Round).As(out var dot)
                .With(Kit.Title("", 500, 70, 50).At(0, 90).As(out Label text)));
        return marker.With(new TouchPoint { Line = cross, Pointer = dot, Text = text, CanvasG = marker.Get<Group>() });
    }

    /// <summary>Takes half the canvas's size, and a point measured from its bottom left.</summary>
    public void SetPoint(float screenW, float screenH, float x, float y, bool OnlyPointers)
    {
        // A fade still running would go on lowering the alpha that is set to 1 next.
        Fade?.Stop();
        (visible, CanvasG.Alpha) = (true, 1);
        // Moves the origin to the canvas's centre: with halves of 700 and 1200, the point (900,
        // 1000) becomes (200, -200).
        var at = Pointer.Position = new(x - screenW, y - screenH);
        Line.Points.Clear();
        // The line is broken, so the points go in pairs: the horizontal stroke first, then the
        // vertical.
        Line.Points.AddRange([new(screenW, at.Y), new(-screenW, at.Y), new(at.X, screenH), new(at.X, -screenH)]);
        Line.Enabled = Text.Node.Active = !OnlyPointers;
        Text.Text = FormattableString.Invariant($"{at.X:0.#} X {at.Y:0.#}");
    }

    public void SetCrossColor(Color color) => Line.Color = color;

    public void Desapair()
    {
        // A second call finds visible false and doesn't start the fade again from full strength.
        if (visible)
            Fade = StartRoutine(Tween.Over(FadeSeconds, t => CanvasG.Alpha = 1 - t));
        visible = false;
    }
}
