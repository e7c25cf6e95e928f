/*
 * Shows a notification by one method call on the D-Bus session bus. Show returns early without an
 * address; otherwise it opens a connection for this one call, sends what Message builds and closes
 * it again. A failure on the way is logged and not thrown, so a caller may ignore the task.
 */
using Tmds.DBus.Protocol;

namespace Hornabbles.Desktop;

/// <summary>The notification service of Linux desktops. Where there is none, nothing is shown.</summary>
static class DesktopNotifications
{
    const string Service = "org.freedesktop.Notifications";
    const int DefaultTimeout = -1;

    public static string? Address => OperatingSystem.IsLinux() ? DBusAddress.Session : null;

    public static async Task Show(string title, string text)
    {
        if (Address is not { } address)
            return;
        try
        {
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Message(bus, title, text));
        }
        catch (Exception problem)
        {
            Log.Info($"A notification was skipped: {problem.Message}");
        }
    }

    /// <summary>
    /// Ampersands in the text are escaped before angle brackets, or the ampersand that a replaced
    /// bracket brings in would be escaped a second time.
    /// </summary>
    static MessageBuffer Message(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        // The writes from here on must match the signature in the header, in order and in type.
        writer.WriteString(title);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        // The body is markup, and may hold a name that the player typed.
        writer.WriteString(text.Replace("&", "&amp;").Replace("<", "&lt;"));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }
}
