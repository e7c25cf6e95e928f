/*
 * Keeps a game time that moves only when Advance is called, which also runs the alarms set through
 * After, earliest due first.
 */
namespace Hornabbles.Playtest;

public sealed class SimulatedClock(DateTime start, TimeSpan utcOffset) : IClock
{
    readonly List<Alarm> alarms = [];

    public DateTime GameNow { get; private set; } = start;

    /// <summary>How far someone has set the device's clock from the true time.</summary>
    public TimeSpan DeviceError { get; set; }

    public DateTimeOffset DeviceNow => new(DateTime.SpecifyKind(GameNow + DeviceError, DateTimeKind.Unspecified), utcOffset);

    public void Advance(double seconds)
    {
        GameNow = GameNow.AddSeconds(seconds);
        // Looks again on each pass because a callback may add or drop alarms. GameNow has already
        // moved the whole way: after Advance(10), alarms due at 3 and 7 both see 10.
        while (alarms.Count > 0 && alarms.MinBy(alarm => alarm.Due) is { } next && next.Due <= GameNow)
        {
            // Removed before it runs, or a callback that advances the clock would fire it again.
            next.Dispose();
            next.Elapsed();
        }
    }

    public IDisposable After(TimeSpan delay, Action elapsed)
    {
        alarms.Add(new Alarm(alarms, GameNow + delay, elapsed));
        return alarms[^1];
    }

    /// <summary>Timers end with their process.</summary>
    internal void DropTimers() => alarms.Clear();

    sealed class Alarm(List<Alarm> set, DateTime due, Action elapsed) : IDisposable
    {
        public DateTime Due => due;
        public Action Elapsed => elapsed;

        public void Dispose() => set.Remove(this);
    }
}
