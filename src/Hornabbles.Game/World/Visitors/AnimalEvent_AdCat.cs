namespace Hornabbles.World;

/// <summary>The winged cat that trades a video for coins. It is spent by the tap, whether or not the video pays.</summary>
public sealed class AnimalEvent_AdCat : AnimalEvent
{
    const string NextVisitKey = "ADANGEL";
    const int HoursAway = 3;
    const int CoinIcons = 10;

    public static bool IsDue => DateEvents.GetDate(NextVisitKey) < Clock.Now;

    /// <summary>Its middle, where the puff and the coins come from.</summary>
    public required Node Body { get; init; }

    public override void OnTap()
    {
        if (CatInteractionUI.lastKitty is not null)
            return;
        Log.Info("AdCat Tapped");
        DateEvents.UpdateDatePair(NextVisitKey, Clock.Now.AddHours(HoursAway));
        VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.give50Coins, GiveReward);
        Despawn();
    }

    public override void Despawn()
    {
        SoundManager.Play(eSoundClips.Puff_2);
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, Body.WorldPosition, 4);
        base.Despawn();
    }

    static void Credit(int coins, eSoundClips sound)
    {
        Inventory.AddCoins(coins);
        SoundManager.Play(sound);
    }

    void GiveReward()
    {
        var prize = EconomyValues.Roll(Economy.rowIds.AD_REWARD_MIN, Economy.rowIds.AD_REWARD_MAX);
        ParticleManager.instance.SpawnCoins(CoinIcons, Body,
            () => Credit(prize, eSoundClips.Coin_3), () => Credit(1, eSoundClips.Coin_1));
    }
}
