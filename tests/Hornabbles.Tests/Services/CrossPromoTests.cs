/*
 * Boots the game against a LoopbackServer that plays the promotion config, the game list, the
 * pictures and the impression counter, and checks what is shown, stored, opened and reported. Boot
 * points both addresses at that server and saves a session count, on which the showing of an ad
 * depends. The fields app, picture, gameList and config shape the replies; they are read at each
 * request, so a test sets them before the boot or between two requests. Asked then counts the
 * requests that reached a path.
 */
using System.Text.Json;
using Hornabbles.Interface;
using Hornabbles.Services;
using static Hornabbles.Tests.LoopbackServer;

namespace Hornabbles.Tests.Services;

public sealed class CrossPromoTests : IDisposable
{
    static readonly byte[] Picture = Sprite.FromSvg(Path.Combine(Host.FindContent(), "Icons/Gem.svg")).EncodePng();

    /// <summary>
    /// Set in the constructor and disposed after the test's own players, whose using declarations
    /// end with the test method.
    /// </summary>
    readonly LoopbackServer server;
    (string Id, string File, string Click) app = ("moles", "tall.png", "https://example.com/moles");
    Response picture = new(Picture);
    /// <summary>
    /// While null, the replies built by Games and Config are sent. A test sets one of them to send
    /// a spoilt or oversized text.
    /// </summary>
    string? gameList, config;

    /// <summary>
    /// A path not listed gets the picture, so whatever file name is put together under /cdn/ is
    /// answered with the same image or status.
    /// </summary>
    public CrossPromoTests() => server = new(request => request.Path switch
    {
        "/graphql" => config ?? Config,
        "/api/game/" => gameList ?? Games,
        "/seen" => "",
        _ => picture,
    });

    /// <summary>
    /// Built anew at each read, because it holds the server's address and the current app. Both
    /// image sizes name the same file.
    /// </summary>
    string Config => JsonSerializer.Serialize(new
    {
        data = new
        {
            cdnUrl = $"{server.Address}/cdn/",
            application = new
            {
                crossSale = new[]
                {
                    new
                    {
                        id = app.Id, weight = 1, clickUrl = app.Click, impressionUrl = $"{server.Address}/seen",
                        media = ((string[])["INTERSTITIAL_PORTRAIT_1536x2048", "ICON_128x128"])
                            .Select(imageSize => new { filename = app.File, imageSize, enabled = true }),
                    },
                },
            },
        },
    });

    /// <summary>
    /// The game lists itself beside Moles, so tests can tell that it leaves itself out.
    /// </summary>
    string Games => JsonSerializer.Serialize(new
    {
        games = ((string[])["Hornabbles", "Moles"]).Select(name => new
        {
            name,
            cross_promotion = 2,
            androidLink = $"market://{name}",
            iOSLink = $"https://example.com/{name}",
            intersitial = $"{server.Address}/{name}.png",
            crossPromo = $"{server.Address}/{name}.png",
        }),
    });

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_third_boot_shows_an_ad_that_is_reported_opens_its_link_and_closes()
    {
        using var player = Boot(session: 2);
        player.WaitForRoom();
        player.Wait(1);
        // The query travels inside a JSON string, so its quotes arrive with backslashes before
        // them, and the expected text has them too.
        Assert.Contains("androidId: \\\"com.tallowmere.hornabbles\\\") {",
            server.Requests.Single(request => request.Method == "POST").Body);

        player.Skip(60);
        player.Choose("Picture", "Close");
        player.WaitForRoom();
        // One tap on the picture opens the link once, and the whole run costs one config request
        // and one impression.
        Assert.Equal([app.Click], player.Device.OpenedLinks);
        Assert.Equal((1, 1), (Asked("/graphql"), Asked("/seen")));
    }

    /// <summary>
    /// The first two rows put parent folders into the id and the file name, the third sends a whole
    /// picture with status 404, and the last sends only its first 100 bytes with status 200.
    /// </summary>
    [Theory]
    [InlineData("../..", "tall.png", 200, true)]
    [InlineData("moles", "../../prefs.db", 200, true)]
    [InlineData("moles", "tall.png", 404, true)]
    [InlineData("moles", "tall.png", 200, false)]
    public void A_bad_name_or_picture_is_neither_kept_nor_shown_nor_counted(string id, string file, int status, bool isPicture)
    {
        (app, picture) = ((id, file, ""), new(isPicture ? Picture : Picture[..100], status));
        using var player = Boot(session: 3);
        player.WaitForRoom();
        Assert.Equal((0, null), (Asked("/seen"), player.Pref("CrossPromoManager.lastImpressionTimeStamp")));
        // The folder must be missing in the first three rows. For the cut picture the left side is
        // already true, so nothing is claimed about the folder there.
        Assert.True(!isPicture || !Directory.Exists(Path.Combine(player.DataFolder, "crosspromo")));
    }

    [Fact]
    public void An_animated_ad_leaves_as_it_came_and_a_link_to_a_program_stays_shut()
    {
        // Set before the boot, so the config already carries this link. Tapping the item must open
        // nothing, while Close still removes it.
        app.Click = "file:///bin/sh";
        using var player = Boot(session: 1);
        player.WaitForRoom();
        PopUpManager.instance.Layer.Add(new Node("Samples", new CrossPromoExample()).At(0, -300).Sorted(Layers.Sheets));
        player.Choose("ShowIconAnimated", nameof(CrossPromoItem));
        Assert.Empty(player.Device.OpenedLinks);
        player.Choose("Close");
        Assert.False(player.Sees(nameof(CrossPromoItem)));
    }

    [Fact]
    public void A_config_too_large_to_keep_is_refused_and_no_reply_is_logged()
    {
        // The block disposes the first player before the second boot, which starts from a save of
        // its own without the stored config.
        using (var player = Boot(session: 1))
        {
            player.WaitForRoom();
            Assert.NotNull(player.Pref("CrossPromoManager.configData"));
            Assert.DoesNotContain(player.Log, entry => entry.Message.Contains("cdnUrl") || entry.Message.Contains("games"));
        }

        // The padding alone is as long as Reply.LargestText, so the JSON around it pushes the
        // reply over the limit while the text stays well formed. The run of x also shows whether
        // the log quotes it.
        config = Config.Replace("\"crossSale\"", $"\"padding\":\"{new string('x', Reply.LargestText)}\",\"crossSale\"");
        using var large = Boot(session: 1);
        large.WaitForRoom();
        Assert.Null(large.Pref("CrossPromoManager.configData"));
        Assert.Contains(large.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("too large"));
        Assert.DoesNotContain(large.Log, entry => entry.Message.Contains("xxxx"));
    }

    [Fact]
    public void Services_without_an_address_start_without_a_warning()
    {
        using var player = new Save { Also = { ["MySessions"] = 3 } }.Play();
        Assert.DoesNotContain(player.Log, entry => entry.Level > LogLevel.Info);
    }

    [Fact]
    public void A_server_that_never_answers_holds_nothing_up()
    {
        // A null answer leaves each connection open without a reply. WaitsForReplies is off so
        // that the test goes on meanwhile, and sending a dog shows that play continues.
        using var silent = new LoopbackServer(_ => null);
        var settings = new { crossPromoAddress = silent.Address, gameListAddress = silent.Address };
        using var player = new Save { Also = { ["MySessions"] = 3 } }
            .Play(new() { WaitsForReplies = false, Settings = settings });
        player.SendDog();
    }

    [Fact]
    public void The_game_list_shows_is_kept_for_a_day_and_is_not_spoilt_by_a_bad_reply()
    {
        using var player = Boot(session: 4);
        player.WaitForRoom();
        player.Choose("Album", "More Games", "Play!", "Get");
        Assert.Equal(["https://example.com/a", "market://moles/"], player.Device.OpenedLinks);

        // The boot made the first request and GetGames makes the second, which gets broken JSON.
        // After 23 hours the restart asks nothing and still has both games. Two more hours make
        // 25, past a day, so a third request goes out and its bad reply leaves no list.
        gameList = "{\"games\":";
        VordaCrossActions.instance!.GetGames();
        player.Wait(1);
        player.Restart(TimeSpan.FromHours(23).TotalSeconds);
        Assert.Equal((2, 2), (Asked("/api/game/"), CrossPromotionState.games?.Length));
        player.Skip(TimeSpan.FromHours(2).TotalSeconds);
        player.Wait(1);
        Assert.Equal((3, null), (Asked("/api/game/"), CrossPromotionState.games));
    }

    [Fact]
    public void Banners_and_the_interstitial_show_other_games_only_and_the_fallback_keeps_its_own_link()
    {
        using var player = Boot(session: 1);
        player.WaitForRoom();
        VordaCrossActions.instance!.ShowCrossPromo();
        // Two games are listed, but the game's own entry gets no banner, so only Banner0 exists
        // and it is Moles.
        Assert.False(player.Sees("Banner1"));
        player.Choose("Banner0", "Close");
        Assert.Contains("Banner Promo Click Game Name=Moles", player.Events());

        Assert.Equal("https://example.com/Moles", InterstitialLink(player));
        // The new list holds only Newts, with cross_promotion 1 where Games has 2. The
        // interstitial does not take it and still leads to Moles.
        CrossPromotionState.SuccesfullCall(
            """{"games":[{"name":"Newts","cross_promotion":1,"iOSLink":"https://example.com/Newts"}]}""");
        Assert.Equal("https://example.com/Moles", InterstitialLink(player));
    }

    /// <summary>
    /// The short form has full alpha. In the second row the last pair, 33, is 51 of 255, which is
    /// 0.2. Text that does not read gives ones throughout.
    /// </summary>
    [Theory]
    [InlineData("#f00", 1, 0, 1)]
    [InlineData("#00ff0033", 0, 1, 0.2f)]
    [InlineData("#nope!!", 1, 1, 1)]
    public void A_listed_games_colour_is_white_unless_it_reads(string text, float red, float green, float alpha)
    {
        var colour = new VordaGame(colorBG: text).ColorBG();
        Assert.Equal((red, green, alpha), (colour.R, colour.G, colour.A));
    }

    [Fact]
    public void A_layout_is_scaled_by_the_screens_longer_side()
    {
        var layout = new Node("Layout", new CrossPromoScaler()).At(8, 0);
        using var player = TestScene.Play(layout);
        player.WaitFrames(2);
        // Position and scale grow by the same factor: 8 times 1.875 is 15.
        Assert.Equal((1.875f, 15f), (layout.Scale.X, layout.X));
    }

    /// <summary>
    /// Adds a new interstitial with a hidden view to the running scene and waits until it shows
    /// that view itself. Only then is the link set on the button the one it chose.
    /// </summary>
    static string InterstitialLink(Player player)
    {
        var view = new Node("View", new Image(), new GoToWeb()).Hidden();
        Stage.Current.Scene.Add(new Node("Interstitial", view, new VordaCrossInterstatial
        {
            image = view.Get<Image>(),
            webPageBtn = view.Get<GoToWeb>(),
            uiGO = view,
            gameName = "Hornabbles",
            tutorialFinishedPrefKey = "Skip",
        }));
        player.WaitUntil(() => view.Active);
        return view.Get<GoToWeb>().webpage;
    }

    int Asked(string path) => server.Requests.Count(request => request.Path == path);

    /// <summary>
    /// The session number goes into the saved keys before the start. The caller disposes the
    /// player.
    /// </summary>
    Player Boot(int session) => new(new()
    {
        Saved = new Save { Also = { ["MySessions"] = session } }.Keys(),
        Settings = new
        {
            crossPromoAddress = server.Address,
            gameListAddress = server.Address,
            moreGames = new[] { new { name = "A", link = "https://example.com/a" } },
        },
    });
}
