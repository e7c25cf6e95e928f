/*
 * Turns completed purchases into coins and gems, and swaps the two currencies for each other. The
 * product index ties it together: it picks the row in Payouts, the kind of deal that CloseDeal
 * ends and the type sent to analytics. OnWake joins PurchaseCompleted to the store manager's
 * success call, which is how purchases arrive. The exchanges are called directly with the node
 * that the icons fly from, and both go through Paid, which plays the sound for success or failure.
 */
namespace Hornabbles.Interface;

/// <summary>Pays for purchases and runs the two exchanges. Its timed deals are in the other half of this class.</summary>
public sealed partial class StoreUI : Component
{
    /// <summary>
    /// The three bounds split the product indexes into ranges, and the rows of Payouts must keep to
    /// the same order.
    /// </summary>
    public const int FirstWeeklyDeal = 4;
    public const int FirstRoomDeal = 8;
    public const int UltimateDeal = 12;

    const int PayoutIcons = 5;
    const int SpentIcons = 10;
    const float SpentInterval = 0.05f;
    const string PurchasedKey = "FirstPurchase";

    /// <summary>By product index.</summary>
    public static readonly IReadOnlyList<(int Coins, int Gems)> Payouts =
    [
        (0, 10), (0, 25), (0, 70), (0, 200),
        (1000, 20), (10000, 0), (0, 60), (5000, 500),
        (500, 50), (1000, 100), (2000, 200), (3000, 300),
        (9999, 999),
    ];

    public static bool HasPurchased => Prefs.GetInt(PurchasedKey) != 0;

    static ParticleManager Icons => ParticleManager.instance;

    public static void TransformGemsToCoins(Node caller)
    {
        if (!Paid(Inventory.PurchaseWithGems(1)))
            return;
        Icons.SpawnParticle(CounterOf(eCurrencyType.coin), Icons.ParticleSprites[(int)eCurrencyType.gem], caller);
        // The coins go through PayOut, while the opposite exchange adds its gem to the Inventory
        // itself and spawns icons separately.
        Icons.PayOut(eCurrencyType.coin, EconomyValues.GetPrice(Economy.rowIds.GEM_TO_COIN), PayoutIcons, caller);
    }

    public static void TransformCoinsToGems(Node caller)
    {
        if (!Paid(Inventory.PurchaseWithCoins(EconomyValues.GetPrice(Economy.rowIds.COINS_TO_GEMS))))
            return;
        Inventory.AddGem(1);
        Icons.SpawnParticle(caller, ParticleManager.eParticleTarget.gems);
        var coin = Icons.ParticleSprites[(int)eCurrencyType.coin];
        Icons.SpawnBunch(SpentIcons, CounterOf(eCurrencyType.gem), coin, caller, SpentInterval);
    }

    /// <summary>Pays whether or not the store is showing: the purchase has been made.</summary>
    public void PurchaseCompleted(Product product)
    {
        var index = VordaStoreManager.GetIndexWithID(product);
        // Reported before the index is checked, so a product that has no index still reaches
        // analytics, though it closes no deal and pays nothing.
        Report(index);
        if (index < 0)
            return;
        CloseDeal(index);
        SoundManager.Play(eSoundClips.Purchase_Success);
        Icons.PayOut(eCurrencyType.coin, Payouts[index].Coins, PayoutIcons, StoreWindow);
        Icons.PayOut(eCurrencyType.gem, Payouts[index].Gems, PayoutIcons, StoreWindow);
    }

    protected override void OnWake() => VordaStoreManager.successCall.Join(PurchaseCompleted);

    static Vector2 CounterOf(eCurrencyType currency) => Icons.ParticleTargets[(int)currency].WorldPosition;

    /// <summary>
    /// Hands the result back unchanged, so that a caller can play the sound and leave early in one
    /// test.
    /// </summary>
    static bool Paid(bool isPaid)
    {
        SoundManager.Play(
            isPaid ? ParticleManager.RandomCoinSound() : Dice.Pick(eSoundClips.PET_VOX_AWW_1, eSoundClips.PET_VOX_AWW_2));
        return isPaid;
    }

    static void Report(int index)
    {
        (string, object)[] parameters =
        [
            Analytics.DaysAfterFirstLogin,
            ("Type", index < FirstWeeklyDeal ? "Normal" : index < UltimateDeal ? "Special Deal" : "Ultimate Deal"),
            ("Index", index),
        ];
        // The key is set before sending, so later purchases skip this block. The first purchase
        // sends both events.
        if (!Prefs.Has(PurchasedKey))
        {
            Prefs.SetFlag(PurchasedKey);
            Analytics.Send("FirstPurchase", parameters);
        }
        Analytics.Send("AnyPurchase", parameters);
    }
}
