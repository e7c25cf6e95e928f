namespace Hornabbles.Services;

/// <summary>What a social network's kit would call. Nothing joins it.</summary>
public sealed class SocialTracking : Component
{
    public void OnInitialised() => Log.Info("Social tracking is initialised.");

    public void OnHidden(bool isGameShown) => Log.Info($"Social tracking: the game is shown: {isGameShown}");
}
