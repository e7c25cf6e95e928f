using System.Collections.Concurrent;

namespace Hornabbles.Framework;

/// <summary>The framework's clock and its scheduler. The world's timers do not use it.</summary>
public sealed class NTimeManager : Component, ITimeHandler
{
    public const string SnapShotTimeKey = "SnapShotDateTime";
    public const string SnapShotRealTimeKey = "SnapShotRealTime";

    readonly ConcurrentQueue<Action> due = new();
    readonly Dictionary<Action, TimeScheduler> tasks = [];

    /// <summary>Runs on from a restored snapshot's moment, if there is one, and is shifted by the developer's offset.</summary>
    public static DateTime CurrentTime => Shifted(FortelleTime.Now, SnapShotTime, SnapShotRealTime, OverwrittenTime);

    public static DateTime Today =>
        Shifted(FortelleTime.Now.Date, SnapShotTime.Date, SnapShotRealTime.Date, TimeSpan.FromDays(OverwrittenTime.Days));

    public static DateTime SnapShotTime => StoredDate(SnapShotTimeKey) ?? DateTime.MinValue;
    public static DateTime SnapShotRealTime => StoredDate(SnapShotRealTimeKey) ?? FortelleTime.Now;
    public static TimeSpan OverwrittenTime => App.State<State>().Offset;
    public static TimeConfiguration Config =>
        App.State<State>().Config ??= Content.Data<TimeConfiguration>("TimeConfig/TimeConfig");
    public static int DayLenght => Config.dayDuration;

    public static void OverwriteCurrentTime(TimeSpan overwrittenTime) => App.State<State>().Offset = overwrittenTime;

    /// <summary>
    /// A date saved by the developer tools or in the device's culture; one that does not read counts as absent.
    /// </summary>
    public static DateTime? StoredDate(string key) =>
        DateTime.TryParseExact(Prefs.GetString(key), "G", SaveText.Culture, default, out var date)
        || DateTime.TryParse(Prefs.GetString(key), Machine.Culture, out date) ? date : null;

    /// <summary>Less than a second ahead counts as now. Only the first task of an action can be removed.</summary>
    public void ScheduleNewTask(Action action, DateTime dateOfExecution)
    {
        var seconds = (long)(dateOfExecution - CurrentTime).TotalSeconds;
        if (seconds <= 0)
            action();
        else
            tasks.TryAdd(action, TimeScheduler.Execute(action, this, seconds));
    }

    public void RemoveActiveTask(Action action) => tasks.GetValueOrDefault(action)?.Revoke();

    /// <summary>Safe on any thread.</summary>
    public void OnTimeUp(Action? callback)
    {
        if (callback is not null)
            due.Enqueue(callback);
    }

    protected override void OnFrame()
    {
        // Guarded one by one, so that one that fails does not drop the rest.
        for (var count = due.Count; count > 0 && due.TryDequeue(out var action); count--)
            Log.Guard(action, static task => task());
    }

    static DateTime Shifted(DateTime now, DateTime snapshot, DateTime restoredAt, TimeSpan offset)
    {
        Int128 ticks = snapshot == DateTime.MinValue ? now.Ticks : snapshot.Ticks + (now - restoredAt).Ticks;
        return new DateTime((long)Int128.Clamp(ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks));
    }

    sealed class State
    {
        public TimeSpan Offset { get; set; }
        public TimeConfiguration? Config { get; set; }
    }
}
