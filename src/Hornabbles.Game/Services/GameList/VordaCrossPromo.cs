/*
 * Gives each banner a game other than gameName and points its link at that game's store page;
 * ClickBannerPromo then reports whichever game the banner holds.
 */
namespace Hornabbles.Services;

/// <summary>Three banners of other games: the list's first, and others by chance. Spare banners are hidden.</summary>
public sealed class VordaCrossPromo : GameListView
{
    public required IReadOnlyList<VordaCrossPromoPicture> banners { get; init; }
    public required string gameName { get; init; }

    public override void HandleGames(VordaGame[] games)
    {
        var others = games.Where(game => game.name != gameName).ToList();
        foreach (var (index, banner) in banners.Index())
        {
            // The first banner takes games[0], unless that was gameName and got filtered out; then
            // it draws by chance too.
            var game = others switch
            {
                [] => null,
                [var first, ..] when index == 0 && first == games[0] => first,
                _ => Dice.Pick(others),
            };
            // Removing the pick keeps one game from filling two banners.
            others.Remove(game!);
            (banner.game, banner.Node.Active) = (game, game is not null);
            banner.Node.Get<GoToWeb>().webpage = game?.StoreLink ?? "";
        }
    }

    public void ClickBannerPromo(int value) =>
        Analytics.Send("Banner Promo Click", ("Game Name", banners[value].game?.name ?? ""));
}
