/*
 * Gives a game time that does not move when the device's clock is set, with the device's own time
 * beside it.
 */
using System.Runtime.InteropServices;

namespace Hornabbles.Desktop;

/// <summary>Reads the device's clock once, then counts on from a timer that nobody can set and that runs through sleep.</summary>
sealed partial class SteadyClock : IClock
{
    const int LinuxBootTime = 7;
    const int MacMonotonic = 6;

    /// <summary>
    /// A start at 12:00 after two hours of uptime makes this 10:00. Thirty minutes later GameNow is
    /// 10:00 + 2:30 = 12:30, even if the device's clock was set to 18:00.
    /// </summary>
    readonly DateTime dateAtBoot = DateTime.Now - SinceBoot();

    public DateTime GameNow => dateAtBoot + SinceBoot();
    public DateTimeOffset DeviceNow => DateTimeOffset.Now;

    /// <summary>
    /// This fires once, on a pool thread. The caller must hold on to the result, since an
    /// unreferenced Timer may be collected before it fires.
    /// </summary>
    public IDisposable After(TimeSpan delay, Action elapsed) => new Timer(_ => elapsed(), null, delay, Timeout.InfiniteTimeSpan);

    static TimeSpan SinceBoot()
    {
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds((long)GetTickCount64());
        _ = ReadClock(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time);
        return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    [LibraryImport("kernel32")]
    private static partial ulong GetTickCount64();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    /// <summary>
    /// The native call writes straight into this struct, so the order and size of its fields must
    /// stay.
    /// </summary>
    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
