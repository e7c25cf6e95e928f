namespace Hornabbles.Engine;

/// <summary>Deals out frames and the physics steps within them. Totals are doubles, so days of play do not drift.</summary>
sealed class FrameClock
{
    double frameTime;
    double stepTime;
    float frameDelta;
    bool inStep;

    public double Now => inStep ? stepTime : frameTime;
    public float Delta => inStep ? Time.Step : frameDelta;
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long FrameCount { get; private set; }
    public double SceneLoadedAt { get; set; }
    public float Scale { get; set; } = 1;

    public void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = MathF.Min(seconds, Time.LongestFrame);
        UnscaledNow += UnscaledDelta;
        frameDelta = UnscaledDelta * Scale;
        frameTime += frameDelta;
    }

    /// <summary>Moves into the next step that is due, or back out to the frame when none is.</summary>
    public bool NextStep()
    {
        inStep = stepTime + Time.Step <= frameTime;
        if (inStep)
            stepTime += Time.Step;
        return inStep;
    }
}
