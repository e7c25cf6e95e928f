/*
 * Stands between the game and a source of rewarded videos. OnWake passes on the privacy flags and
 * joins the source's events; ShowRewardedVideo then keeps one callback and marks a video as
 * playing. A watched video clears the mark and runs the callback, while one closed early only
 * clears the mark. Without a source no video is ever ready, and requests are dropped.
 */
namespace Hornabbles.Services;

public enum e_TypeOfReward { none, give50Coins, getCatBack, getotherReward, premiumChest }

/// <summary>Shows a rewarded video, one at a time. The caller's callback grants the reward.</summary>
public sealed class VordaAds(IAdMediation? mediation) : Component
{
    /// <summary>
    /// Names must be unique, because ToDictionary throws on a repeated key.
    /// </summary>
    static readonly string[] ChildFlags =
    [
        "is_child_directed", "do_not_sell", "NetworkB_COPPA", "NetworkB_APP_Child_Directed", "NetworkC_ChildDirected",
        "NetworkC_UnderAge", "NetworkD_AgeRestrictedUser", "NetworkE_Coppa", "NetworkF_IsChild", "NetworkG_Mixed_Audience",
        "NetworkH_COPPA", "NetworkJ_coppa", "NetworkJ_optOutAdvertisingID", "NetworkK_coppa", "NetworkL_coppa",
    ];

    /// <summary>
    /// Each accepted request overwrites this, even with null, so a callback left by an unwatched
    /// video is not run by a later one.
    /// </summary>
    Action? EndCallback;

    public static VordaAds instance => Instance.Of<VordaAds>();

    public bool isAdReady => mediation is { IsVideoAvailable: true };
    public bool isAdPlaying { get; private set; }

    public static bool IsRewardedVideoReady() => true;

    /// <summary>Dropped, callback and all, when no video is ready or one is playing.</summary>
    public void ShowRewardedVideo(e_TypeOfReward reward, Action? videoEndCallback)
    {
        if (!isAdReady || isAdPlaying)
            return;
        (isAdPlaying, EndCallback) = (true, videoEndCallback);
        Log.Info($"Showing a video for {reward}");
        mediation!.ShowVideo();
    }

    public void ButtonReward(e_TypeOfReward reward) => ShowRewardedVideo(reward, null);

    public void VideoEnd() => isAdPlaying = false;

    protected override void OnWake()
    {
        Instance.TryPublish(this);
        if (mediation is null)
        {
            Log.Warning("No ads identifier is set.");
            return;
        }
        mediation.Initialise(
            Settings.Get(OperatingSystem.IsAndroid() ? "adsKeyAndroid" : "adsKeyOther"), !CCPA.isMinor(), PrivacyMetadata());
        mediation.Rewarded.Join(OnAdRewarded);
        mediation.Closed.Join(VideoEnd);
    }

    /// <summary>
    /// A minor gets 18 entries: 15 flags as "true", one as "1", and two that are left out
    /// altogether for others, who get 16.
    /// </summary>
    static Dictionary<string, string> PrivacyMetadata()
    {
        var isMinor = CCPA.isMinor();
        var metadata = ChildFlags.ToDictionary(flag => flag, _ => isMinor ? "true" : "false");
        metadata["NetworkI_COPPA"] = isMinor ? "1" : "0";
        if (isMinor)
            metadata["NetworkA_ageRestricted"] = metadata["is_deviceid_optout"] = "true";
        return metadata;
    }

    void OnAdRewarded()
    {
        // The mark is cleared first, so the callback already finds isAdPlaying false.
        VideoEnd();
        EndCallback?.Invoke();
    }
}
