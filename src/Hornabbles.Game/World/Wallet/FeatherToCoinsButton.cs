namespace Hornabbles.World;

public sealed class FeatherToCoinsButton : ExchangeButton
{
    const int Icons = 10;

    protected override bool IsAffordable => Inventory.CanUseGems(feathers);

    public void ExchangeFeathers() => GenericConfirmation.instance.Ask("Are you fking Sure?", OnConfirmation);

    void OnConfirmation()
    {
        if (Inventory.PurchaseWithGems(feathers))
            ParticleManager.instance.SpawnCoins(Icons, Node, TriggerExchange, FaintExchange);
    }

    void TriggerExchange() => Inventory.AddCoins(coins - (Icons - 1));

    static void FaintExchange() => Inventory.AddCoins(1);
}
