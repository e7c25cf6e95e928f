namespace Hornabbles.Engine.Device;

public sealed record Notification(string Channel, DateTime FireTime, string Title, string Text);

/// <summary>Notifications that wait for their time. They are shown only while the game runs minimised.</summary>
public sealed class NotificationSchedule
{
    readonly List<Notification> waiting = [];

    public static NotificationSchedule Current => App.State<NotificationSchedule>();

    public IReadOnlyList<Notification> Waiting => waiting;

    /// <summary>The description of each registered channel.</summary>
    public Dictionary<string, string> Channels { get; } = [];

    public void Add(Notification notification) => waiting.Add(notification);

    public void CancelAll() => waiting.Clear();

    /// <summary>For the host to call now and then while the app is paused.</summary>
    public void ShowDue()
    {
        foreach (var due in waiting.FindAll(notification => notification.FireTime <= Clock.DeviceNow))
        {
            waiting.Remove(due);
            Machine.Device.Notify(due.Title, due.Text);
        }
    }
}
