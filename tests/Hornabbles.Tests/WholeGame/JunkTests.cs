using System.Text.RegularExpressions;
using Hornabbles.DevTools;
using Hornabbles.Framework;
using Hornabbles.Interface;
using Hornabbles.Tests.DevTools;
using Hornabbles.World;

namespace Hornabbles.Tests.WholeGame;

/// <summary>Whatever a saved key holds, the game can be played.</summary>
public partial class JunkTests(JunkTests.PlayedSave played) : IClassFixture<JunkTests.PlayedSave>
{
    public static readonly TheoryData<object> Junk =
    [
        int.MaxValue, int.MinValue, -1, 1000, float.NaN, float.PositiveInfinity, -1e30f,
        "", "13/45/2027 99:00:00", "12/31/9999 23:59:59", "01/01/0001 00:00:01", "9223372036854775807", "-9223372036854775808",
        "{\"a\":[", "null", "{}", "[null]",
    ];

    const string TestersKey = "QA_MENU";
    const string CheatsKey = "CEMS";
    const string SnapshotCheat = "ñtoolbasket";
    const int OtherKeys = 3;

    static readonly string[] AlbumPages = ["HornabbleTile", "ChestTile", "ShopTile", "BoutiqueTile", "RoomsTile", "GearTile"];

    [Theory]
    [MemberData(nameof(Junk))]
    public void A_save_with_junk_in_it_can_be_played_and_loses_and_gains_nothing_else(object junk)
    {
        // A spoilt index hides the dates, spoilt rooms and trips change the tour and spoilt testers' keys hide their popup
        // or its snapshots, which would mask the other keys' junk. The testers' popup is opened with the other keys only,
        // since it is slow to build.
        var batches = played.Read.Union(played.Values.Keys).GroupBy(key => key switch
        {
            "Tutorial_Finished_Shed" => 0,
            _ when key.StartsWith("SavedTime_Key_") || key.StartsWith("Tutorial_") => 1,
            _ when key.StartsWith("IsStealingAtRoom_") || key.StartsWith("Room_") || key is "TravelTimes" or TestersKey or CheatsKey => 2,
            _ => OtherKeys,
        });
        foreach (var batch in batches)
        {
            var save = new Dictionary<string, object>(played.Values);
            foreach (var key in batch)
                save[key] = junk;
            using var server = new LoopbackServer(Services);
            using var player = new Player(new() { Saved = save, Now = played.QuitAt, Settings = Addresses(server) });
            Tour(player, testersTabs: batch.Key == OtherKeys);
            Assert.False(File.Exists(Path.Combine(player.DataFolder, "prefs.wiped.db")), "The save was wiped.");
            Assert.All(played.Values.Keys.Except(batch).Where(IsOwnership), key => Assert.Equal(1, player.Pref(key)));
            Assert.True(Inventory.GoldCount >= 0 && Inventory.GemCount >= 0);
            foreach (var (key, balance) in (ValueTuple<string, int>[])[("gold", Inventory.GoldCount), ("gems", Inventory.GemCount)])
            {
                var before = played.Values.GetValueOrDefault(key) as int? ?? 0;
                if (!batch.Contains(key))
                    Assert.InRange(balance, before, before + Largest(key));
            }
        }
    }

    static bool IsOwnership(string key) => OwnershipKey().IsMatch(key);

    static int Largest(string currency) =>
        currency == "gold" ? StoreUI.Payouts[StoreUI.UltimateDeal].Coins : StoreUI.Payouts[StoreUI.UltimateDeal].Gems;

    /// <summary>The studio's services, answering as they should, so that the keys they keep are read too.</summary>
    static LoopbackServer.Response? Services(LoopbackServer.Request request) => request.Path switch
    {
        "/api/game/" => """{"games":[{"name":"Moles","cross_promotion":2}]}""",
        "/api/claimV2/" => """{"game":"Hornabbles","reply":"Done!","bundles":[]}""",
        "/graphql" => """{"data":{"cdnUrl":"http://127.0.0.1:1/","application":{"spacingLength":30,"crossSale":[]}}}""",
        _ => "{}",
    };

    static object Addresses(LoopbackServer server) =>
        new
        {
            gameListAddress = server.Address,
            crossPromoAddress = server.Address,
            cheatsAddress = server.Address,
            rewardsAddress = server.Address,
        };

    /// <summary>
    /// A trip, the album's pages, a pause, a start two days on (when the daily chest is due again) and the testers' tabs:
    /// a snapshot taken, listed, restored and left again, the variables and a code.
    /// </summary>
    static void Tour(Player player, bool testersTabs = true)
    {
        var regular = new Regular(player);
        regular.MakeTrip();
        foreach (var page in AlbumPages)
        {
            player.Choose("Album", page);
            regular.Settle();
        }
        player.Pause();
        player.Resume();
        player.Skip(TimeSpan.FromDays(2).TotalSeconds);
        regular.Settle();
        if (!testersTabs)
            return;
        OpenTestersPopup(player);
        player.OpenTab("Snapshots");
        player.Choose("Take now");
        player.OpenTab("Variables");
        player.SendCode("Sunny");
        // A restore forks a branch, and the present is had back at once. A snapshot of a spoilt save is refused.
        player.OpenTab("Snapshots");
        player.Choose(Tester.Kept.All[^1].name, "Restore");
        if (Restarted(player))
            OpenTestersPopup(player);
        player.OpenTab("Snapshots");
        if (!player.Sees("Back to present"))
            return;
        player.Choose("Back to present");
        Restarted(player);
    }

    /// <summary>A restore starts the game again, and one that is refused leaves the popup open.</summary>
    static bool Restarted(Player player)
    {
        player.Wait(1);
        if (player.Sees("Sections"))
            return false;
        player.WaitForRoom();
        return true;
    }

    static void OpenTestersPopup(Player player)
    {
        CheatsManager.OpenCheatsMenu();
        player.WaitFor("Sections");
        player.Wait(1);
    }

    /// <summary>A save with a history, a dog on its way and a tester's snapshots, and the keys that the game asked for while it was made.</summary>
    public sealed class PlayedSave
    {
        public PlayedSave()
        {
            using var server = new LoopbackServer(Services);
            using var player = MonkeyTests.Saves[1]!.Play(new() { KeyRead = key => Read.Add(key), Settings = Addresses(server) });
            new Monkey(player, seed: 1).Play(600);
            Prefs.SetString(TestersKey, Machine.Id);
            Vorda.CheatsManager.AddCheatUses(SnapshotCheat);
            // The daily chest comes due, so that its count is kept from here on.
            GemDogManager.TriggerTime = player.Clock.GameNow;
            Tour(player);
            new Regular(player).SendDog();
            player.App.Dispose();
            QuitAt = player.Clock.GameNow;
            Values = player.App.Saved.Keys.ToDictionary(key => key, key => player.Pref(key)!);
        }

        public DateTime QuitAt { get; }
        public HashSet<string> Read { get; } = [];
        public Dictionary<string, object> Values { get; }
    }

    [GeneratedRegex(@"^(Room_\d+(Item_\d+|DOGID_\d+)?|Cat_\d+(Mementos_\d+)?|Wereable_\d+ID_\d+)$")]
    private static partial Regex OwnershipKey();
}
