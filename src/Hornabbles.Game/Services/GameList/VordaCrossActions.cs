/*
 * Fetches the game list and passes the outcome to CrossPromotionState, which stores it and tells
 * the views. On waking it downloads only if asked to and if no fresh list is stored, while
 * GetGames downloads regardless. It also holds the banner strip, which ShowCrossPromo reveals.
 */
namespace Hornabbles.Services;

/// <summary>Downloads the studio's game list.</summary>
public sealed class VordaCrossActions : Component
{
    public static VordaCrossActions? instance => Instance.Find<VordaCrossActions>();

    public bool downloadOnEnable { get; init; }
    public required Node crossPromoBanners { get; init; }

    public void GetGames() => StartRoutine(Download());

    public void ShowCrossPromo()
    {
        crossPromoBanners.Active = true;
        Analytics.Send("Banner Promo Show");
    }

    protected override void OnWake()
    {
        if (Instance.TryPublish(this))
            Stage.Current.KeepAcrossLoads(Node);
        if (downloadOnEnable)
            StartRoutine(DownloadUnlessFresh());
    }

    IEnumerable<Wait> DownloadUnlessFresh()
    {
        // Reads the stored list in the background first, so that the check of games below finds it
        // remembered and does not hold up a frame.
        var reading = CrossPromotionState.ReadInBackground();
        yield return Wait.Until(() => reading.IsCompleted);
        // Null covers a list that is missing, unreadable or more than a day old.
        if (CrossPromotionState.games is null)
            GetGames();
    }

    static IEnumerable<Wait> Download()
    {
        var request = WebRequest.Get(CrossPromotionState.URL);
        yield return request.Done;
        if (request.Error is { } error)
        {
            CrossPromotionState.FailedCall(error);
            yield break;
        }
        if (!Reply.IsReadable(request, "[GameList]"))
            yield break;
        // SuccesfullCall reads the same text again on the frame thread, and finds the result
        // remembered only because this reading has finished.
        var reading = CrossPromotionState.ReadInBackground(request.Text);
        yield return Wait.Until(() => reading.IsCompleted);
        CrossPromotionState.SuccesfullCall(request.Text);
    }
}
