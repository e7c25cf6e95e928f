/*
 * Keeps the button covered from each enabling until a rewarded video is ready, then lets ClickAd
 * show it with Give50Coins as the reward callback.
 */
namespace Hornabbles.Interface;

/// <summary>The store's offer of coins for a video, covered until one is ready.</summary>
public sealed class AdBTN : Component
{
    const float PollSeconds = 0.3f;

    public required Node topBlocker { get; init; }
    public required Button animBTN { get; init; }

    public static void ClickAd() =>
        VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.premiumChest, DoggoTimmer.instance.Give50Coins);

    protected override void OnEnable() => StartRoutine(AwaitVideo());

    /// <summary>
    /// Polling ends at the first ready video; only another OnEnable covers the button again.
    /// </summary>
    IEnumerable<Wait> AwaitVideo()
    {
        (animBTN.Interactable, topBlocker.Active) = (false, true);
        while (!VordaAds.instance.isAdReady)
            yield return Wait.Seconds(PollSeconds);
        (animBTN.Interactable, topBlocker.Active) = (true, false);
    }
}
