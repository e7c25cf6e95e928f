namespace Hornabbles.Services;

/// <summary>Moments at which a sponsor could offer a reward. There is no sponsor, so they are only logged.</summary>
public static class VordaMomentsManager
{
    public const int LastRewardQuantity = 0;

    public static void CreateMoment(string momentName) => Note(nameof(CreateMoment));

    public static void TestMoment() => CreateMoment("daily_reward");

    public static void MomentGiveReward() => Note(nameof(MomentGiveReward));

    public static void OnSavePremiumMomentFinishedEvent() => Note(nameof(OnSavePremiumMomentFinishedEvent));

    public static void AddReward()
    {
        Inventory.AddGem(LastRewardQuantity);
        SoundManager.Play(eSoundClips.Coin_1);
    }

    static void Note(string what) => Log.Info($"VordaMomentsManager ----- ----- {what}");
}
