namespace Hornabbles.Interface;

/// <summary>Pays a fixed amount on every call, for nothing. In no shipped scene.</summary>
public sealed class StoreButtonUI : Component
{
    public int steps { get; init; } = 5;
    public eCurrencyType type { get; init; }
    public int PurchaseValue { get; init; } = 10;

    public void CalLReward()
    {
        if (type is eCurrencyType.coin or eCurrencyType.gem)
            ParticleManager.instance.PayOut(type, Math.Max(PurchaseValue, steps - 1), steps, Node);
    }
}
