/*
 * Ties a timed deal to two keys in the save, one for its end and one for its badge flag, and reads
 * both afresh at each access.
 */
namespace Hornabbles.Interface;

/// <summary>A timed deal as the save has it: when it ends, and whether its badge is wanted.</summary>
public sealed record Deal(string DateKey, string BadgeKey)
{
    public static readonly Deal Weekly = new("GEMDOG_DealTime", "ShowSpecialDealNotificationBadge");
    public static readonly Deal Room = new("NewRoom_DealTime", "ShowRoomDealNotificationBadge");
    public static readonly Deal Ultimate = new("UltimateDeal_DealTime", "ShowUltimateDealNotificationBadge");
    public static readonly Deal MoreGames = new("MoreGames_DealTime", "ShowMoreGamesNotificationBadge");

    public DateTime End => DateEvents.GetDate(DateKey);
    public bool IsFlagged => Prefs.GetFlag(BadgeKey);
    /// <summary>
    /// An end equal to now already counts as over. The flag stays set when the time runs out, so
    /// both have to be checked.
    /// </summary>
    public bool IsLive => IsFlagged && End > Clock.Now;

    public static string EndsIn(string timeLeft) =>
        LanguageForm.Current.Words(LanguageWizard.GetGameText(Game.rowIds.General_DealEnds), timeLeft);

    public void EndAt(DateTime end) => DateEvents.UpdateDatePair(DateKey, end);

    /// <summary>
    /// Sets both halves that IsLive needs; EndAt alone leaves an unflagged deal off.
    /// </summary>
    public void Begin(DateTime end)
    {
        EndAt(end);
        Flag(true);
    }

    public void Flag(bool isShown) => Prefs.SetFlag(BadgeKey, isShown);
}
