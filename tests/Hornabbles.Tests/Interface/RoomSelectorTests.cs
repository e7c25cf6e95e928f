/*
 * Walks through the room selector: prices and purchases, paging, the alerts for a dog in another
 * room, and the badge for a full collection. Tests choose cards and buttons by name and then check
 * the current room, the gems and the saved prefs. A room change takes time, so tests wait for
 * CurrentRoomID or let seconds pass before relying on the new room.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class RoomSelectorTests
{
    /// <summary>
    /// Each case holds exactly the price, so the purse ends at 0. At 49 items the price is 26, at
    /// 50 it drops to 13, and at 100 the room is free.
    /// </summary>
    [Theory]
    [InlineData(49, 26, "26")]
    [InlineData(50, 13, "50% OFF")]
    [InlineData(100, 0, "FREE")]
    public void A_room_is_bought_and_entered_at_the_price_that_the_collection_earns(int items, int gems, string mark)
    {
        using var player = new Save { Items = items, Gems = gems }.Play();
        player.Choose("Rooms", "Next");
        Assert.True(player.Sees($"\"{mark}\""));
        player.Choose("BuyRoom");
        player.WaitUntil(() => RoomController.CurrentRoomID == 1);
        Assert.Equal((0, 1), (Inventory.GemCount, player.Pref("Room_1")));
        Assert.Single(player.Events(), sent => sent.StartsWith("RoomPurchase Room=1 ") && sent.EndsWith("PremiumUser=NO"));
    }

    [Fact]
    public void The_welcome_to_a_new_room_is_headed_by_its_name()
    {
        // NewRoomTutorial is set to 0 so that the welcome is still to come.
        using var player = new Save { Gems = 40, Also = { ["NewRoomTutorial"] = 0 } }.Play();
        player.Choose("Rooms", "Next", "BuyRoom");
        player.WaitFor("\"Welcome to your new room!\"", 5);
        Assert.True(player.Sees("\"Crystal Star\""));
        player.Choose("Close");
        Assert.False(player.Sees("\"Welcome to your new room!\""));
    }

    [Fact]
    public void One_gem_short_buys_nothing()
    {
        using var player = new Save { Gems = 39 }.Play();
        player.Choose("Rooms", "Glitter Falls", "Botanium", "BuyRoom");
        Assert.Equal((39, false), (Inventory.GemCount, RoomController.IsRoomUnlocked(2)));
        // The refused purchase also leaves the selector closed.
        Assert.False(PopUpManager.instance.IsOpen(PopUp.RoomSelector));
    }

    [Fact]
    public void Paging_wraps_both_ways_and_loses_no_quick_tap()
    {
        using var player = new Save().Play();
        player.Choose("Rooms");
        var card = player.Sight.Locate("Pages");
        // A drag of 150 pixels to the right goes back one page, which from the first room wraps
        // round to the last page.
        player.Drag(card, card + new Vector2(150, 0));
        player.WaitFor("Coming Soon", 1);
        // A slow drag of 30 pixels is too short to turn the page, so the same card comes back.
        player.Drag(card, card + new Vector2(30, 0), 0.5f);
        player.Wait(0.5f);
        Assert.True(player.Sees("Coming Soon"));
        // Three taps without a pause must all count: from the last page to the first room, then
        // the second, then Botanium.
        for (var taps = 0; taps < 3; taps++)
            player.Tap("Next");
        player.Wait(0.5f);
        Assert.True(player.Sees("Botanium"));
    }

    [Fact]
    public void A_dog_in_another_room_counts_down_and_its_loot_comes_before_the_item_log()
    {
        using var player = new Save { Room = 1 }.Play();
        // Dog 0 is sent off while the player stands in room 1, with 1236 seconds to go.
        new Trip(0).Begin(player.Clock.GameNow.AddSeconds(1236), item: 3);
        player.Choose("Rooms", "Previous");
        Assert.True(player.Sees("\"1,23\""));
        // 1240 seconds is just past the end of the trip, which raises the alert in the room and
        // the one on the first page.
        player.Clock.Advance(1240);
        player.WaitUntil(() => player.Find<DogBackRoomAlert>().alertIcon.Active
            && PopUpManager.instance.roomUI.PageAlerts[0].Active, 4);
        // While loot waits, this button leads to the dog's room instead of opening the log.
        player.Choose("ItemLogButton");
        player.WaitUntil(() => RoomController.CurrentRoomID == 0);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.ItemLog));

        player.Wait(2);
        player.Collect();
        // With the loot collected, the same button opens the log and the player stays in room 1.
        player.Choose("Rooms", "Next", "ItemLogButton");
        player.WaitFor("Inventory");
        Assert.Equal(1, RoomController.CurrentRoomID);
    }

    [Fact]
    public void A_room_change_that_was_taken_over_does_not_jam_the_selector()
    {
        using var player = new Save { Room = 1 }.Play();
        player.Choose("Rooms", "Previous", "Go!");
        // Asks for room 1 while the change to room 0 is still under way, so the first change never
        // completes in the usual way.
        CanvasManager.instance.CallCanvasLoadRoom(1);
        player.Wait(2);
        player.Choose("Rooms", "Previous", "Go!");
        player.WaitUntil(() => RoomController.CurrentRoomID == 0);
    }

    [Fact]
    public void The_last_item_of_a_room_shows_off_its_badge()
    {
        // One item short of the 100 that complete a room, so the next find is the last.
        using var player = new Save { Items = 99 }.Play();
        CatTravelController.isCheating = true;
        player.SendDog();
        player.AwaitDog();
        player.Collect();
        Assert.True(player.Sees("You found every treasure in this room!") && PopUpManager.instance.roomUI.face.itemsBadge.Active);
    }
}
