/*
 * Checks how pets move about a room and how they are shared out among rooms. The walking tests
 * seat a pet on waypoints, limit or free its choice of action, call NextAction and wait for its
 * position or state to change. The seating test works on KittyShuffle alone and reads the result
 * from the saved slots. Each test has its own player, which starts in room 1.
 */
using Hornabbles.World;
using static Hornabbles.Tests.World.RoomPets;

namespace Hornabbles.Tests.World;

public sealed class RoamingTests : IDisposable
{
    readonly Player player = new Save { Room = 1, Dogs = 8 }.Play();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_pet_walks_to_another_waypoint_and_is_found_there_after_a_restart()
    {
        // The saved index lies far beyond the two waypoints, and the pet must still be seated on
        // one of them.
        Prefs.SetInt("CurrentWPoint_1-0", 99);
        var pet = SeatOnTwoWaypoints();
        // The waypoints lie at -1 and 1, so the goal is the other sign: a pet seated at -1 has to
        // reach 1.
        var goal = -pet.Node.X;
        Assert.Equal(1, MathF.Abs(goal));
        pet.IA.tutorialActions = [KActions.walk];
        pet.NextAction();
        player.WaitUntil(() => MathF.Abs(pet.Node.X) < 0.9f);
        // Walking was the only choice, so the pet would set off again on arrival. Changing the
        // list once it is on its way makes it sit at the goal.
        pet.IA.tutorialActions = [KActions.sit];
        player.Wait(0.5f);
        Assert.Equal(goal > 0, pet.Node.Get<PetActor>().FacesRight);
        player.WaitUntil(() => pet.IA.actualAction == KActions.sit);
        Assert.Equal(goal, pet.Node.X);

        player.Restart();
        Assert.Equal(goal, SeatOnTwoWaypoints().Node.X);

        static Kitty SeatOnTwoWaypoints() => Seat(3, [Waypoint(-1, 1, KActions.sit), Waypoint(1, 1, KActions.sit)]);
    }

    [Fact]
    public void A_pet_jumps_into_another_list_and_up_to_hang_and_comes_down_when_stopped()
    {
        var branch = RoomController.CurrentRoom!.Node.Add(new Node("Branch").At(2, 3));
        var shelf = Place(2, 1, new PilfraNode
        {
            actionsArray = [new(KActions.sleep, itemIDForAction: 7), new(KActions.hang)],
            actionPosition = branch
        });
        // The floor offers nothing but the change of list, which forces the jump to the shelf. The
        // hang there then lifts the pet to the branch, above the shelf's own position.
        var floor = Place(0, 0, new PilfraNode
        {
            actionsArray = [new(KActions.changeNodeList)],
            connectingNode = shelf,
            connectingAction = KActions.jump
        });
        var pet = Seat(3, [floor], [shelf]);
        pet.IA.automaticMind = true;
        pet.NextAction();
        player.WaitUntil(() => pet.Node.WorldPosition == branch.WorldPosition);
        Assert.Equal(1, pet.IA.nodeListItt);
        // Standing up must bring the pet down to the shelf's position, not leave it at the branch
        // or return it to the floor.
        pet.RunStandAnimation();
        player.Wait(20);
        Assert.Equal(shelf.nPosition, pet.Node.WorldPosition);
    }

    [Fact]
    public void A_lone_waypoint_that_offers_only_a_walk_does_not_hang_the_game()
    {
        // With no second waypoint the walk has no goal, so a search for another one must give up
        // and leave the pet at (1, 1).
        var pet = Seat(3, [Waypoint(1, 1, KActions.walk)]);
        pet.IA.automaticMind = true;
        pet.NextAction();
        player.Wait(1);
        Assert.Equal(Vector2.One, pet.Node.WorldPosition);
    }

    [Fact]
    public void The_manual_controller_walks_to_a_tap_and_turns_on_shift_and_space()
    {
        var pet = RoomController.CurrentRoom!.Node.Add(
            RoomPetScene.Body().As(out PetActor actor).With(new PilfraIAManual(actor)));
        player.Tap(Camera.MainView.ToScreen(new(1, 0.5f)));
        player.Wait(2);
        Assert.Equal(1, pet.X, 0.01f);
        Assert.Equal((KActions.idle, true), (actor.lastAction, actor.FacesRight));
        player.App.Input.KeyDown(Key.Shift);
        player.App.Input.KeyDown(Key.Space);
        player.Wait(0.1f);
        Assert.False(actor.FacesRight);
    }

    [Fact]
    public void Pets_trade_seats_or_move_to_a_free_one_and_a_shuffle_seats_only_bought_pets()
    {
        KittyShuffle.SetCatAtRoom(4, 0);
        KittyShuffle.SetCatAtRoom(5, 1, 2);
        // Pet 5 takes the place of pet 4, which receives the one that 5 leaves: slot 2 of room 1.
        KittyShuffle.SetCatAtRoom(5, 0);
        Assert.Equal((5, 4), (player.Pref("Room_0_Slot_0"), player.Pref("Room_1_Slot_2")));

        // Pet 6 had no seat to trade, so pet 5 moves to a free one in room 1 and joins pet 4
        // there, which makes two.
        KittyShuffle.SetCatAtRoom(6, 0);
        Assert.Equal((0, 1, 2), (KittyShuffle.GetRoomForCat(6), KittyShuffle.GetRoomForCat(5), KittyShuffle.GetTotalCats(1)));

        KittyShuffle.SetCatAtRoom(6, 3);
        Assert.Contains(player.Log, entry => entry.Message.EndsWith("There is no room: 3"));

        CatManager.UnlockCat(2);
        KittyShuffle.Shuffle();
        // Pet 0 is owned from the start and pet 2 was just unlocked. Pets 4, 5 and 6 were seated
        // without being owned, so the shuffle drops them.
        Assert.Equal([0, 2], Enumerable.Range(0, 15).Where(pet => KittyShuffle.GetRoomForCat(pet) >= 0));
    }
}
