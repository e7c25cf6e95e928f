namespace Hornabbles.Services;

/// <summary>Shows the game list when it is enabled, and whenever a new one arrives.</summary>
public abstract class GameListView : Component
{
    public abstract void HandleGames(VordaGame[] games);

    protected override void OnWake() => CrossPromotionState.SuccessGamesEvent.Join(HandleGames);

    protected override void OnEnable()
    {
        if (CrossPromotionState.games is { } games)
            HandleGames(games);
    }
}
