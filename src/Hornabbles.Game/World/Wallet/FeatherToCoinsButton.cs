/*
 * Trades gems for coins after a confirmation; once the gem purchase has succeeded, the coins are
 * paid out as icons from this button.
 */
namespace Hornabbles.World;

public sealed class FeatherToCoinsButton : ExchangeButton
{
    const int Icons = 10;

    protected override bool IsAffordable => Inventory.CanUseGems(feathers);

    public void ExchangeFeathers() => GenericConfirmation.instance.Ask("Are you fking Sure?", OnConfirmation);

    void OnConfirmation()
    {
        if (Inventory.PurchaseWithGems(feathers))
            ParticleManager.instance.PayOut(eCurrencyType.coin, coins, Icons, Node);
    }
}
