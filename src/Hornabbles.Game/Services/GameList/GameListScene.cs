/*
 * Builds the scene parts for the studio's games: the downloader with its banner strip, and the
 * more-games window. The window has pages from the settings above rows that are filled from the
 * downloaded list. Components that work together are created first and then placed on their nodes,
 * so that button actions can refer to them. Rows and the strip start hidden, and a game reaches
 * the parts of a row through its VordaCrossGameEntry.
 */
namespace Hornabbles.Services;

/// <summary>A page of the more-games window, from the settings.</summary>
public sealed record GamePage(string Name = "", string Link = "", string Picture = "");

public static class GameListScene
{
    const int Rows = 3;
    const int Banners = 3;

    /// <summary>
    /// Read from the settings at each use. A missing entry counts as no pages, and then AddWindow
    /// adds no window.
    /// </summary>
    static GamePage[] Pages => Settings.Get<GamePage[]>("moreGames") ?? [];

    public static bool HasPages => Pages.Length > 0;

    /// <summary>The list's downloader, with the banners that it can be asked to show.</summary>
    public static Node Downloader()
    {
        // The same node goes to the canvas and to VordaCrossActions, whose ShowCrossPromo makes it
        // visible.
        var banners = BannerStrip();
        return Canvas.Create("GameList", Layers.Framework, banners,
            new VordaCrossActions { downloadOnEnable = true, crossPromoBanners = banners });
    }

    /// <summary>The pages of the settings, over the first games of the downloaded list.</summary>
    public static void AddWindow(PopUpManager windows)
    {
        if (!HasPages)
            return;
        // Built ahead of the pager, which must be given its PageDots when it is created.
        var dots = PageDots.Build().At(0, -40);
        var pager = new MoreGames { games = [.. Pages.Select(Page)], lights = dots.Get<PageDots>() };
        Node[] rows = [.. Enumerable.Range(0, Rows).Select(_ => Row())];
        windows.List(PopUp.MoreGames, Kit.Window("MoreGamesWindow", Game.rowIds.More_Games, 1960,
            pager,
            new Node("Pages", pager.games).At(0, 420),
            Kit.ArrowButton(-1, () => pager.ChangeGame(-1)).At(-560, 480),
            Kit.ArrowButton(1, () => pager.ChangeGame(1)).At(560, 480),
            dots,
            Kit.Column(24, rows).At(0, -490)
                .With(new VordaCrossList([.. rows.Select(row => row.Get<VordaCrossGameEntry>())]))).At(0, -90));
    }

    /// <summary>
    /// Pages do not wait for the downloaded list, since all they show comes from the settings.
    /// </summary>
    static Node Page(GamePage page)
    {
        var link = new GoToWeb { webpage = page.Link };
        // A game made up of nothing but a picture link, so that the banner view can download it
        // like that of a listed game. Until it arrives, or if it fails, the "Icons/Games" picture
        // stays.
        var picture = new VordaCrossGameBanner { game = new VordaGame(socialImage: page.Picture) };
        return Kit.Slot(940, 800, link,
            Kit.Text(page.Name, 860, 110, 72).At(0, 320),
            Kit.Picture("Icons/Games", 820, 430).At(0, 40).With(picture),
            Kit.Button(Game.rowIds.play_btn, Tone.Go, Play).At(0, -290));

        void Play()
        {
            link.OpenWebPage();
            MoreGames.TapInGame(page.Name);
        }
    }

    static Node Row()
    {
        // One component serves twice: its InstallGame is the button's action, and it sits on the
        // button's own node, where it finds the Button to enable or disable for the game shown.
        var install = new VordaCrossInstallButton();
        return Kit.Slot(1100, 230, new VordaCrossGameEntry(),
            Kit.Icon("Games", 180).At(-430, 0).With(new VordaCrossGameIcon()),
            Kit.Text("", 500, 170, 56).At(-60, 0).With(new VordaCrossGameName()),
            Kit.Button(Game.rowIds.share_get, Tone.Go, install.InstallGame, 300).At(370, 0).With(install)).Hidden();
    }

    static Node BannerStrip()
    {
        // These same components are handed to the VordaCrossPromo and, by index, placed on the
        // banners by Banner, so both must use the same count and order.
        VordaCrossPromoPicture[] pictures = [.. Enumerable.Range(0, Banners).Select(_ => new VordaCrossPromoPicture())];
        var promo = new VordaCrossPromo { banners = pictures, gameName = "Hornabbles" };
        var strip = new Node("Banners", promo, Kit.Shade()).Hidden();
        return strip.With(
            Kit.Column(Enumerable.Range(0, Banners).Select(index => Banner(promo, index))),
            Kit.CloseButton(() => strip.Active = false).At(600, 860));
    }

    static Node Banner(VordaCrossPromo promo, int index)
    {
        // Starts without an address, unlike the link of a Page, because the game behind a banner
        // is not known when the strip is built.
        var link = new GoToWeb();
        return Kit.Tappable(Kit.Panel(1200, 480).Named($"Banner{index}"), Open).With(new Image(), promo.banners[index], link);

        void Open()
        {
            link.OpenWebPage();
            promo.ClickBannerPromo(index);
        }
    }
}
