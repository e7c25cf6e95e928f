/*
 * Keeps the notification schedule filled only while the game is away. OnPause closes the windows
 * and plans reminders from the trips; OnStart and OnResume cancel what is waiting. Both then ask
 * NotificationMngr for the room whose dog came back first: a start stores it as the last room,
 * while a resume loads it through the canvas.
 */
namespace Hornabbles.Services;

/// <summary>Plans the notifications when the game goes away, and takes the player to a returned dog when it comes back.</summary>
public sealed class NotificationController : Component
{
    const int Channels = 10;
    const int ReminderSeconds = 15;
    const int ReturnMessages = 5;

    static readonly int[] comebackTimerDays = [1, 2, 5, 7, 14];

    public static NotificationController instance => Instance.Of<NotificationController>();

    public static string CreateChannels(string notificationType, string description)
    {
        NotificationSchedule.Current.Channels[notificationType] = description;
        return notificationType;
    }

    /// <summary>
    /// Deletes the saved action of each seat; RoomController.nodes holds the seat count of each
    /// room, by room index.
    /// </summary>
    public static void ResetNodeStuff()
    {
        foreach (var (room, seats) in RoomController.nodes.Index())
        {
            for (var seat = 0; seat < seats; seat++)
                Prefs.Delete(PilfraIA.ActionKey(room, seat));
        }
    }

    public void CreateNotifications()
    {
        // Without permission the earlier schedule and LastTimeOnApp are both left as they were.
        if (!CCPA.CanReceiveNotifications())
            return;
        // The old plan goes first, or a second pause would add the same notifications again.
        NotificationMngr.CancelNotifications();
        // The order matters: trips come earliest return first, and the slices below rely on it.
        var away = NotificationMngr.TripsByReturn.Where(trip => trip.IsAway).ToArray();
        var soon = Clock.DeviceNow.AddSeconds(ReminderSeconds);
        if (away.Length == 0)
            NotificationMngr.CreateNotification(soon, Text(Game.rowIds.Notifications_ForgotToSendDog));
        // Each message gets the trips due up to that moment. With returns at 10:00 and 11:00, the
        // first can name one dog and the second both.
        foreach (var (index, trip) in away.Index())
            NotificationMngr.CreateNotification(trip.ReturnDate, ReturnMessage(away[..(index + 1)]));
        // A null message makes CreateNotification choose a random comeback text.
        foreach (var days in comebackTimerDays)
            NotificationMngr.CreateNotification(Clock.DeviceNow.AddDays(days), null);
        NotificationMngr.CreateNotification(GemDogManager.TriggerTime, Text(Game.rowIds.Notifications_GemDog));
        DateEvents.UpdateDatePair("LastTimeOnApp", Clock.DeviceNow);
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnStart()
    {
        NotificationMngr.CancelNotifications();
        var room = NotificationMngr.NotificationRoom();
        if (room != RoomController.NoRoom)
            RoomController.LastRoom = room;
        // These ids, OTHER_0 to OTHER_9, follow the pattern that CreateNotification builds from
        // the number waiting.
        for (var channel = 0; channel < Channels; channel++)
            CreateChannels(NotificationMngr.ChannelPrefix + channel, "Other notifications");
    }

    protected override void OnPause()
    {
        PopUpManager.instance.CloseAll(except: PopUp.Album);
        CreateNotifications();
    }

    protected override void OnResume()
    {
        NotificationMngr.CancelNotifications();
        // A pet mini-game has unloaded the room, and a secret sequence has switched the hub off: leave both alone.
        var isBusy = RoomController.CurrentRoom is null || !CanvasManager.instance.Node.IsActiveInTree;
        var room = NotificationMngr.NotificationRoom();
        // A room that is already on screen is not loaded again.
        if (!isBusy && room != RoomController.NoRoom && room != RoomController.CurrentRoomID)
            CanvasManager.instance.CallCanvasLoadRoom(room);
    }

    static string Text(Game.rowIds row) => LanguageWizard.GetGameText(row);

    /// <summary>Half of the time it names the dogs that are back by then.</summary>
    static string ReturnMessage(Trip[] back)
    {
        // Adding to the enum value needs the return messages to stay consecutive, starting at
        // Notifications_1.
        var general = Text(Game.rowIds.Notifications_1 + Dice.Range(0, ReturnMessages));
        if (Dice.Range(0, 100) <= 50)
            return general;
        return LanguageForm.Current.AreBack(
            Array.ConvertAll(back, trip => LanguageWizard.GetDogName(CatManager.HomeDogOf(trip.Room), trip.Room)));
    }
}
