namespace Hornabbles.Framework;

/// <summary>A timer that fires once, in the background, however far off that is.</summary>
public sealed class TimeTask
{
    /// <summary>The system's timers count milliseconds in 32 bits, so a long wait is run in legs.</summary>
    static readonly TimeSpan LongestLeg = TimeSpan.FromDays(20);

    readonly IClock clock = App.Current.Host.Clock;
    readonly Lock gate = new();
    readonly DateTime dueAt;
    Action? taskComplete;
    IDisposable? timer;

    public TimeTask(TimeSpan delay, Action taskComplete)
    {
        (dueAt, this.taskComplete) = (clock.GameNow + delay, taskComplete);
        TimerElapsed();
    }

    public void Revoke()
    {
        lock (gate)
        {
            taskComplete = null;
            timer?.Dispose();
        }
    }

    void TimerElapsed()
    {
        lock (gate)
        {
            timer?.Dispose();
            var left = dueAt - clock.GameNow;
            if (left <= TimeSpan.Zero)
                taskComplete?.Invoke();
            else if (taskComplete is not null)
                timer = clock.After(left < LongestLeg ? left : LongestLeg, TimerElapsed);
        }
    }
}
