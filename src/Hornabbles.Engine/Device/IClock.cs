namespace Hornabbles.Engine.Device;

public interface IClock
{
    /// <summary>Local time that runs on while the machine sleeps, and does not jump when the device's clock is changed.</summary>
    DateTime GameNow { get; }

    /// <summary>What the device's clock says.</summary>
    DateTimeOffset DeviceNow { get; }

    /// <summary>Calls back once, on another thread, even while the app is paused, unless the result is disposed first.</summary>
    IDisposable After(TimeSpan delay, Action elapsed);
}
