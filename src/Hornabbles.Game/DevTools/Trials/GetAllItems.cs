/*
 * Grants rooms 0 to 2, coins, gems and pets 0 to 29 in one call, then refreshes what is on show
 * and deactivates its node, which OnStart also does when show is off or room 0 is finished.
 */
namespace Hornabbles.DevTools;

/// <summary>A button that grants nearly everything. It has no gate, so it belongs in test scenes only.</summary>
public sealed class GetAllItems : Component
{
    const int TripsBefore = 3;
    const int Rooms = 3;
    const int Pets = 30;

    public bool show { get; init; }
    public required Group canvasG { get; init; }

    public void GetItemsAndCurrency()
    {
        for (var room = 0; room < Rooms; room++)
            ItemManager.UnlockAllItems(room);
        Inventory.AddCoins(100_000);
        Inventory.AddGem(10_000);
        for (var pet = 0; pet < Pets; pet++)
            VordaSave.SetFixedInt(FixedIntKeys.Cat_, pet, 1);
        // Stays after the grants, so that the check, the shuffle and the reload meet the new
        // state.
        CatManager.CloudSaveCheck();
        KittyShuffle.Shuffle();
        Instance.Find<CanvasManager>()?.ReloadRoom();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        if (!show || ItemManager.IsRoomFinished(0))
            Node.Active = false;
        else if (CatTravelController.TravelCount <= TripsBefore)
            StartRoutine(HideForNow());
    }

    IEnumerable<Wait> HideForNow()
    {
        canvasG.SetShown(false);
        // With TripsBefore at 3, the group appears once the count reaches 4.
        yield return Wait.Until(() => CatTravelController.TravelCount > TripsBefore);
        canvasG.SetShown(true);
    }
}
