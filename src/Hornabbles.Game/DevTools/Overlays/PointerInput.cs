namespace Hornabbles.DevTools;

/// <summary>The overlay with the resolution and the frame rate. It has to be active at load, and hides itself.</summary>
public sealed class PointerInput : Component
{
    const float MeasuredSeconds = 0.25f;

    int frameCount;
    float dt;

    public static PointerInput? Instance => Engine.Scenes.Instance.Find<PointerInput>();
    public static bool IsShown => Instance is { Node.Active: true };

    public required Label txtFps { get; init; }

    /// <summary>Whether a scene's <see cref="TouchPoint"/>s should go without their crosses.</summary>
    public bool OnlyPointers { get; private set; }

    public static void SetActive(bool Status, bool OnlyPointers)
    {
        if (Instance is { } overlay)
            (overlay.Node.Active, overlay.OnlyPointers) = (Status, OnlyPointers);
    }

    protected override void OnWake()
    {
        Engine.Scenes.Instance.Publish(this);
        Show(0);
        Node.Active = false;
    }

    protected override void OnFrame()
    {
        frameCount++;
        dt += Time.UnscaledDelta;
        if (dt <= MeasuredSeconds)
            return;
        Show(frameCount / dt);
        // Time carried over would be counted twice, and the rate would read low.
        (frameCount, dt) = (0, 0);
    }

    void Show(float fps) => txtFps.Text = FormattableString.Invariant($"{Screen.Resolution} {Math.Round(fps, 1):0.0} FPS");
}
