namespace Hornabbles.World;

public enum eTheftTypes { GenericItem, Memento, Gold, Other, Selfie, Boutique, NewDog }

/// <summary>
/// The rules of a trip: what it brings and how long it takes. A coin trip is one that carries an item the room already has.
/// </summary>
public static class CatTravelController
{
    public const int MaxRewardLevel = 4;

    const string StreakType = "STREAK_TYPE";
    const string StreakCount = "STREAK_COUNT";
    const int LongTripsDrawnFrom = 4;
    const int TripsBeforeRatingOnItem = 12;
    const int TripsBeforeRatingOnGold = 25;

    /// <summary>By reward level. The emptiest rooms are level 5.</summary>
    static readonly Odds[] Levels =
    [
        new(Item: 55, Gold: 25, ItemStreakLimit: 5, GoldStreakLimit: 3),
        new(Item: 40, Gold: 30, ItemStreakLimit: 4, GoldStreakLimit: 4),
        new(Item: 20, Gold: 50, ItemStreakLimit: 5, GoldStreakLimit: 2),
        new(Item: 35, Gold: 40, ItemStreakLimit: 5, GoldStreakLimit: 5),
        new(Item: 0, Gold: 40, ItemStreakLimit: 5, GoldStreakLimit: 5),
        new(Item: 100, Gold: 0, ItemStreakLimit: 10, GoldStreakLimit: 1),
    ];

    /// <summary>Completed trips: the measure of progress that gates tutorials, offers and bonuses.</summary>
    public static int TravelCount => Math.Max(0, VordaSave.GetInt(IntKeys.TravelTimes));

    /// <summary>Makes every roll an item roll.</summary>
    public static bool isCheating
    {
        get => My.IsCheating;
        set => My.IsCheating = value;
    }

    public static Event CatSendToSteal => My.Scheduled;
    public static Event<int> CatWentToSteal => My.Went;
    public static Event<int> CatIsBackFromSteal => My.Back;

    /// <summary>By the percentage of the room's items that is owned.</summary>
    public static int RewardLevel =>
        (ItemManager.GetTotalUnlockedItemsOnRoom(Room) * 100 / ItemManager.RoomItemLimit[Room]) switch
        {
            < 5 => 5,
            < 20 => 0,
            < 50 => 1,
            < 85 => 2,
            < 100 => 3,
            _ => MaxRewardLevel,
        };

    static int Room => RoomController.CurrentRoomID;
    static State My => App.State<State>();

    public static bool CanTravel() => Room != RoomController.NoRoom && Trip.Current.IsIdle;

    public static bool CatIsBack() => Trip.Current.IsBack;

    /// <param name="id">The traveller, passed on to the listeners; 0 for the home dog.</param>
    public static bool Travel(int id)
    {
        if (!CanTravel())
            return false;
        SendCatSteal();
        CatWentToSteal.Raise(id);
        return true;
    }

    /// <summary>Counts a completed trip.</summary>
    public static void CallCatBackEvent(int catID)
    {
        VordaSave.SetInt(IntKeys.TravelTimes, int.CreateSaturating(TravelCount + 1L));
        CatIsBackFromSteal.Raise(catID);
    }

    static void SendCatSteal()
    {
        var odds = Levels[RewardLevel];
        var bringsItem = Dice.Range(0, odds.Item + odds.Gold) < odds.Item || isCheating;
        SoundManager.Play(Doggo.RandomBark());
        var breaksStreak = Prefs.GetInt(StreakType) == (int)KindOf(bringsItem)
            && Prefs.GetInt(StreakCount) > (bringsItem ? odds.ItemStreakLimit : odds.GoldStreakLimit);
        Schedule(breaksStreak ? !bringsItem : bringsItem);
        if (breaksStreak)
            Prefs.SetInt(StreakCount, 0);
    }

    static void Schedule(bool bringsItem)
    {
        var candidates = bringsItem ? ItemManager.GetLockedItems(Room) : ItemManager.GetUnlockedItems(Room);
        if (candidates.Count == 0)
        {
            Schedule(!bringsItem);
            return;
        }
        var item = Dice.Pick(candidates);
        Trip.Current.Begin(Clock.Now + GetNextTravelTime(), item);
        CatSendToSteal.Raise();
        Analytics.Send("CatTravel", ("Room", Room), ("Type", bringsItem ? "Item" : "Gold"));
        AddToStreak(KindOf(bringsItem));
        if (TravelCount > (bringsItem ? TripsBeforeRatingOnItem : TripsBeforeRatingOnGold) && RateMe.IsDue)
            PopUpManager.instance.OpenRateMe();
    }

    static eTheftTypes KindOf(bool bringsItem) => bringsItem ? eTheftTypes.GenericItem : eTheftTypes.Gold;

    static void AddToStreak(eTheftTypes type)
    {
        if (Prefs.GetInt(StreakType) == (int)type)
        {
            Prefs.Add(StreakCount, 1);
            return;
        }
        Prefs.SetInt(StreakType, (int)type);
        Prefs.Delete(StreakCount);
    }

    static TimeSpan GetNextTravelTime()
    {
        var rows = CatTravelTimes.Instance.Rows;
        var row = rows[TravelCount < rows.Count ? TravelCount : Dice.Range(rows.Count - LongTripsDrawnFrom, rows.Count)];
        return row._Type switch
        {
            "seconds" => TimeSpan.FromSeconds(row._Value),
            "minutes" => TimeSpan.FromMinutes(row._Value),
            "hours" => TimeSpan.FromHours(row._Value),
            _ => TimeSpan.FromMinutes(20),
        };
    }

    /// <summary>The weights of the two kinds of trip, and how long a streak of each may grow before it is broken.</summary>
    sealed record Odds(int Item, int Gold, int ItemStreakLimit, int GoldStreakLimit);

    sealed class State
    {
        public bool IsCheating { get; set; }
        public Event Scheduled { get; } = new();
        public Event<int> Went { get; } = new();
        public Event<int> Back { get; } = new();
    }
}
