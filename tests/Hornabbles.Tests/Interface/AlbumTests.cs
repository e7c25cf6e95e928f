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
        player.Heard.Clear();
        player.Choose("Slot8");
        Assert.Contains("TAP_SOFT_RR2_POST", player.Heard);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.Profile));
    }

    [Fact]
    public void The_catalogue_marks_a_new_dog_once_and_always_reopens_on_its_first_page()
    {
        using var player = new Save { Dogs = 10, Also = { ["DogZEZCatalog"] = 9 } }.Play();
        player.Choose("Album", "Hornabbles");
        Assert.True(player.Sees("10/15"));
        player.Choose("Next");
        Assert.Equal((6, 1), (Shown<CatLogSlot>(player).Count, Marked()));
        player.Choose("Close", "Hornabbles");
        Assert.Equal(9, Shown<CatLogSlot>(player).Count);
        player.Choose("Next");
        Assert.Equal((6, 0), (Shown<CatLogSlot>(player).Count, Marked()));

        int Marked() => Shown<CatLogSlot>(player).Count(slot => slot.newDogBFDUI.Active);
    }

    [Fact]
    public void The_item_log_puts_finds_first_and_its_highlight_follows_the_item()
    {
        using var player = new Save { Room = 3, Items = 2, Also = { ["Room_70Item_3"] = 1 } }.Play();
        player.Choose("Album", "Inventory", "Slot2", "Slot3");
        var log = player.Find<ItemLogWindow>();
        Assert.Equal(ItemManager.GetItemDescription(70, 3), log.DescriptionLabel.Text);
        player.Choose("Previous");
        Assert.Equal([99, 100], Shown<ItemSlot>(player).Select(slot => slot.ItemId));
        player.Choose("Previous");
        Assert.Empty(Highlighted());
        player.Choose("Next", "Next");
        Assert.Equal([70], Highlighted());

        player.Choose("RoomTab1");
        Assert.True(player.Sees("0/100"));
        Assert.Equal(("", 2), (log.DescriptionLabel.Text, log.OrderedItems[2]));
        Assert.Empty(Highlighted());

        IEnumerable<int> Highlighted() =>
            Shown<ItemSlot>(player).Where(slot => slot.Node.Get<Box>().Color == Tone.Chosen).Select(slot => slot.ItemId);
    }

    [Fact]
    public void A_full_herd_ends_the_offer_of_a_new_dog_in_that_room_only()
    {
        using var player = new Save { Room = 1, Dogs = 15 }.Play();
        player.Choose("Album");
        Assert.False(player.Sees("New Hornabble"));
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
        RoomPets.Seat(1, [RoomPets.Waypoint(0, 0)]);
        player.Wait(1);
        player.Choose("Settings");
        var slider = player.Find<SettingsMenu>().VolumeSlider.Node;
        player.Tap(slider.View.ToScreen(slider.LocalToWorld(new(slider.Size.X * 0.07f, 0))));
        Assert.Equal(0.55f, player.Pref("MUSIC_LEVEL"));
        player.Choose("SoundSwitch");
        Assert.Equal((0f, 1), (player.Pref("MUSIC_LEVEL"), player.Pref("PoopBlocked")));
        player.Choose("SoundSwitch", "NotificationSwitch", "PinSwitch", "Languages", "Deutsch");
        Assert.Equal((0.5f, 1, false), (player.Pref("MUSIC_LEVEL"), player.Pref("NOTIFLOCK"), SettingsMenu.catPinEnabled));

        player.Restart();
        player.Choose("Album", "Optionen");
        var menu = player.Find<SettingsMenu>();
        Assert.Equal((0.5f, false, false), (menu.VolumeSlider.Value, menu.NotificationToggle.IsOn, menu.CatPin.IsOn));
    }

    static List<T> Shown<T>(Player player) where T : Component => [.. player.App.Stage.Root.FindAll<T>()];
}
