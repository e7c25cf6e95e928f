namespace Hornabbles.Engine.Scenes;

enum Moment { Frame, Step, EndOfFrame }

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait Step => new() { Moment = Moment.Step };
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Asks now and then every frame; costs no time when the answer is already yes.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs <paramref name="steps"/> as part of this routine, so that stopping one stops both.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Waits for a routine that runs on its own to end or be stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
