namespace Hornabbles.Engine;

/// <summary>The frame clock, in seconds. In a physics step, <see cref="Now"/> and <see cref="Delta"/> are the step's.</summary>
public static class Time
{
    public const float Frame = 1f / 60;
    public const float Step = 0.02f;
    public const float LongestFrame = 1f / 3;

    public static float Now => (float)App.Current.Clock.Now;
    public static float SinceSceneLoad => (float)(App.Current.Clock.Now - App.Current.Clock.SceneLoadedAt);
    public static float Delta => App.Current.Clock.Delta;
    public static float UnscaledNow => (float)App.Current.Clock.UnscaledNow;
    public static float UnscaledDelta => App.Current.Clock.UnscaledDelta;
    public static long FrameCount => App.Current.Clock.FrameCount;

    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }
}
