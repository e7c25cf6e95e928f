using Hornabbles.World;

namespace Hornabbles.Tests.WholeGame;

/// <summary>Whatever a saved key holds, the game can be played.</summary>
public class JunkTests(JunkTests.PlayedSave played) : IClassFixture<JunkTests.PlayedSave>
{
    public static readonly TheoryData<object> Junk =
    [
        int.MaxValue, int.MinValue, -1, 1000, float.NaN, float.PositiveInfinity, -1e30f,
        "", "13/45/2027 99:00:00", "12/31/9999 23:59:59", "01/01/0001 00:00:01", "9223372036854775807", "-9223372036854775808",
        "{\"a\":[", "null", "{}", "[null]",
    ];

    static readonly string[] AlbumPages = ["HornabbleTile", "ChestTile", "ShopTile", "BoutiqueTile", "RoomsTile", "GearTile"];

    [Theory]
    [MemberData(nameof(Junk))]
    public void A_save_with_junk_in_it_can_be_played(object junk)
    {
        // A spoilt tutorial flag erases the save and a spoilt index hides the dates, which would mask the other keys' junk.
        var batches = played.Read.Union(played.Values.Keys).GroupBy(key => key switch
        {
            "Tutorial_Finished_Shed" => 0,
            _ when key.StartsWith("SavedTime_Key_") || key.StartsWith("Tutorial_") => 1,
            _ when key.StartsWith("IsStealingAtRoom_") || key.StartsWith("Room_") || key == "TravelTimes" => 2,
            _ => 3,
        });
        foreach (var batch in batches)
        {
            var save = new Dictionary<string, object>(played.Values);
            foreach (var key in batch)
                save[key] = junk;
            using var player = new Player(new() { Saved = save, Now = played.QuitAt });
            Tour(player);
            Assert.True(Inventory.GoldCount >= 0 && Inventory.GemCount >= 0);
        }
    }

    static void Tour(Player player)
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
    }

    /// <summary>A save with a history and a dog on its way, and the keys that the game asked for while it was made.</summary>
    public sealed class PlayedSave
    {
        public PlayedSave()
        {
            using var player = MonkeyTests.Saves[1]!.Play(new() { KeyRead = key => Read.Add(key) });
            new Monkey(player, seed: 1).Play(600);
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
}
