namespace Hornabbles.Services;

/// <summary>A source of rewarded videos.</summary>
public interface IAdMediation
{
    bool IsVideoAvailable { get; }

    /// <summary>Raised before <see cref="Closed"/> when the video was watched to its end.</summary>
    Event Rewarded { get; }

    /// <summary>Raised when the video is gone, watched or not.</summary>
    Event Closed { get; }

    void Initialise(string applicationKey, bool hasConsent, IReadOnlyDictionary<string, string> metadata);

    void ShowVideo();
}
