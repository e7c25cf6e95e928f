namespace Hornabbles.Services;

/// <summary>Sends single notifications, each on a channel of its own.</summary>
public static class NotificationMngr
{
    public const string LockKey = "NOTIFLOCK";
    public const string ChannelPrefix = "OTHER_";

    /// <summary>The id of a notification that is sent even when its time has passed.</summary>
    public const int EvenIfPast = -2;

    static readonly Game.rowIds[] randomShareMSG =
        [Game.rowIds.Notiications_ComeBack_1, Game.rowIds.Notiications_ComeBack_2, Game.rowIds.Notiications_ComeBack_3];

    /// <summary>The rooms' trips that have a return date, the earliest first.</summary>
    public static IEnumerable<Trip> TripsByReturn =>
        Trip.All.Where(trip => trip.ReturnDate != DateEvents.NotSet).OrderBy(trip => trip.ReturnDate);

    public static string GetRandomNotificationMessage() => LanguageWizard.GetGameText(Dice.Pick(randomShareMSG));

    public static void CreateNotification(DateTime returnTime, string? message, int notificationID = 0)
    {
        if (Prefs.GetFlag(LockKey) || (notificationID != EvenIfPast && Clock.DeviceNow > returnTime))
            return;
        var schedule = NotificationSchedule.Current;
        var text = string.IsNullOrEmpty(message) ? GetRandomNotificationMessage() : message;
        schedule.Add(new Notification(ChannelPrefix + schedule.Waiting.Count, returnTime, "Hornabbles", text));
        Log.Info("Notification Registered");
    }

    public static void CancelNotifications() => NotificationSchedule.Current.CancelAll();

    /// <summary>The room whose dog came back first, or <see cref="RoomController.NoRoom"/>.</summary>
    public static int NotificationRoom() =>
        TripsByReturn.FirstOrDefault(trip => !trip.IsAway, new Trip(RoomController.NoRoom)).Room;
}
