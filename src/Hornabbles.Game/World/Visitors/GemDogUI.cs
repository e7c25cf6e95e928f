/*
 * Pays out the daily chest and keeps the flag that allows one per period. Both buttons end in Pay,
 * the premium one by way of a rewarded video; the manager calls ResetSales to clear the flag and
 * uncover the chests when a new period begins.
 */
namespace Hornabbles.World;

/// <summary>The daily chest window: one chest a day, the better of the two for a video.</summary>
public sealed class GemDogUI : Component
{
    /// <summary>
    /// GemsPerMille is a chance in 1000: 2 means 0.2 percent here, and 210 means 21 percent for the
    /// premium chest.
    /// </summary>
    public static readonly Chest Normal = new(LeastCoins: 100, MostCoins: 149, GemsPerMille: 2, MostGems: 1);
    public static readonly Chest Premium = new(LeastCoins: 200, MostCoins: 299, GemsPerMille: 210, MostGems: 2);

    const string TakenKey = "DailyRewardUsed";
    const int CoinIcons = 5;

    public static bool IsTaken => Prefs.GetInt(TakenKey) != 0;

    /// <summary>Covers the chests once one has been taken.</summary>
    public required Node stamp { get; init; }

    public void GetNormalChest()
    {
        if (!IsTaken)
            Pay(Normal);
    }

    public void GetPremiumChest()
    {
        if (!IsTaken)
            VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.premiumChest, () => Pay(Premium));
    }

    public void OpenGamaStore() => CanvasManager.instance.EnableStore();

    public void ResetSales()
    {
        Prefs.SetFlag(TakenKey, false);
        stamp.Active = false;
    }

    protected override void OnEnable()
    {
        // Drawn at once, since the manager's periodic check skips the label while it is hidden and
        // would leave old text on opening.
        GemDogManager.instance.DrawGemDogTimer();
        stamp.Active = IsTaken;
        SoundManager.Play(IsTaken ? eSoundClips.Pop_Open : eSoundClips.ZEZ_regalo_abierto);
    }

    void Pay(Chest chest)
    {
        Prefs.SetFlag(TakenKey);
        GemDogManager.instance.Acknowledge();
        // The roll excludes its upper bound, so the added 1 lets MostCoins itself come up: 100 to
        // 149 for the normal chest.
        ParticleManager.instance.PayOut(eCurrencyType.coin, Dice.Range(chest.LeastCoins, chest.MostCoins + 1), CoinIcons, Node);
        if (Dice.Range(0, 1000) < chest.GemsPerMille)
            ParticleManager.instance.PayOut(eCurrencyType.gem, Dice.Range(1, chest.MostGems + 1), 1, Node);
        VordaMomentsManager.CreateMoment("daily_reward");
        Node.Active = false;
    }

    public sealed record Chest(int LeastCoins, int MostCoins, int GemsPerMille, int MostGems);
}
