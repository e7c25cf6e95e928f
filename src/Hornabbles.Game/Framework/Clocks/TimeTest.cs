/*
 * Tries the scheduler with a task five seconds ahead, whose moment is also stored in the
 * preferences so that OnStart can schedule it again after a restart. When the task runs, OnTimeUp
 * shows it on the label and deletes the stored moment. The other methods show or log what the
 * clock's shared configuration says of days, blocks and periods.
 */
namespace Hornabbles.Framework;

/// <summary>A developer's trial of the scheduler and the day's periods. In no shipped scene.</summary>
public sealed class TimeTest : Component
{
    const string prefKey = "TIME_MANAGER_TEST";

    public required Label feedback { get; init; }

    static TimeConfiguration Config => NTimeManager.Config;

    public void SetTimer()
    {
        var moment = Clock.DeviceNow.AddSeconds(5);
        Vorda.TimeManager.ScheduleNewTask(OnTimeUp, moment);
        // Written in the device's culture, one of the two forms that StoredDate reads back.
        Prefs.SetString(prefKey, moment.ToString(Machine.Culture));
    }

    public void GetPeriodNameByBlock(int index) => feedback.Text = $"{Config.GetPeriobByBlockIndex(index)}";

    public void GetTotalDays() => feedback.Text = $"{NTimeManager.DayLenght}";

    public void GetArrangedInfo() => Config.GetArrangedTimeDay().ForEach(block => Log.Info($"{block.ownerPeriod}"));

    public void GetCurrentBlock()
    {
        var block = Config.GetCurrentTimePeriod(NTimeManager.CurrentTime);
        Log.Info($"Curernt Block : {block}");
        Log.Info($"Curren Period Name : {Config.GetPeriobByBlockIndex(block)}");
    }

    protected override void OnStart()
    {
        // A moment that has already passed makes ScheduleNewTask run OnTimeUp at once, inside this
        // call.
        if (NTimeManager.StoredDate(prefKey) is { } moment)
            Vorda.TimeManager.ScheduleNewTask(OnTimeUp, moment);
    }

    void OnTimeUp()
    {
        feedback.Alive?.Text = "Time Up";
        Prefs.Delete(prefKey);
    }
}
