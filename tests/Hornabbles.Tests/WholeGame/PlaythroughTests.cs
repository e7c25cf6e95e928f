/*
 * Plays from a new save to the last item, room by room: buy the room, send the dog until nothing
 * is left to find, then check that each item is shown.
 */
using Hornabbles.World;

namespace Hornabbles.Tests.WholeGame;

public class PlaythroughTests
{
    const int TripsBetweenRestarts = 40;

    /// <summary>Streaks of coin trips are broken, so no luck is so bad that a room takes more.</summary>
    const int MostTripsInRoom = 800;

    [Fact]
    public void A_new_player_reaches_every_room_and_collects_every_item()
    {
        using var player = new Player();
        var regular = new Regular(player);
        regular.Settle();
        for (var room = 0; room < RoomController.TotalRooms; room++)
        {
            if (room > 0)
                player.Choose("Rooms", "Next", "BuyRoom");
            player.WaitUntil(() => RoomController.CurrentRoomID == room);
            for (var trip = 1; !ItemManager.IsRoomFinished(room); trip++)
            {
                Assert.True(trip <= MostTripsInRoom);
                // The time away grows with the count: 40 hours after trip 40, 80 after trip 80.
                if (trip % TripsBetweenRestarts == 0)
                    player.Skip(TimeSpan.FromHours(trip).TotalSeconds);
                regular.MakeTrip();
            }
            player.Wait(3);
            regular.Settle();
            Assert.All(RoomController.CurrentRoom!.roomItemNodes, item => Assert.True(item.Node.Active));
        }

        player.Skip(1);
        regular.MakeTrip();
        // Three rooms of 100 items and a last one of 101. The game was started again just before,
        // so the count also shows that the finds were saved.
        Assert.Equal(401, RoomController.GetUnlockedRooms().Sum(ItemManager.GetTotalUnlockedItemsOnRoom));
    }
}
