using System.Globalization;

namespace Hornabbles.Engine.Device;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The player's language and number formats.</summary>
    CultureInfo Culture { get; }

    string Model { get; }
    string OperatingSystem { get; }
    int MemoryMegabytes { get; }

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    float BatteryLevel { get; }

    string Clipboard { get; set; }

    void OpenLink(string address);

    /// <summary>Asks the system for leave to notify. Null for as long as it has not answered.</summary>
    bool? MayNotify();

    /// <summary>Shows a notification outside the window, where the system has a way to.</summary>
    void Notify(string title, string text);
}
