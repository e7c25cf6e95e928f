/*
 * Fills its node on waking with a two-column grid of buttons, each of which asks CrossPromoManager
 * for one size of ad, plain or animated, and ignores whether it was shown.
 */
using static Hornabbles.Services.CrossPromoManager;

namespace Hornabbles.Services;

/// <summary>A button for each way of showing an ad. In no shipped scene.</summary>
public sealed class CrossPromoExample : Component
{
    protected override void OnWake() => Node.Add(Kit.Grid(2, Kit.Gap,
    [
        Sample("ShowBanner", ads => ads.ShowBanner(AdDirection.None)),
        Sample("ShowBannerAnimated", ads => ads.ShowBanner(AdDirection.Top)),
        Sample("ShowIcon", ads => ads.ShowIcon(AdDirection.None)),
        Sample("ShowIconAnimated", ads => ads.ShowIcon(AdDirection.Pop)),
        Sample("ShowRectangle", ads => ads.ShowRectangle(AdDirection.None)),
        Sample("ShowRectangleAnimated", ads => ads.ShowRectangle(AdDirection.Pop)),
        Sample("ShowPopup", ads => ads.ShowPopup(AdDirection.None)),
        Sample("ShowPopupAnimated", ads => ads.ShowPopup(AdDirection.Pop)),
        Sample("ShowFullscreen", ads => ads.ShowFullscreen()),
    ]));

    /// <summary>
    /// The manager is looked up at each press and not when the button is built, so the grid can
    /// wake before the manager is published, but a press needs it to be there.
    /// </summary>
    static Node Sample(string name, Action<CrossPromoManager> show) =>
        Kit.Button(name, Tone.Quiet, () => show(CrossPromoManager.Instance!), 660);
}
