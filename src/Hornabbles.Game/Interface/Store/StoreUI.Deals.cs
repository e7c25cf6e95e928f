/*
 * Runs the store's timed offers: the weekly deal, the room deal, the ultimate deal and the
 * more-games deal. OnStep drives the weekly and room deals by comparing saved end and start dates
 * with the clock, while OfferMilestoneDeals starts the other two from a trip count. The weekly
 * turnover hides in a getter: reading TimeLeft begins a new week when the old one is over, so
 * drawing the countdown also advances the deal. OfferKey holds which weekly offer is current and
 * BoughtKey whether it was bought; BeginWeek resets both, and SetDeal shows them.
 * PurchaseCompleted, in the other half, calls CloseDeal to end what was bought.
 */
using static GameTables.Game.rowIds;

namespace Hornabbles.Interface;

public sealed partial class StoreUI
{
    /// <summary>Before this, the weekly deal turns over only while the store is open.</summary>
    const int TripsForWeeklyDeals = 10;

    const int DaysBetweenRoomDeals = 6;
    const int ShortDealHours = 3;

    // In completed trips.
    const int FirstUltimateDealAt = 15;
    const int UltimateDealEvery = 75;
    const int MoreGamesDealEvery = 25;

    const string NextRoomDealKey = "NextRoomDealTime";
    const string OfferKey = "GemDogSpecialDeal";
    const string BoughtKey = "GemDogDealBought";

    public required Node StoreWindow { get; init; }
    public required IReadOnlyList<Node> specialDeals { get; init; }
    public required Label TimeLeftLabel { get; init; }

    /// <summary>Covers the offer once this week's is bought.</summary>
    public required Node closedDoors { get; init; }

    /// <summary>
    /// Offer 0 is the one the first week begins with, but later weeks can wrap round to it again.
    /// </summary>
    public static bool IsFirstOfferOn => Prefs.GetInt(OfferKey) == 0;

    /// <summary>When the weekly deal ends. The first read begins the first one.</summary>
    public static DateTime NextDealTime
    {
        get
        {
            if (Deal.Weekly.End == DateEvents.NotSet)
                BeginWeek(offer: 0);
            return Deal.Weekly.End;
        }
        set => Deal.Weekly.EndAt(value);
    }

    /// <summary>The weekly countdown, which turns the deal over when it is due.</summary>
    public string TimeLeft
    {
        get
        {
            if (NextDealTime < Clock.Now)
            {
                // The step is random and the sum is wrapped to the list. SetDeal must follow,
                // because BeginWeek only saves the choice and reopens the doors in Prefs.
                BeginWeek(Maths.Wrap(Prefs.GetInt(OfferKey) + Dice.Range(0, 2), specialDeals.Count));
                SetDeal();
            }
            return Countdown(NextDealTime - Clock.Now);
        }
    }

    /// <summary>
    /// The start of the next room deal, not the end of the current one: a deal lasts one day and
    /// the next start is set six days on.
    /// </summary>
    static DateTime NextRoomDeal
    {
        get => DateEvents.GetDate(NextRoomDealKey);
        set => DateEvents.UpdateDatePair(NextRoomDealKey, value);
    }

    static CanvasManager Hub => CanvasManager.instance;

    public static void SetUltimateDeal()
    {
        Deal.Ultimate.Begin(Clock.Now.AddHours(ShortDealHours));
        Hub.ShowUltimateDeal();
    }

    public static void SetMoreGamesDeal() => Deal.MoreGames.Begin(Clock.Now.AddHours(ShortDealHours));

    /// <param name="roomID">Negative for any open room.</param>
    public static void SetRoomDeal(int roomID)
    {
        // Moved on at once, so that the check in OnStep is false on the next step and the deal is
        // not begun again.
        NextRoomDeal = Clock.Now.AddDays(DaysBetweenRoomDeals);
        Prefs.SetInt(RoomDealRoomName.RoomKey, roomID < 0 ? RoomController.GetRandomUnlockedRoom() : roomID);
        Deal.Room.Begin(Clock.Now.AddDays(1));
        Hub.ShowRoomDeal();
    }

    /// <summary>
    /// The next OnStep that finds the clock past this moment starts a deal for a random open room.
    /// </summary>
    public static void SetRoomDealToNow() => NextRoomDeal = Clock.Now;

    /// <summary>Starts the deals that a number of completed trips has earned.</summary>
    public static void OfferMilestoneDeals(int trips)
    {
        // Ultimate deals come at 15, 75, 150 and so on, more-games deals at 25, 50, 75; trip 75
        // starts both. Zero needs its own guard, since 0 % 75 is 0.
        if (trips == FirstUltimateDealAt || (trips > 0 && trips % UltimateDealEvery == 0))
            SetUltimateDeal();
        if (trips > 0 && trips % MoreGamesDealEvery == 0)
            SetMoreGamesDeal();
    }

    public void SetDeal()
    {
        // A bought offer stays behind the doors, so the choice below them is left as it was.
        closedDoors.Active = Prefs.GetFlag(BoughtKey);
        if (!closedDoors.Active)
            specialDeals.ShowOnly(Maths.Wrap(Prefs.GetInt(OfferKey), specialDeals.Count));
    }

    protected override void OnEnable()
    {
        SetDeal();
        if (NextRoomDeal == DateEvents.NotSet)
            NextRoomDeal = Noon(Clock.Now.AddDays(1));
    }

    protected override void OnStep()
    {
        if (StoreWindow.IsActiveInTree)
        {
            DrawCountdown();
            // Seeing the open store counts as having seen the new deal.
            if (Deal.Weekly.IsFlagged)
                Hub.NoMoreNewDeal();
        }
        else if (CatTravelController.TravelCount > TripsForWeeklyDeals && Deal.Weekly.End < Clock.Now)
        {
            // Called for its side effect too: it reads TimeLeft, which begins the new week and
            // moves the end into the future, so this branch does not run again on the next step.
            DrawCountdown();
            Hub.ShowNewDeals();
        }
        if (NextRoomDeal < Clock.Now)
            SetRoomDeal(-1);
    }

    static string Countdown(TimeSpan left)
    {
        var form = LanguageForm.Current;
        // Shows the largest unit that is not zero and the one below it, and drops the rest: 2
        // hours, 5 minutes and 40 seconds gives hours and minutes only.
        return left switch
        {
            { Days: > 0 } => form.Words(form.Amount(left.Days, General_ShortDays), form.Amount(left.Hours, General_Hours, true)),
            { Hours: > 0 } =>
                form.Words(form.Amount(left.Hours, General_ShortHours), form.Amount(left.Minutes, General_ShortMinutes, true)),
            { Minutes: > 0 } =>
                form.Words(form.Amount(left.Minutes, General_ShortMinutes), form.Amount(left.Seconds, General_ShortSeconds, true)),
            _ => form.Amount(left.Seconds, General_ShortSeconds),
        };
    }

    static DateTime Noon(DateTime day) => day.Date.AddHours(12);

    static void BeginWeek(int offer)
    {
        Prefs.SetInt(OfferKey, offer);
        Prefs.SetFlag(BoughtKey, false);
        // Ends at the coming Sunday's midnight. Wednesday is day 3, so 4 days are added; Sunday is
        // day 0 and gets a full 7, which keeps the end in the future.
        Deal.Weekly.Begin(Clock.Now.Date.AddDays(7 - (int)Clock.Now.DayOfWeek));
    }

    void DrawCountdown()
    {
        // TimeLeft is read even when its text is not used, and before the flag, because a turnover
        // clears BoughtKey.
        var countdown = Deal.EndsIn(TimeLeft);
        TimeLeftLabel.UpdateText(Prefs.GetFlag(BoughtKey) ? LanguageWizard.GetGameText(UI_Shop_NewDealsSunday) : countdown);
    }

    void CloseDeal(int index)
    {
        // The cases test lower bounds, so the highest must come first: 12 up is the ultimate deal,
        // 8 to 11 a room deal, 4 to 7 the weekly one. Products 0 to 3 have no deal to close.
        switch (index)
        {
            case >= UltimateDeal:
                Deal.Ultimate.Flag(false);
                Hub.ShowUltimateDeal();
                PopUpManager.instance.CloseGO(PopUp.UltimateDeal);
                break;
            case >= FirstRoomDeal:
                Deal.Room.Flag(false);
                Hub.ShowRoomDeal();
                PopUpManager.instance.CloseGO(PopUp.SpecialDeal);
                NextDealTime = Noon(Clock.Now.AddDays(DaysBetweenRoomDeals));
                NextRoomDeal = Clock.Now.AddDays(DaysBetweenRoomDeals);
                break;
            case >= FirstWeeklyDeal:
                Prefs.SetFlag(BoughtKey);
                SetDeal();
                break;
        }
    }
}
