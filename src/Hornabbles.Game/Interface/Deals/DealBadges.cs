/*
 * Shows or hides the three deal badges from what the save says, and sets or clears the weekly
 * deal's flag.
 */
namespace Hornabbles.Interface;

/// <summary>Keeps the badges at the side of the screen in step with the deals.</summary>
public sealed class DealBadges : Component
{
    public required DealNotification roomDeal { get; init; }
    public required DealNotification ultimateDeal { get; init; }
    public required DealNotification newDeals { get; init; }

    public static void NoMoreNewDeal() => Deal.Weekly.Flag(false);

    public static void SetSpecialDealBadgeActive()
    {
        Deal.Weekly.Flag(true);
        PopUpManager.instance.OpenPopUp(PopUp.SpecialDeal);
    }

    protected override void OnStart()
    {
        Deal.Changed.Join(Refresh);
        // DealNotification builds its badges hidden, so this first pass brings up those already
        // due.
        Refresh();
    }

    void Refresh()
    {
        roomDeal.Show(Deal.Room.IsLive);
        ultimateDeal.Show(Deal.Ultimate.IsLive);
        // The weekly badge has no timer, so its flag and the store's first offer decide, not an
        // end date.
        newDeals.Show(Deal.Weekly.IsFlagged && StoreUI.IsFirstOfferOn);
    }
}
