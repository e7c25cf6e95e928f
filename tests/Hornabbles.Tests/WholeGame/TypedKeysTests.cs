/*
 * Starts the game on saves whose keys hold another type or an extreme value, and compares the
 * progress and balances that it reads. Each test varies Played through its Also dictionary, which
 * Save.Keys writes last, so those values win over the usual ones. The three tests cover the flag
 * that wipes a save, numbers of the wrong type, and counters that are full.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.WholeGame;

/// <summary>A key stored as another type than the game writes is read at its value, and a wipe never loses a save.</summary>
public class TypedKeysTests
{
    static readonly Save Played = new() { Trips = 50, Room = 1, Items = 40, Coins = 70 };

    /// <summary>
    /// Zero counts as a number or as text. Unreadable or empty text and NaN are not taken for zero,
    /// so a damaged flag does not cost the player the save.
    /// </summary>
    public static readonly TheoryData<object, bool> Flags = new()
    {
        { "1", false }, { 1f, false }, { 2, false }, { "abc", false }, { "", false }, { float.NaN, false },
        { 0, true }, { 0f, true }, { "0", true },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Only_a_first_tutorial_flag_of_zero_wipes_and_the_wiped_save_is_kept(object flag, bool wipes)
    {
        using var player = new Player(new() { Saved = (Played with { Also = new() { ["Tutorial_Finished_Shed"] = flag } }).Keys() });
        player.Wait(3);
        var progress = (CatTravelController.TravelCount, ItemManager.GetUnlockedItems(1).Count, RoomController.IsRoomUnlocked(1));
        Assert.Equal(wipes ? (0, 0, false) : (50, 40, true), progress);

        // Read gives null when nothing was wiped, since the file is then not there.
        var kept = SaveFile.Read(Path.Combine(player.DataFolder, "prefs.wiped.db"));
        Assert.Equal(wipes, kept is not null);
        // Played owns items 0 to 39 of room 1, so this is the key of the last one.
        if (kept is not null)
            Assert.Equal((50, 70, 1), (kept["TravelTimes"], kept["gold"], kept["Room_39Item_1"]));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData("0.5", 0.5f)]
    [InlineData("abc", 0.8f)]
    public void Numbers_stored_as_text_or_as_the_other_kind_read_at_their_value_and_junk_keeps_the_default(
        object level, float volume)
    {
        // The text 120 replaces the 70 coins of Played, and 50.0 still has to read as a whole
        // number of trips.
        var saved = Played with
        {
            Also = new() { ["MUSIC_LEVEL"] = level, ["gold"] = "120", ["gems"] = 30f, ["TravelTimes"] = "50.0", ["LastRoom"] = 1f },
        };
        using var player = saved.Play();
        Assert.Equal((SoundManager.Gain(volume), 120, 30, 50, 1), (Sounds.Volume, Inventory.GoldCount, Inventory.GemCount,
            CatTravelController.TravelCount, RoomController.CurrentRoomID));
    }

    [Fact]
    public void Counters_at_the_top_stay_there()
    {
        // One step past int.MaxValue would wrap to a negative number. The trip and the new start
        // two days later give the counters their chance to move.
        var counters = (string[])["MySessions", "TravelTimes", "STREAK_COUNT", "GEMDOG_COUNT"];
        using var player = (Played with { Also = counters.ToDictionary(key => key, object (_) => int.MaxValue) }).Play();
        new Regular(player).MakeTrip();
        player.Restart(TimeSpan.FromDays(2).TotalSeconds);
        // A counter may be absent, full or back at 0, but nothing else.
        Assert.All(counters, key => Assert.True(player.Pref(key) is null or int.MaxValue or 0, key));
        Assert.Equal((int.MaxValue, int.MaxValue), (player.Pref("MySessions"), player.Pref("TravelTimes")));
    }
}
