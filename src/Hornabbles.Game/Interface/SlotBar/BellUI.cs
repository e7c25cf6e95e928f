namespace Hornabbles.Interface;

/// <summary>A card's coin bell, which a player meets only after the first few trips.</summary>
public sealed class BellUI(Label label) : Component
{
    const int TripsWithoutBell = 7;

    public void EnableBell(bool isActive)
    {
        UpdatePrice();
        Node.Active = isActive && TutorialStep.IsFirstTutorialFinished && CatTravelController.TravelCount > TripsWithoutBell;
    }

    void UpdatePrice()
    {
        var price = Inventory.GetBellPrice();
        label.UpdateText(
            price > 0 ? Inventory.PriceText(eCurrencyType.coin, price) : LanguageWizard.GetGameText(Game.rowIds.General_Free));
    }
}
