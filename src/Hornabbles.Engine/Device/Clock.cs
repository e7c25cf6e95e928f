namespace Hornabbles.Engine.Device;

/// <summary>Dates. Every timer of the game is a date read against <see cref="Now"/>.</summary>
public static class Clock
{
    /// <summary>The game clock, which resists changes of the device's.</summary>
    public static DateTime Now => App.Current.Host.Clock.GameNow;

    public static DateTime DeviceNow => App.Current.Host.Clock.DeviceNow.DateTime;
    public static DateTime DeviceUtcNow => App.Current.Host.Clock.DeviceNow.UtcDateTime;
    public static TimeSpan UtcOffset => App.Current.Host.Clock.DeviceNow.Offset;
}
