/*
 * Checks which reminders are planned when the game is paused and what happens to them on return.
 * Each test starts a save, pauses it and reads Waiting, which asks the current schedule anew each
 * time. Resuming empties the schedule and may lead to the room of a returned dog.
 */
using Hornabbles.World;

namespace Hornabbles.Tests.Services;

public class NotificationTests
{
    static IReadOnlyList<Notification> Waiting => NotificationSchedule.Current.Waiting;

    [Fact]
    public void Minimising_with_the_dog_at_home_reminds_and_coming_back_cancels()
    {
        using var player = new Save().Play();
        player.Pause();
        // Days drops the part of a day, so 0 means less than a day ahead. That first reminder
        // fires within the 16 seconds waited below.
        Assert.Equal([0, 1, 2, 5, 7, 14], Waiting.Take(6).Select(planned => (planned.FireTime - Clock.Now).Days));
        Assert.Equal("OTHER_5", Waiting[5].Channel);
        player.Wait(16);
        Assert.Equal(["You can still send out another Hornabble if you'd like!"], player.Device.Notified);
        player.Resume();
        Assert.Empty(Waiting);
    }

    [Fact]
    public void Each_dog_is_announced_at_its_return_and_the_game_goes_to_the_first_one_back()
    {
        using var player = new Save { Room = 2 }.Play();
        // Dog 1 leaves second but returns first, so it heads the schedule and decides the room.
        // Once its trip is closed, dog 0 is the only one left and the restart opens room 0.
        new Trip(0).Begin(Clock.Now.AddHours(2), 0);
        new Trip(1).Begin(Clock.Now.AddHours(1), 0);
        player.Pause();
        Assert.Equal([new Trip(1).ReturnDate, new Trip(0).ReturnDate], Waiting.Take(2).Select(planned => planned.FireTime));
        player.Clock.Advance(TimeSpan.FromHours(3).TotalSeconds);
        player.Resume();
        player.WaitUntil(() => RoomController.CurrentRoomID == 1);

        new Trip(1).Close();
        player.Restart();
        Assert.Equal(0, RoomController.CurrentRoomID);
    }

    [Fact]
    public void Switched_off_nothing_is_planned_but_the_leaving_is_noted()
    {
        using var player = new Save { Also = { ["NOTIFLOCK"] = 1 } }.Play();
        player.Pause();
        Assert.Empty(Waiting);
        Assert.NotNull(player.Pref("LastTimeOnApp"));
    }
}
