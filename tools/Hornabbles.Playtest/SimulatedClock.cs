namespace Hornabbles.Playtest;

public sealed class SimulatedClock(DateTime start, TimeSpan utcOffset) : IClock
{
    public DateTime GameNow { get; private set; } = start;

    /// <summary>How far someone has set the device's clock from the true time.</summary>
    public TimeSpan DeviceError { get; set; }

    public DateTimeOffset DeviceNow => new(DateTime.SpecifyKind(GameNow + DeviceError, DateTimeKind.Unspecified), utcOffset);

    public void Advance(double seconds) => GameNow = GameNow.AddSeconds(seconds);
}
