/*
 * Gives fixed answers about the device and keeps opened links and notifications in lists instead
 * of acting on them.
 */
using System.Globalization;

namespace Hornabbles.Playtest;

public sealed class SimulatedDevice(CultureInfo culture) : IDevice
{
    public CultureInfo Culture => culture;
    public string Model => "Playtest";
    public string OperatingSystem => "Simulated";
    public int MemoryMegabytes => 4096;
    public float BatteryLevel => 1;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public List<string> Notified { get; } = [];
    public bool? AllowsNotifications { get; set; } = true;

    public bool? MayNotify() => AllowsNotifications;

    /// <summary>
    /// Only the text is kept; the title cannot be read back afterwards.
    /// </summary>
    public void Notify(string title, string text) => Notified.Add(text);

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
