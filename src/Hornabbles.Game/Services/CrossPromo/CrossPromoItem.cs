/*
 * Shows, hides and follows up a single ad whose node CrossPromoManager builds once per size and
 * uses again. SetData must succeed before ShowItem, which attaches the node, reports the
 * impression and plays the clip of the given direction. The direction is remembered, because
 * HideItem chooses by it between vanishing at once and playing the exit clip. A tap on the picture
 * ends in GoToGame, which opens the store page of the app set last.
 */
using static Hornabbles.Services.CrossPromoManager;

namespace Hornabbles.Services;

/// <summary>One ad on screen.</summary>
public sealed class CrossPromoItem : Component
{
    public const string Exit = "Exit";

    CrossPromoPromotedApplication? _adApp;
    AdDirection _showDirection;

    /// <summary>Raised when an ad that came without animation is closed.</summary>
    public static Event OnCloseCrossPromo => App.State<State>().Closed;

    public required Image promoImage { get; init; }

    /// <summary>Has a clip for each direction, and for <see cref="Exit"/>.</summary>
    public Animator? animatorController { get; init; }

    /// <returns>Whether the file holds a picture, without which the ad cannot be shown.</returns>
    public bool SetData(CrossPromoPromotedApplication app, string file)
    {
        if (CrossPromoPictures.Load(file) is not { } picture)
        {
            Note($"failed to load texture from {file}");
            return false;
        }
        (_adApp, promoImage.Sprite) = (app, picture);
        return true;
    }

    public void ShowItem(AdDirection direction, Node? parent)
    {
        // No app is set until SetData has loaded a picture, and without one the node is neither
        // attached nor activated.
        if (_adApp is null)
            return;
        (parent ?? Node.Parent)?.Add(Node);
        Node.Active = true;
        // Comes before the new routines start, and ends a Leave still running from the last
        // closing, which would otherwise hide the ad that is now being shown.
        StopRoutines();
        StartRoutine(ReportImpression(_adApp));
        // Without an animator the direction becomes None, whatever was asked for. HideItem relies
        // on this: any other direction means that there is an animator to play the exit clip.
        _showDirection = animatorController is null ? AdDirection.None : direction;
        animatorController?.Play($"{_showDirection}");
    }

    /// <summary>Leaves the way it came.</summary>
    public void HideItem()
    {
        if (!Node.Active)
            return;
        if (_showDirection != AdDirection.None)
        {
            StartRoutine(Leave(animatorController!));
            return;
        }
        OnCloseCrossPromo.Raise();
        Node.Active = false;
    }

    public void GoToGame()
    {
        var address = _adApp?.GetStoreURL() ?? "";
        Note($"open url: {address}");
        Reply.OpenLink(address);
    }

    static IEnumerable<Wait> ReportImpression(CrossPromoPromotedApplication app)
    {
        if (app.impressionUrl.Length == 0)
            yield break;
        var request = WebRequest.Get(app.impressionUrl);
        yield return request.Done;
        // Only words the log: a status above 0 means that a server answered, as with 404, while 0
        // means that no answer came.
        var failure = request.Status > 0 ? "HTTP Error" : "Error";
        if (request.Error is null)
            Note($"Impression tracking Received: {Reply.Summary(request)} for app: {app.name}");
        else
            Log.Error($"[CrossPromo] Impression tracking {failure}: {request.Error} for app: {app.name}");
    }

    IEnumerable<Wait> Leave(Animator animator)
    {
        animator.Play(Exit);
        // The node stays active until the clip has run past its end, since hiding it sooner would
        // cut the exit short.
        yield return Wait.Until(() => animator.Progress > 1);
        Node.Active = false;
    }

    sealed class State
    {
        public Event Closed { get; } = new();
    }
}
