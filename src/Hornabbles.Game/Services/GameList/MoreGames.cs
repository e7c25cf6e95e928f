/*
 * Shows one page at a time and keeps the dots in step with it, opening on a random page.
 */
namespace Hornabbles.Services;

/// <summary>The more-games window: a page to each game, round and round.</summary>
public sealed class MoreGames : Component
{
    int gameShowing;

    public required IReadOnlyList<Node> games { get; init; }
    public required PageDots lights { get; init; }

    public static void TapInGame(string value) => Analytics.Send("OpenGame", ("Game", value));

    public void ChangeGame(int value)
    {
        // Wraps at both ends: with 4 pages, a step of 1 from page 3 leads to 0, and a step of -1
        // from page 0 leads to 3.
        gameShowing = Maths.Wrap(gameShowing + value, games.Count);
        games.ShowOnly(gameShowing);
        lights.Show(gameShowing, games.Count);
    }

    protected override void OnEnable()
    {
        Deal.MoreGames.Flag(false);
        // The random number is a step from the page last shown, and wrapping keeps the result
        // within the pages.
        ChangeGame(Dice.Range(0, games.Count));
        Analytics.Send("MoreGamesOpen");
    }
}
