namespace Hornabbles.Framework;

public interface ITimeHandler
{
    /// <summary>Called on a timer's thread, to have the callback run on the main one.</summary>
    void OnTimeUp(Action? callback);
}

/// <summary>Hands an action to a handler when its time is up.</summary>
public sealed class TimeScheduler
{
    readonly TimeTask task;

    TimeScheduler(TimeTask task) => this.task = task;

    public static TimeScheduler Execute(Action act, ITimeHandler caller, long seconds) =>
        new(new TimeTask(TimeSpan.FromSeconds(seconds), () => caller.OnTimeUp(act)));

    public void Revoke() => task.Revoke();
}
