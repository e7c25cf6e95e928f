/*
 * Runs the daily reward as a series of periods, each with a due time, a taken flag and a pending
 * announcement, kept in saved preferences. A period begins when a room loads while the chest is
 * untaken, or when the periodic check finds the due time past. Beginning one sets the pending key;
 * TriggerNotification turns that key into a visible badge and a chest that opens once the player
 * is free; Acknowledge deletes it. GemDogUI calls back here when a chest pays.
 */
namespace Hornabbles.World;

/// <summary>The daily reward: when it is due, where its dog stands, and when it announces itself.</summary>
public sealed class GemDogManager : Component
{
    /// <summary>Before this many trips the reward neither announces itself nor comes again.</summary>
    const int TripsNeeded = 9;

    const int RewardHour = 18;
    const float CheckSeconds = 30;
    const string DateKey = "GEMDOG_SPAWNDATE";
    const string CountKey = "GEMDOG_COUNT";
    const string NotifiedKey = "GemDogNotified";
    const string spawnKey = "GEMDOG_READYTOPLAY";

    /// <summary>
    /// Holds the time after which the next check may run, not that of the last one: 3 at first,
    /// then the current time plus 30.
    /// </summary>
    float LastCheck = 3;

    public static GemDogManager instance => Instance.Of<GemDogManager>();

    /// <summary>When the next reward becomes available.</summary>
    public static DateTime TriggerTime
    {
        get => DateEvents.GetDate(DateKey);
        set => DateEvents.UpdateDatePair(DateKey, value);
    }

    public static int GemDogCount => Prefs.GetInt(CountKey);

    public required GemDogUI DogUI { get; init; }
    public required GemDogNotification Notification { get; init; }
    public required Node GemDog { get; init; }
    public required Label TimeLeftLabel { get; init; }

    static bool IsPlayerBusy => CatTravelController.CatIsBack() || CatInteractionUI.OnInteraction
        || PopUpManager.instance.IsOpen(PopUp.Arcade) || PopUpManager.instance.IsOpen(PopUp.RoomSelector)
        || MiniGameController.OnMiniGame || Usher.instance.IsShowOn;

    public void OnGemDogPlaced()
    {
        // A taken chest must keep its period: beginning another here would clear the taken flag,
        // and each change of room would offer the reward again.
        if (GemDogUI.IsTaken || RoomController.CurrentRoom is not { } room)
            return;
        Prefs.SetFlag(spawnKey);
        BeginPeriod();
        (GemDog.WorldPosition, GemDog.Active) = (room.GemDogNode.WorldPosition, true);
        TriggerNotification();
    }

    public void TriggerNotification()
    {
        // The key is the memory of an unacknowledged reward; without it the badge would return at
        // the next check after the player had taken the chest.
        if (CatTravelController.TravelCount < TripsNeeded || Notification.Node.IsActiveInTree || !Prefs.Has(NotifiedKey))
            return;
        Notification.Node.Active = true;
        // Barks and starts the wait that opens the chest, so showing the badge is enough to bring
        // up the window later.
        Notification.OnTap();
    }

    /// <summary>The player knows of this reward: the badge goes, and stays away until the next.</summary>
    public void Acknowledge()
    {
        Prefs.Delete(NotifiedKey);
        Notification.Node.Active = false;
    }

    public void CheckGemDogTimes()
    {
        // Runs before the notification below, so that a reward which has just come due is
        // announced in the same check.
        if (TriggerTime < Clock.Now)
            BeginPeriod();
        if (Prefs.Has(spawnKey))
            TriggerNotification();
        if (TimeLeftLabel.Node.IsActiveInTree)
            DrawGemDogTimer();
    }

    public void DrawGemDogTimer()
    {
        // A due time already past counts as zero, so the label never shows negative time.
        var left = TriggerTime > Clock.Now ? TriggerTime - Clock.Now : TimeSpan.Zero;
        var form = LanguageForm.Current;
        // Total hours, because the wait can exceed a day: at 10:00 the next reward is 32 hours
        // off, where the Hours part alone would say 8.
        var hours = form.Amount((int)left.TotalHours, Game.rowIds.General_ShortHours);
        var minutes = form.Amount(left.Minutes, Game.rowIds.General_ShortMinutes);
        TimeLeftLabel.UpdateText(form.Words(LanguageWizard.GetGameText(Game.rowIds.UI_GemDog_Time), hours, minutes));
    }

    public void OpenChest()
    {
        // A window that is already open is left alone instead of being closed and opened again.
        if (!DogUI.Node.Active)
            PopUpManager.instance.CloseAllAndOpen(DogUI.Node);
    }

    /// <summary>Opens the chest in a moment, but never over loot that waits, a care, a game, a secret show or the rooms.</summary>
    public void FocusGemDog() => StartRoutine(OpenWhenFree());

    protected override void OnWake()
    {
        Instance.Publish(this);
        RoomController.OnRoomLoaded.Join(this, _ => OnGemDogPlaced());
        Prefs.SetFlag(spawnKey);
    }

    protected override void OnStep()
    {
        if (Time.Now <= LastCheck || CatTravelController.TravelCount < TripsNeeded)
            return;
        LastCheck = Time.Now + CheckSeconds;
        CheckGemDogTimes();
    }

    /// <summary>
    /// The count rises with each period begun, room loads included, so it is not a count of chests
    /// taken.
    /// </summary>
    void BeginPeriod()
    {
        Prefs.Add(CountKey, 1);
        Prefs.SetFlag(NotifiedKey);
        // Tomorrow at 18:00 whatever the hour now: begun on Monday at 10:00 or at 23:00, it is due
        // on Tuesday at 18:00.
        TriggerTime = Clock.Now.Date.AddDays(1).AddHours(RewardHour);
        DogUI.ResetSales();
    }

    IEnumerable<Wait> OpenWhenFree()
    {
        // Waits a second before the first look too, so the chest does not open in the same moment
        // as the badge appears.
        do
            yield return Wait.Seconds(1);
        while (IsPlayerBusy);
        OpenChest();
    }
}
