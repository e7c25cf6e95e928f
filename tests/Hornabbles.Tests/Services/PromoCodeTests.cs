/*
 * Enters codes at the safe and checks what they pay, show, send and log, with a LoopbackServer
 * standing in for the reward service. AtTheSafe starts a save that owns the safe and opens it, and
 * Enter then types a code and sends it. Room secrets and testers' words go through the same field
 * but are checked without a server. The remaining tests cover the parts around it: reading
 * comma-separated text, building requests and paying for a followed link.
 */
using System.Text.Json;
using Hornabbles.DevTools;
using Hornabbles.Interface;
using Hornabbles.Services;
using Hornabbles.World;
using static Hornabbles.Tests.LoopbackServer;

namespace Hornabbles.Tests.Services;

public class PromoCodeTests
{
    /// <summary>
    /// The pearls bundle is counted as gems, so this reply is worth 25 coins and 3 gems.
    /// </summary>
    const string Gift = """
        {"game":"Hornabbles","reply":"Enjoy!","token":"s3cret","slug":null,
         "bundles":[{"reward_type":"coins","quantity":25},{"reward_type":"pearls","quantity":3}]}
        """;

    [Fact]
    public void A_code_is_sent_in_its_plain_form_pays_its_bundles_once_and_is_not_logged()
    {
        using var server = new LoopbackServer(_ => Gift);
        using var player = AtTheSafe(new() { Settings = new { rewardsAddress = server.Address } });
        Enter(player, "Free Gems&Co");
        var request = Assert.Single(server.Requests);
        // The code is put in lower case and loses its space, and the ampersand is escaped so that
        // it does not start a new form field: "Free Gems&Co" becomes freegems%26co.
        Assert.Equal(("POST", "/api/claimV2/", $"uuid={Machine.Id}&reward=freegems%26co"),
            (request.Method, request.Path, request.Body));
        Assert.Equal((25, 3, true), (Inventory.GoldCount, Inventory.GemCount, player.Sees("Enjoy!")));
        Assert.DoesNotContain(player.Log, entry => ((string[])["s3cret", "freegems", Machine.Id]).Any(entry.Message.Contains));
    }

    /// <summary>
    /// Without a complete good answer the safe shows "u.u". An answer that arrives whole but cannot
    /// be read as a reward shows "Wrong game!".
    /// </summary>
    [Theory]
    [InlineData("no address", "u.u")]
    [InlineData("500", "u.u")]
    [InlineData("cut off", "u.u")]
    [InlineData("silent", "u.u")]
    [InlineData("not JSON", "Wrong game!")]
    [InlineData("wrong shape", "Wrong game!")]
    public void A_bad_server_pays_nothing(string fault, string shown)
    {
        // The "cut off" reply promises 9 bytes more than it sends, and "silent" never replies, so
        // only the timeout of 0.2 seconds below ends it. With no address the server is not asked.
        using var server = new LoopbackServer(_ => fault switch
        {
            "500" => Response.Of(Gift, 500),
            "cut off" => Response.Of(Gift) with { MissingBytes = 9 },
            "silent" => null,
            "not JSON" => Response.Of("<html>"),
            _ => Response.Of("""{"game":"Hornabbles","bundles":7}"""),
        });
        using var player = AtTheSafe(new()
        {
            Settings = new { rewardsAddress = fault == "no address" ? "" : server.Address },
            HttpTimeout = TimeSpan.FromSeconds(fault == "silent" ? 0.2 : 15),
        });
        Enter(player, "gift");
        Assert.Equal((0, 0, true), (Inventory.GoldCount, Inventory.GemCount, player.Sees(shown)));
    }

    /// <summary>
    /// The player starts with 50 gems and the reply holds the same bundle twice. The limit covers
    /// the whole claim: two lots of 9000 coins would be 18000 but pay 9999, and gems stop at 50 +
    /// 999 = 1049. Twice int.MaxValue must not overflow, and a negative quantity takes nothing.
    /// </summary>
    [Theory]
    [InlineData("gems", -1000, 50, 0)]
    [InlineData("coins", int.MaxValue, 50, 9999)]
    [InlineData("gems", int.MaxValue, 1049, 0)]
    [InlineData("coins", 9000, 50, 9999)]
    [InlineData("gems", 9000, 1049, 0)]
    public void A_claim_takes_nothing_and_pays_no_more_than_the_largest_offer(string currency, int quantity, int gems, int coins)
    {
        var twice = JsonSerializer.Serialize(new
        {
            game = "Hornabbles",
            bundles = new[] { new { reward_type = currency, quantity }, new { reward_type = currency, quantity } },
        });
        using var server = new LoopbackServer(_ => twice);
        using var player = AtTheSafe(new() { Settings = new { rewardsAddress = server.Address } }, new() { Gems = 50 });
        Enter(player, "gift");
        // The amounts are read after a restart, so they are the saved ones.
        player.Restart();
        Assert.Equal((gems, coins), (Inventory.GemCount, Inventory.GoldCount));
        Assert.Contains(player.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("promo code"));

        // The limit belongs to the claim and not to the purse, which may hold up to int.MaxValue
        // and must not wrap around beyond it.
        InGameCheatDefinitions.GiveCoins(int.MaxValue);
        Assert.Equal(int.MaxValue, Inventory.GoldCount);
    }

    [Fact]
    public void A_rooms_secret_pays_once_and_only_to_the_owner_of_its_item()
    {
        using var player = AtTheSafe(new());
        var secret = RoomLayout.Of(1).Secret;
        // Owning the room is not enough: the word pays nothing until its item is unlocked too.
        RoomController.UnlockRoom(1);
        Enter(player, secret.Word);
        Assert.Equal(0, Inventory.GemCount);
        ItemManager.UnlockItem(secret.Item, 1);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The safe is opened afresh for each attempt. The word is accepted in capitals, but
            // only the first of the two attempts pays, which leaves one gem.
            PopUpManager.instance.CloseAllAndOpen(PopUpManager.instance[PopUp.Safe]);
            player.Wait(1);
            Enter(player, secret.Word.ToUpperInvariant());
        }
        Assert.Equal((1, 1), (Inventory.GemCount, player.Pref("SecretGems_R1_S0")));
    }

    /// <summary>
    /// The first word works only as written, so the same letters in lower case bring no deal. The
    /// third takes effect although the safe answers as it does to an unknown word.
    /// </summary>
    [Theory]
    [InlineData("FernQuiverToasters", "Cheater cheater!", true, false)]
    [InlineData("fernquivertoasters", "u.u", false, false)]
    [InlineData("ZeBRafOx", "u.u", false, true)]
    public void Testers_words_mind_their_case(string word, string shown, bool hasDeal, bool isCheating)
    {
        using var player = AtTheSafe(new());
        Enter(player, word);
        Assert.Equal((true, hasDeal, isCheating), (player.Sees(shown), Deal.Ultimate.IsLive, CatTravelController.isCheating));
    }

    /// <summary>
    /// Cells are joined with | and rows with / for comparison. A comma at the end makes an empty
    /// last cell, a line break at the end makes no further row, doubled quotes become one, and
    /// blanks are dropped before a cell but kept after it.
    /// </summary>
    [Theory]
    [InlineData("a,b,c", "a|b|c")]
    [InlineData("a,b,", "a|b|")]
    [InlineData("a,b\r\n  c\n", "a|b/c")]
    [InlineData("\"a,\"\"b\"\"\",c", "a,\"b\"|c")]
    [InlineData("word ", "word ")]
    [InlineData("", "")]
    public void Parameters_are_read_as_comma_separated_rows(string text, string rows) =>
        Assert.Equal(rows, string.Join('/', CsvReader.Parse(text).Select(row => string.Join('|', row))));

    [Fact]
    public void Query_parameters_are_escaped() =>
        Assert.Equal("?a=1&b%26=x%20y", HttpRequestCore.ProcessParameters([new("a", "1"), new("b&", "x y")]));

    [Fact]
    public void A_request_is_sent_only_when_somebody_waits_for_it()
    {
        using var server = new LoopbackServer(_ => """{"success":1,"bundles":[{"quantity":4}]}""");
        var http = new HttpRequestCore();
        using var player = TestScene.Play(http);
        RewardResponse? reply = null;

        // Without a callback this request is not sent, so the server sees only the PATCH that
        // follows.
        http.HTTPGET(server.Address, null);
        http.HTTPPATCH(server.Address, HttpRequestCore.Form(("a", "1")),
            done => reply = RewardResponseParser.ParseData(done.Text));
        player.WaitUntil(() => reply is not null);
        Assert.Equal([("PATCH", "a=1")], server.Requests.Select(request => (request.Method, request.Body)));
        Assert.Equal(4, reply!.bundles![0].quantity);
    }

    [Fact]
    public void A_link_pays_its_reward_on_the_first_return_only()
    {
        using var player = new Save().Play();
        var link = new GoToWeb { webpage = "https://example.com/", hasReward = true, totalReward = 3, type = eCurrencyType.gem };
        // The link component is put on the button's node so that it lives in the scene and notices
        // the return to the game. Both visits open the page, but the 3 gems are paid once.
        PopUpManager.instance.Layer.Add(Kit.Button("Follow", Tone.Go, link.OpenWebPage).With(link).At(0, 800));
        for (var visit = 0; visit < 2; visit++)
        {
            player.Choose("Follow");
            player.Pause();
            player.Resume();
        }
        Assert.Equal((2, 3), (player.Device.OpenedLinks.Count, Inventory.GemCount));
    }

    /// <summary>
    /// A given save keeps its other values and only Items is replaced, with one more than SafeItem
    /// so that the safe is among the items owned. The camera is called to the safe before it is
    /// tapped.
    /// </summary>
    internal static Player AtTheSafe(PlaytestOptions options, Save? save = null)
    {
        var player = ((save ?? new()) with { Items = SafeBoxTutorial.SafeItem + 1 }).Play(options);
        CameraFocus.instance.CallTarget(player.Find<OpenCanvas>().Node);
        player.Choose(nameof(OpenCanvas));
        return player;
    }

    internal static void Enter(Player player, string code)
    {
        // The field has to be tapped first so that the typed text goes into it.
        player.Choose("CodeField");
        player.Type(code);
        player.Choose("SendCode");
    }
}
