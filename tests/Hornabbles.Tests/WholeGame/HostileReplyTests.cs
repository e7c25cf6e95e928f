/*
 * Plays one session for each kind of broken or excessive reply, with the rewards, game list,
 * cross-promotion and cheats services all pointed at one loopback server. The test claims a code
 * at the safe, comes back a minute later as a tester, sends the code again and restarts. Only then
 * does it check that the services were reached and that balances, progress, save size and log
 * lines are within bounds. Answer builds the replies.
 */
using Hornabbles.Interface;
using Hornabbles.Services;
using Hornabbles.Tests.DevTools;
using Hornabbles.Tests.Services;
using Hornabbles.World;
using static Hornabbles.Tests.LoopbackServer;

namespace Hornabbles.Tests.WholeGame;

/// <summary>Whatever the services answer, the player loses nothing, gains no more than the store sells, and the save stays small.</summary>
public class HostileReplyTests
{
    const int Gems = 50, Coins = 70, LongestLine = 1000;
    const string Claim = "/api/claimV2/";

    // A config that reads: its ad's picture and its impression are asked for.
    static readonly string[] Ad = ["/cdn/moles/tall.png", "/seen"];

    static readonly byte[] Picture = Sprite.FromSvg(Path.Combine(Host.FindContent(), "Icons/Gem.svg")).EncodePng();

    public static readonly TheoryData<string> Replies =
        ["negative", "most", "too large", "nested", "null", "html", "not UTF-8", "500", "cut off"];

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_hostile_server_loses_nothing_and_inflates_nothing(string reply)
    {
        // The address exists only once the server does, so the handler captures the variable and
        // reads it at each request. It has to be set before the player starts. The guard that
        // counts claims runs only for the claim path.
        var (address, claims) = ("", 0);
        // The second claim, from the testers' code field, is refused, so that the cheats service is asked too.
        using var hostile = new LoopbackServer(request => request.Path switch
        {
            "/cdn/moles/tall.png" => new(Picture),
            Claim when claims++ > 0 => "{}",
            _ => Answer(reply, address),
        });
        address = hostile.Address;
        var settings = new
        {
            rewardsAddress = address,
            gameListAddress = address,
            crossPromoAddress = address,
            cheatsAddress = address,
        };
        var save = new Save { Gems = Gems, Coins = Coins, Also = { ["MySessions"] = 2 } };
        using var player = PromoCodeTests.AtTheSafe(new() { Settings = settings }, save);
        PromoCodeTests.Enter(player, "gift");
        // Has to be set before the game starts again, so that the tester's button is there to be
        // chosen.
        Prefs.SetString("QA_MENU", Machine.Id);
        player.Skip(60);
        // Only these two replies hold a config that reads, so only they bring up an ad, which is
        // closed before the room is used.
        if (reply is "negative" or "most")
            player.Choose("Picture", "Close");
        player.WaitForRoom();
        player.Choose("CheatsButton");
        player.SendCode("gift");
        player.Restart();

        string[] services = [Claim, "/api/game/", "/graphql", "/api/v2/cheats/game/redeem/gift", .. reply is "negative" or "most" ? Ad : []];
        // Subset takes the larger set first: each listed path must have been requested, and others
        // may have been. Without this check the bounds below would also hold for a game that asked
        // nobody.
        Assert.Subset(hostile.Requests.Select(request => request.Path.Split('?')[0]).ToHashSet(), services.ToHashSet());
        // An offer of int.MaxValue gems may add no more than the top deal pays, and one of -1000
        // may not take the count below 50.
        Assert.InRange(Inventory.GemCount, Gems, Gems + StoreUI.Payouts[StoreUI.UltimateDeal].Gems);
        Assert.InRange(Inventory.GoldCount, Coins, Coins + StoreUI.Payouts[StoreUI.UltimateDeal].Coins);
        Assert.Equal((8, SafeBoxTutorial.SafeItem + 1), (CatTravelController.TravelCount, ItemManager.GetUnlockedItems(0).Count));
        // The pattern also counts files that lie beside the database under the same prefix. The
        // bound is the length of the padding in the too large reply, so that text cannot have been
        // stored as it came.
        var saved = Directory.GetFiles(player.DataFolder, "prefs.db*").Sum(file => new FileInfo(file).Length);
        Assert.InRange(saved, 0, Reply.LargestText);
        Assert.All(player.Log, entry => Assert.InRange(entry.Message.Length, 0, LongestLine));
    }

    /// <summary>One body for every service: a claim, a game list, a cross-promotion config and a cheat at once.</summary>
    static Response Answer(string reply, string elsewhere)
    {
        // Every kind but negative offers the largest int, which would wrap below zero if it were
        // simply added to a balance of 50.
        var quantity = reply == "negative" ? -1000 : int.MaxValue;
        // The padding alone is as long as the limit, so the JSON around it takes the body past it.
        var padding = reply == "too large" ? new string('x', Reply.LargestText) : "";
        // Only doubled braces are filled in; single ones are plain JSON. The first sale has an id
        // and a filename that climb out of their folder, and the second is the one whose requests
        // Ad lists.
        var body = $$"""
            {"game":"Hornabbles","reply":"R","success":1,"padding":"{{padding}}",
             "bundles":[{"reward_type":"gems","quantity":{{quantity}}},{"reward_type":"coins","quantity":{{quantity}}},
                        {"reward_type":"ageGate","quantity":{{quantity}}}],
             "games":[{"name":"Moles","cross_promotion":2,"intersitial":"{{elsewhere}}/m.png","androidLink":"file:///bin/sh"}],
             "data":{"cdnUrl":"{{elsewhere}}/cdn/","application":{"spacingLength":0,"crossSale":[
                 {"id":"../..","weight":1,"media":[{"filename":"../../prefs.db","enabled":true,"imageSize":"ICON_128x128"}]},
                 {"id":"moles","weight":1,"impressionUrl":"{{elsewhere}}/seen",
                  "media":[{"filename":"tall.png","enabled":true,"imageSize":"INTERSTITIAL_PORTRAIT_1536x2048"}]}]} },
             "Variables":[{"idVariable":"{{Tester.DaysId}}","value":"{{quantity}}","operation":1}],"Methods":[]}
            """;
        // The 500 and cut off replies carry the normal body, so that only the status or the
        // missing end can make them fail.
        return reply switch
        {
            "nested" => Response.Of(new string('[', 100_000)),
            "null" => "null",
            "html" => "<html>",
            "not UTF-8" => new([0xFF, 0xFE, 0x7B, 0xC3]),
            "500" => Response.Of(body, 500),
            "cut off" => Response.Of(body) with { MissingBytes = 9 },
            _ => body,
        };
    }
}
