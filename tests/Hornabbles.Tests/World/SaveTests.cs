/*
 * Checks how values reach the saved preferences: the spelling of keys, the snapshot of a save and
 * the index of dates. xUnit makes a new instance of the class for each case, so each starts with
 * its own player and disposes it afterwards. Values are written through VordaSave or DateEvents
 * and read back raw with player.Pref, so a changed key or text format fails even where writer and
 * reader still agree.
 */
using System.Text.Json;
using Hornabbles.World;
using static Hornabbles.World.VordaSaveNames;

namespace Hornabbles.Tests.World;

public sealed class SaveTests : IDisposable
{
    readonly Player player = TestScene.PlayOnCanvas();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Keys_are_spelt_as_players_saves_have_them()
    {
        // The ids 5 and 0 go behind the first and the second part of the key, as in Room_5Item_0,
        // and the value is 1.
        foreach (var key in Enum.GetValues<MixedKeys>())
            VordaSave.SetPairedIntValue(key, 5, 0, 1);
        VordaSave.SetFixedInt(FixedIntKeys.CatHat_, -1, 0);
        VordaSave.SetFixedFloat(FixedFloatKeys.CatSlotTotalSeconds_, 2, 1.5f);
        VordaSave.SetDate(FixedStringKeys.CatTimer_, 1, "as given");

        string[] keys =
        [
            "Cat_5Mementos_0", "Cat_5CatSlotStealType_0", "Cat_5CatSlotStealValue_0", "Room_5Item_0", "Wereable_5ID_0",
            "Room_5DOGID_0", "CatHat_-1", "CatSlotTotalSeconds_2", "CatTimer_1",
        ];
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 1.5f, "as given"], keys.Select(player.Pref));
        // The value saved here is 0, so presence has to be judged by the key. In the next check
        // the ids are swapped, which makes another key that was not written.
        Assert.True(VordaSave.HasFixedInt(FixedIntKeys.CatHat_, -1));
        Assert.False(VordaSave.HasPairedIntValue(MixedKeys.RoomItem, 0, 5));
        Assert.Equal("as given", VordaSave.GetDate(FixedStringKeys.CatTimer_, 1));
    }

    [Fact]
    public void A_snapshot_restores_what_was_set_and_never_resets_a_value()
    {
        Stage.Current.Root.Find("Canvas")!.Add(new Node("Trial", new VordaSaveTest()));
        VordaSave.SetInt(IntKeys.gems, 12);
        // The first load comes before a snapshot is made and has to leave the 12 gems alone.
        player.Choose("LOAD SERIALIZED DATA", "SAVE DATA", "SERIALIZE DATA");

        VordaSave.SetInt(IntKeys.gems, 1);
        // Gold was not set when the snapshot was made, so its 30 survives the load, while gems go
        // from 1 back to 12 and the float from 0 back to 17.5.
        VordaSave.SetInt(IntKeys.gold, 30);
        VordaSave.SetFloat(FloatKeys.NonsenseFloat, 0);
        player.Choose("LOAD SERIALIZED DATA");
        Assert.Equal((12, 30, 17.5f), (player.Pref("gems"), player.Pref("gold"), player.Pref("NonsenseFloat")));
    }

    /// <summary>
    /// The first two shapes have readable gems ahead of what is missing or null, so a load that
    /// wrote as it read would leave 99 behind.
    /// </summary>
    [Theory]
    [InlineData("""{"IntKeys":{"gems":99}}""")]
    [InlineData("""{"IntKeys":{"gems":99},"FloatKeys":null,"StringKeys":{}}""")]
    [InlineData("""["System.Diagnostics.Process"]""")]
    public void A_snapshot_of_another_shape_fails_before_anything_is_written(string json)
    {
        Prefs.SetString("SD", Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json)));
        Assert.Throws<JsonException>(VordaSave.LoadSerializedData);
        Assert.Null(player.Pref("gems"));
    }

    [Fact]
    public void A_date_keeps_its_place_and_loses_only_its_fraction_over_a_restart()
    {
        var moment = new DateTime(2021, 7, 4, 18, 30, 5);
        DateEvents.UpdateDatePair("A", DateEvents.NotSet);
        DateEvents.UpdateDatePair("B", DateEvents.NotSet);
        // A changes after B has joined and still keeps place 0. The half second lasts while the
        // game runs, but the saved text holds whole seconds.
        DateEvents.UpdateDatePair("A", moment.AddSeconds(0.5));
        Assert.Equal(moment.AddSeconds(0.5), DateEvents.GetDate("A"));

        player.Skip(1);
        Assert.Equal(("A", "07/04/2021 18:30:05"), (player.Pref("SavedTime_Key_0"), player.Pref("A")));
        Assert.Equal((moment, DateEvents.NotSet), (DateEvents.GetDate("A"), DateEvents.GetDate("Never")));
    }

    [Fact]
    public void A_damaged_index_of_dates_is_read_up_to_its_gap_and_mended_by_the_next_change()
    {
        // Place 4 is missing, so reading stops there and C is not found. The repeated A and the
        // name without a date are dropped when the next change rewrites the index as A, B.
        foreach (var (place, name) in (ReadOnlySpan<(int, string)>)[(0, "A"), (1, "A"), (2, "NoText"), (3, "B"), (5, "C")])
            Prefs.SetString($"SavedTime_Key_{place}", name);
        Prefs.SetString("A", "01/02/2020 00:00:00");
        Prefs.SetString("B", "soon");
        Prefs.SetString("C", "01/02/2020 00:00:00");

        // Text that is no date, like that of B, reads as one minute after the device's time.
        Assert.Equal((Clock.DeviceNow.AddMinutes(1), DateEvents.NotSet), (DateEvents.GetDate("B"), DateEvents.GetDate("C")));
        DateEvents.UpdateDatePair("A", DateEvents.NotSet);
        Assert.Equal(["A", "B", null], Enumerable.Range(0, 3).Select(place => player.Pref($"SavedTime_Key_{place}")));
    }
}
