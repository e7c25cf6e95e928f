/*
 * Opens webpage through Reply.OpenLink and, if a reward was open at the tap, pays it on the next
 * resume. The clicked field carries the tap over to OnResume, and the flag under rewardPref
 * records the payment, so links that share a key share one reward.
 */
namespace Hornabbles.Services;

/// <summary>A link, which may pay a reward once when the player comes back from it.</summary>
public sealed class GoToWeb : Component
{
    bool clicked;

    public string webpage { get; set; } = "";
    public bool hasReward { get; init; }
    public string rewardPref { get; init; } = "RewardPref";
    public int totalReward { get; init; }
    public eCurrencyType type { get; init; }

    /// <summary>Hidden once the reward has been paid.</summary>
    public Node? toHide { get; init; }

    bool IsRewardOpen => hasReward && Prefs.GetInt(rewardPref) == 0;

    public void SetWebLink(string value) => webpage = value;

    public void OpenWebPage()
    {
        Reply.OpenLink(webpage);
        clicked = IsRewardOpen;
    }

    protected override void OnStart()
    {
        if (hasReward && !IsRewardOpen)
            toHide?.Active = false;
    }

    protected override void OnResume()
    {
        if (!clicked)
            return;
        // Both marks are set before paying, so a later resume cannot pay again.
        clicked = false;
        Prefs.SetFlag(rewardPref);
        toHide?.Active = false;
        // Any other currency is marked as paid and hides toHide, but adds nothing.
        if (type is not (eCurrencyType.coin or eCurrencyType.gem))
            return;
        Inventory.Add(type, totalReward);
        ParticleManager.instance.Celebrate(type, 1, Node);
        SoundManager.Play(type == eCurrencyType.coin ? eSoundClips.Coin_1 : eSoundClips.Coin_2);
    }
}
