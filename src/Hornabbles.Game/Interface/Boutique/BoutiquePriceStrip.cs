/*
 * Show takes the unpaid totals from BoutiqueWindow, and each call sets every tag and button
 * afresh. With 300 coins and 0 gems, the gold tag and the buy button show, and the plus, the gem
 * tag and the ready button are hidden.
 */
namespace Hornabbles.Interface;

/// <summary>What the selection costs, and the button that buys it or, when there is nothing to pay, puts it on.</summary>
public sealed class BoutiquePriceStrip
{
    public required Node goldBtn { get; init; }
    public required Node plusBtn { get; init; }
    public required Node gemsBtn { get; init; }
    public required Node buyBtn { get; init; }
    public required Node readyBtn { get; init; }

    public void Show(int goldCost, int premiumCost)
    {
        var canPayCoins = ShowPrice(goldBtn, eCurrencyType.coin, goldCost, Palette.Gold);
        var canPayGems = ShowPrice(gemsBtn, eCurrencyType.gem, premiumCost, Palette.Lilac);
        plusBtn.Active = goldCost > 0 && premiumCost > 0;
        buyBtn.Active = goldCost > 0 || premiumCost > 0;
        readyBtn.Active = !buyBtn.Active;
        // An unaffordable total changes the colour but leaves the button working, since
        // BoutiqueWindow.Buy then leads to the store.
        buyBtn.Get<Box>().Color = canPayCoins && canPayGems ? Tone.Go : Tone.Stop;
    }

    static bool ShowPrice(Node tag, eCurrencyType currency, int cost, Color payable)
    {
        var canPay = Inventory.CanSpend(currency, cost);
        tag.Find<Label>()!.Text = Inventory.PriceText(currency, cost);
        (tag.Active, tag.Get<Box>().Color) = (cost > 0, canPay ? payable : Tone.Stop);
        return canPay;
    }
}
