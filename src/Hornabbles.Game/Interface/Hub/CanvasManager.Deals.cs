/*
 * Shows or hides each deal badge from the save as it stands at the call, so code that changes a
 * flag has to call the matching method again, as the two weekly methods do.
 */
namespace Hornabbles.Interface;

public sealed partial class CanvasManager
{
    public required DealNotification ultimateDeal { get; init; }
    public required DealNotification roomDeal { get; init; }
    public required DealNotification newDeals { get; init; }

    public void ShowUltimateDeal() => ultimateDeal.Show(Deal.Ultimate.IsLive);

    public void ShowRoomDeal() => roomDeal.Show(Deal.Room.IsLive);

    public void ShowNewDeals() => newDeals.Show(Deal.Weekly.IsFlagged && StoreUI.IsFirstOfferOn);

    public void NoMoreNewDeal()
    {
        Deal.Weekly.Flag(false);
        ShowNewDeals();
    }

    public void SetSpecialDealBadgeActive()
    {
        Deal.Weekly.Flag(true);
        Windows.OpenPopUp(PopUp.SpecialDeal);
        ShowNewDeals();
    }
}
