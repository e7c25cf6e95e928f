/*
 * Builds a label strip along the canvas's top edge, then rewrites it each frame with a running
 * average of the frame time and the rate derived from it.
 */
namespace Hornabbles.DevTools;

/// <summary>Shows the smoothed frame time on its node's label.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;

    float deltaTime;

    public static Node Build()
    {
        const float LineHeight = Canvas.Height * 0.02f;
        var label = new Label { Align = TextAlign.Left, FontSize = LineHeight, Color = new(0, 0, 0.5f) };
        return new Node("FrameTime", label, new FPSDisplay())
            .Sized(Canvas.Width, LineHeight).Pivoted(0.5f, 1).At(0, Canvas.Height / 2);
    }

    protected override void OnFrame()
    {
        // Closes a tenth of the gap each frame: from 16 ms, one frame of 36 ms gives 18 ms.
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        Node.Get<Label>().Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
