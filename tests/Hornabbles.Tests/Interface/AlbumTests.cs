/*
 * Opens the album's windows from prepared saves by tapping through them as a player would, then
 * compares the visible slots, labels and preferences with what the save holds. Save sets the room,
 * the dogs and the items, and Also adds single preferences. Shown gathers the components on the
 * current page, and Margins measures how the settings panel fits its rows.
 */
using Hornabbles.Interface;
using Hornabbles.Tests.World;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class AlbumTests
{
    [Fact]
    public void A_dog_that_is_not_owned_answers_a_tap_and_opens_nothing()
    {
        using var player = new Save().Play();
        player.Choose("Album", "Hornabbles");
        // Forgets the sounds of opening the windows, so that the one checked below comes from the
        // slot.
        player.Heard.Clear();
        player.Choose("Slot8");
        Assert.Contains("TAP_SOFT_RR2_POST", player.Heard);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.Profile));
    }

    [Fact]
    public void The_catalogue_marks_a_new_dog_once_and_always_reopens_on_its_first_page()
    {
        // Ten dogs are owned and nine were seen in the catalogue, so the tenth is new. It is the
        // first on the second page, after nine slots, and the remaining six of the fifteen share
        // that page.
        using var player = new Save { Dogs = 10, Also = { ["DogZEZCatalog"] = 9 } }.Play();
        player.Choose("Album", "Hornabbles");
        Assert.True(player.Sees("10/15"));
        player.Choose("Next");
        Assert.Equal((6, 1), (Shown<CatLogSlot>(player).Count, Marked()));
        // The window is closed on its second page and must open again on the first, with nine
        // slots. The mark has been used up by then.
        player.Choose("Close", "Hornabbles");
        Assert.Equal(9, Shown<CatLogSlot>(player).Count);
        player.Choose("Next");
        Assert.Equal((6, 0), (Shown<CatLogSlot>(player).Count, Marked()));

        int Marked() => Shown<CatLogSlot>(player).Count(slot => slot.newDogBFDUI.Active);
    }

    [Fact]
    public void The_item_log_puts_finds_first_and_its_highlight_follows_the_item()
    {
        // Item 70 is found besides the room's two items, so it moves up to stand with them on the
        // first page, where it can be tapped.
        using var player = new Save { Room = 3, Items = 2, Also = { ["Room_70Item_3"] = 1 } }.Play();
        player.Choose("Album", "Inventory", "Slot2", "Slot3");
        var log = player.Find<ItemLogWindow>();
        Assert.Equal(ItemManager.GetItemDescription(70, 3), log.DescriptionLabel.Text);
        // Previous on the first page wraps round to the last, which holds just items 99 and 100.
        // Two steps forward later wrap back to the first page and its highlight.
        player.Choose("Previous");
        Assert.Equal([99, 100], Shown<ItemSlot>(player).Select(slot => slot.ItemId));
        player.Choose("Previous");
        Assert.Empty(Highlighted());
        player.Choose("Next", "Next");
        Assert.Equal([70], Highlighted());

        player.Choose("RoomTab1");
        Assert.True(player.Sees("0/100"));
        // Another room's tab clears the selection and the description, and with nothing found
        // there the items stand in their own order.
        Assert.Equal(("", 2), (log.DescriptionLabel.Text, log.OrderedItems[2]));
        Assert.Empty(Highlighted());

        // Reads the highlight from the box colour of the visible slots, so a chosen item on
        // another page does not count.
        IEnumerable<int> Highlighted() =>
            Shown<ItemSlot>(player).Where(slot => slot.Node.Get<Box>().Color == Tone.Chosen).Select(slot => slot.ItemId);
    }

    [Fact]
    public void A_full_herd_ends_the_offer_of_a_new_dog_in_that_room_only()
    {
        using var player = new Save { Room = 1, Dogs = 15 }.Play();
        player.Choose("Album");
        Assert.False(player.Sees("New Hornabble"));
        // The herd is full in room 1 alone, so the room before it must still make the offer.
        player.Choose("RoomsTile", "Previous", "Go!", "Album");
        Assert.True(player.Sees("New Hornabble"));
    }

    [Fact]
    public void Settings_are_saved_at_once_and_shown_after_a_restart()
    {
        using var player = new Save().Play();
        player.Choose("Album", "Settings");
        Assert.False(player.Sees("PinSwitch"), "there is no pet to pin");
        player.Back();
        // The pin switch is shown only while there is a pet, so one is seated and given time
        // before the settings open again.
        RoomPets.Seat(1, [RoomPets.Waypoint(0, 0)]);
        player.Wait(1);
        player.Choose("Settings");
        var slider = player.Find<SettingsMenu>().VolumeSlider.Node;
        // The tap lands 7 percent of the slider's width to the right of its middle, and 0.55 is
        // stored at once, without closing the menu.
        player.Tap(slider.View.ToScreen(slider.LocalToWorld(new(slider.Size.X * 0.07f, 0))));
        Assert.Equal(0.55f, player.Pref("MUSIC_LEVEL"));
        player.Choose("SoundSwitch");
        Assert.Equal((0f, 1), (player.Pref("MUSIC_LEVEL"), player.Pref("PoopBlocked")));
        // Switching the sound back on sets the level to 0.5, not to the 0.55 from before it was
        // switched off.
        player.Choose("SoundSwitch", "NotificationSwitch", "PinSwitch", "Languages", "Deutsch");
        Assert.Equal((0.5f, 1, false), (player.Pref("MUSIC_LEVEL"), player.Pref("NOTIFLOCK"), SettingsMenu.catPinEnabled));

        player.Restart();
        // The menu is now found by its German name, which shows that the language outlasted the
        // restart too.
        player.Choose("Album", "Optionen");
        var menu = player.Find<SettingsMenu>();
        Assert.Equal((0.5f, false, false), (menu.VolumeSlider.Value, menu.NotificationToggle.IsOn, menu.CatPin.IsOn));
    }

    [Fact]
    public void Settings_fit_their_rows_as_rows_come_and_go_and_their_buttons_share_one_width()
    {
        using var player = new Save().Play(new() { Settings = new { supportAddress = "help@studio.example" } });
        player.Choose("Album", "Settings");
        var without = Margins(player);
        player.Back();
        RoomPets.Seat(1, [RoomPets.Waypoint(0, 0)]);
        player.Wait(1);
        player.Choose("Settings");
        // The pin row has been added since the first measurement, and the panel must have grown by
        // as much to keep both margins.
        Assert.Equal(without, Margins(player));
        Assert.InRange(without.Below, 60, 160);

        var menu = player.Find<SettingsMenu>().Node;
        var widths = menu.FindAll<Button>()
            .Where(button => button.Node.Size.Y == Kit.ButtonHeight && button.Node.Name != "SendCode")
            .Select(button => button.Node.Size.X);
        Assert.Single(widths.Distinct());
    }

    /// <summary>How far the panel reaches above and below its column of rows.</summary>
    static (float Above, float Below) Margins(Player player)
    {
        var panel = player.Find<SettingsMenu>().Node.Find("Panel")!;
        var column = panel.Find("Column")!;
        // The column's rectangle is in its own coordinates, so its vertical position is added to
        // compare it with the panel's. Rounding then keeps tiny float differences from failing the
        // comparison.
        var rows = column.Rect with { Y = column.Rect.Y + column.Position.Y };
        return (MathF.Round(panel.Rect.Max.Y - rows.Max.Y), MathF.Round(rows.Min.Y - panel.Rect.Min.Y));
    }

    /// <summary>
    /// Searches from the stage's root and finds active components, so slots hidden on the current
    /// page are not counted.
    /// </summary>
    static List<T> Shown<T>(Player player) where T : Component => [.. player.App.Stage.Root.FindAll<T>()];
}
