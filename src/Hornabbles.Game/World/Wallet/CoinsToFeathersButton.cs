/*
 * Trades coins for gems after a confirmation; the purchase checks the balance again, and gems are
 * credited only if it succeeds.
 */
namespace Hornabbles.World;

public sealed class CoinsToFeathersButton : ExchangeButton
{
    protected override bool IsAffordable => Inventory.CanUseCoins(coins);

    public void ExchangeCoins() => GenericConfirmation.instance.Ask("Are you fking sure?", OnConfirmation);

    void OnConfirmation()
    {
        if (Inventory.PurchaseWithCoins(coins))
            TriggerExchange();
    }

    void TriggerExchange() => Inventory.AddGem(feathers);
}
