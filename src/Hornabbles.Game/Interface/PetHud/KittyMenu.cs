/*
 * Serves the parts of a room pet's menu that depend on its Kitty, which is looked up the tree at
 * each use. The portal's price follows the free slots: one left asks the third price, two the
 * second, and any other count nothing. PortalCall checks, charges, sends and then raises
 * onCatSent, while the care calls end in the pet's CallMoodAction.
 */
namespace Hornabbles.Interface;

/// <summary>What only a room pet's menu has: the portal with its price, and the mark on the wished-for care.</summary>
public sealed class KittyMenu : Component
{
    const float PriceDelay = 0.9f;

    public required Node PortalPrice { get; init; }
    public required Label PortalPriceLabel { get; init; }

    /// <summary>The brush was chosen.</summary>
    public Event<Kitty> StartCatPet { get; } = new();

    /// <summary>The portal was paid for.</summary>
    public Event onCatSent { get; } = new();

    /// <summary>The first pet to leave goes free.</summary>
    static int TravelPrice => CatSlotsActions.Instance.GetTotalFreeSlots() switch
    {
        1 => EconomyValues.GetPrice(Economy.rowIds.CAT_PORTAL_THIRD),
        2 => EconomyValues.GetPrice(Economy.rowIds.CAT_PORTAL_SECOND),
        _ => 0,
    };

    Kitty LinkedKitty => Node.FindAbove<Kitty>()!;
    Button sendButton => PortalPrice.FindAbove<Button>()!;

    public void CheckPortalPrice()
    {
        // Drops a reveal still waiting from an earlier call, which could otherwise show a price
        // for a trip that is now free.
        StopRoutines();
        PortalPrice.Active = false;
        PortalPriceLabel.Text = $"{Inventory.GetEmojiCode(eCurrencyType.coin)}{TravelPrice}";
        if (TravelPrice > 0)
            StartRoutine(ShowPriceSoon());
    }

    public void UpdateInteractionButtons()
    {
        // The buttons follow eCatInteraction from 1, so the one at index 0 is marked when the
        // mood's value is 1.
        foreach (var (index, button) in LinkedKitty.CatOptionCanvas.InteractionButtons.Index())
            button.Find<Box>()!.Color = (int)LinkedKitty.Mood.currentMood == index + 1 ? Tone.Chosen : Palette.Sky;
    }

    public void SetStealButton(bool status) => sendButton.Interactable = status;

    public void CallCare(eCatInteraction care)
    {
        if (care == eCatInteraction.Pet)
            StartCatPet.Raise(LinkedKitty);
        LinkedKitty.CallMoodAction(care);
    }

    public void CallCurrentNeed()
    {
        // For a pet that is not selected this counts as a tap; only the selected one goes straight
        // to its care.
        if (LinkedKitty != CatInteractionUI.lastKitty)
            LinkedKitty.OnTap();
        else if (LinkedKitty.Mood.currentMood != eCatInteraction.Normal)
            LinkedKitty.CallMoodAction(LinkedKitty.Mood.currentMood);
    }

    public void PortalCall()
    {
        // Checked before paying, so that a trip refused here costs no coins.
        if (!LinkedKitty.CanCatTravel() || Kitty.SelectionLocked)
            return;
        if (!Inventory.PurchaseWithCoins(TravelPrice))
        {
            CanvasManager.instance.EnableStore();
            return;
        }
        LinkedKitty.TrySendToSteal();
        onCatSent.Raise();
    }

    IEnumerable<Wait> ShowPriceSoon()
    {
        yield return Wait.Seconds(PriceDelay);
        PortalPrice.Active = true;
    }
}
