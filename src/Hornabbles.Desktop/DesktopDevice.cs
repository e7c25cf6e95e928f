/*
 * Answers the engine's questions about the machine by way of SDL and .NET, and passes
 * notifications on to DesktopNotifications.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hornabbles.Desktop;

sealed unsafe class DesktopDevice : IDevice
{
    /// <summary>A system with no language set, as with the "C" locale, speaks English.</summary>
    public CultureInfo Culture { get; } =
        CultureInfo.CurrentUICulture is { Name: not "" } set ? set : CultureInfo.GetCultureInfo("en");

    public string Model => $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public int MemoryMegabytes => SDL_GetSystemRAM();

    public float BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives a negative percentage when it cannot tell the charge, and that becomes -1;
            // otherwise 45 becomes 0.45.
            return percent < 0 ? -1 : percent / 100f;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool? MayNotify() => DesktopNotifications.Address is not null;

    /// <summary>
    /// The task is dropped without waiting, so the game does not stall on the bus; Show itself
    /// catches and logs a failed call.
    /// </summary>
    public void Notify(string title, string text) => _ = DesktopNotifications.Show(title, text);

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"A link did not open: {SDL_GetError()}");
    }
}
