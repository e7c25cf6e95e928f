/*
 * Plays the pet games Catcher, Sneik and Fishing from the games list to the room they close into,
 * and tests the swipe gestures, gliding rewards and bubbles on their own. Open starts a save and
 * goes through Enter, which returns when the game runs and its close button shows; PlayUntil then
 * steers whichever game is current until a condition holds, and Close waits for the room.
 * MiniGame.Score is static and shared by the games, so the tests watch it for particular values
 * and check that a new game begins at zero.
 */
using Hornabbles.Interface;
using Hornabbles.Minigames;
using Hornabbles.World;

namespace Hornabbles.Tests.Minigames;

public class PetGameTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Meant to be read once Enter has returned; the exclamation mark silences the compiler and
    /// checks nothing.
    /// </summary>
    static MiniGame Game => MiniGameController.CurrentMiniGame!;

    [Theory]
    [InlineData("Catcher", 0, 0)]
    [InlineData("Sneik", 1, 1)]
    [InlineData("Fishing", 3, 2)]
    public void Each_game_pays_for_six_fish_and_closes_into_a_room_that_is_owned(string game, int from, int to)
    {
        using var player = Open(game, from);
        PlayUntil(player, () => MiniGame.Score == 5);
        // Read at five points, before the sixth fish sets the score back to 0 and pays.
        var coins = Inventory.GoldCount;
        PlayUntil(player, () => MiniGame.Score == 0);
        player.WaitUntil(() => Inventory.GoldCount > coins, 3);
        Assert.Null(RoomController.CurrentRoom);

        Close(player);
        // Rooms 0 and 1 are returned to, but a game entered from room 3 closes into room 2.
        Assert.Equal(to, RoomController.CurrentRoomID);
        player.Choose("Album");
        Assert.True(PopUpManager.instance.IsOpen(PopUp.Album));
        Assert.DoesNotContain(player.Log, entry => entry.Level == LogLevel.Error && !entry.Message.StartsWith("[CrossPromo]"));
    }

    [Fact]
    public void Every_move_of_the_catcher_takes_the_next_of_three_sounds()
    {
        using var player = Open("Catcher");
        // Drops the sounds of the way into the game, so the list begins with the first move.
        player.Heard.Clear();
        // The catcher goes right, back, left and back again, so each of the four taps is a real
        // move.
        foreach (var side in (int[])[1, -1, -1, 1])
        {
            player.Tap(Middle + new Vector2(300 * side, 0));
            player.Wait(0.5f);
        }
        Assert.Equal(
            ["TAP_SOFT_RR1_POST", "TAP_SOFT_RR2_POST", "TAP_SOFT_RR3_POST", "TAP_SOFT_RR1_POST"],
            player.Heard.Where(clip => clip.StartsWith("TAP_SOFT_")));
    }

    [Fact]
    public void Neither_the_back_key_nor_the_end_of_the_trip_disturbs_a_game()
    {
        using var player = Open("Catcher");
        // Lets the trip run out while the game is being played.
        player.Clock.Advance(100_000);
        player.Wait(2);
        player.Back();
        player.Wait(1);
        // Apart from the currency bar, the close button is all that can be tapped, so nothing
        // about the ended trip has come up over the game.
        Assert.Equal("Close", Assert.Single(player.Sight.Tappables(), tappable => tappable.Node.Name != "CurrencyBar").Node.Name);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.Quit));

        Close(player);
        player.Collect();
    }

    [Fact]
    public void A_pet_that_comes_back_during_a_game_shows_its_face()
    {
        using var player = Open("Fishing");
        var face = MiniGameController.instance.miniGameUI.catFace;
        var slot = CatSlotsActions.Instance.GetSlot(0);
        slot.SetCatSkinID(3);
        // The pet is due in two seconds: after one its face must still be hidden, and it has to
        // appear within the next three.
        slot.SetDate(Clock.Now.AddSeconds(2));
        TimerManager.instance.Node.Find<UISlot>(includeInactive: true)!.CatSendToSteal();
        player.Wait(1);
        Assert.False(face.Node.Active);
        player.WaitUntil(() => face.Node.Active, 3);
        Assert.Equal("Skin003", face.FaceRenderer.Sprite?.Name);
    }

    [Fact]
    public void A_game_opened_again_is_the_same_one_begun_afresh()
    {
        using var player = Open("Sneik");
        var snake = (Minigame_Sneik)Game;
        // Changes the course of the game before it is closed, so that the second opening has
        // something to undo.
        Swipe(player, Vector2.UnitX);
        Close(player);
        Enter(player, "Sneik");
        // The object is reused and not built again, so whatever a round changes has to be reset on
        // opening.
        Assert.Same(snake, Game);
        Assert.All(snake.Player.cats, cat => Assert.Equal(Vector2.One, cat.Scale));
        PlayUntil(player, () => MiniGame.Score == 3);
        Assert.Distinct(snake.Fishes);

        Close(player);
        Enter(player, "Catcher");
        Assert.Null(snake.Alive);
        Assert.Equal(0, MiniGame.Score);
    }

    [Fact]
    public void The_row_leans_into_a_turn_one_after_another_and_comes_back_in_by_the_far_side()
    {
        using var player = Open("Sneik");
        var row = ((Minigame_Sneik)Game).Player;
        Swipe(player, Vector2.UnitY);
        player.Wait(0.6f);
        // The turn passes down the row: after 0.6 seconds two cats have taken it and the last
        // still shows its sideways pose.
        Assert.Equal(["Up", "Up", "Sides"], row.cats.Select(cat => cat.Get<Animator>().State));
        // The row is heading up, so it can get below -2 only by leaving at the top and coming in
        // at the bottom.
        player.WaitUntil(() => row.Node.Y < -2, 5);
    }

    [Fact]
    public void A_gliding_reward_stops_on_its_target_and_one_for_show_cannot_be_taken()
    {
        var (glider, ornament) = (new Minigame_SneikReward { target = new(3, 4), speed = 2.5f }, new Minigame_FishBurgerReward());
        using var player = TestScene.Play(new Node("Glider", glider), new Node("Ornament", ornament));
        player.Wait(1);
        // At speed 2.5 the first second covers half of the distance of 5 to (3, 4). After three
        // seconds it must stand exactly there, without having overshot.
        Assert.Equal(2.5f, glider.Node.Position.Length(), 0.1f);
        player.Wait(2);
        Assert.Equal(new(3, 4), glider.Node.Position);

        glider.Touched();
        ornament.Touched();
        Assert.Equal((false, true), (glider.Node.Active, ornament.Node.Active));
    }

    /// <summary>
    /// A movement of 50 in 0.1 seconds is still a tap, whereas 120 is too long for one and too
    /// short for a swipe. A quick diagonal reports all three kinds: an even slant upwards counts as
    /// Up among four directions, and one down to the right as Right. Over two seconds, 400 still
    /// gives the half swipe and 200 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.1f, "tap left")]
    [InlineData(0, 0, 0.3f, "")]
    [InlineData(120, 0, 0.1f, "")]
    [InlineData(200, 200, 0.3f, "half:Up 4:Up 8:UpRight")]
    [InlineData(-200, 200, 0.3f, "half:Up 4:Up 8:LeftUp")]
    [InlineData(200, -200, 0.3f, "half:Right 4:Right 8:RightDown")]
    [InlineData(-400, 0, 2, "half:Left")]
    [InlineData(0, -200, 2, "")]
    public void Gestures_are_told_apart_by_length_time_and_bearing(float x, float y, float seconds, string expected)
    {
        var (input, heard) = (new InputManager(), new List<string>());
        using var player = TestScene.Play(input);
        input.tap.Join(() => heard.Add("tap"));
        input.tapLeft.Join(() => heard.Add("left"));
        input.tapRight.Join(() => heard.Add("right"));
        input.fourDirectionsHalfSwipe.Join(way => heard.Add($"half:{way}"));
        input.fourDirections.Join(way => heard.Add($"4:{way}"));
        input.eightDirections.Join(way => heard.Add($"8:{way}"));
        player.Wait(0.1f);
        player.Drag(new Vector2(500, 900), new Vector2(500 + x, 900 + y), seconds);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Bubbles_keep_coming_and_every_sixth_to_eighth_pop_pays()
    {
        using var player = new Save().Play();
        player.Wait(30);
        // With a coin at every sixth to eighth pop, 24 pops pay between 24 / 8 = 3 and 24 / 6 = 4
        // coins.
        while (MiniGame.Score < 24)
        {
            player.WaitFor(nameof(Bubble), 10);
            player.Tap(nameof(Bubble));
            player.Wait(0.3f);
        }
        player.Wait(2);
        Assert.InRange(Inventory.GoldCount, 3, 4);
    }

    internal static Player Open(string game, int room = 0)
    {
        var player = new Save { Trips = 40, Items = 2, Room = room }.Play();
        player.SendDog();
        Enter(player, game);
        return player;
    }

    internal static void PlayUntil(Player player, Func<bool> isDone)
    {
        // The condition is tested before each move, and the frame between moves is what brings the
        // deadline nearer.
        for (var deadline = Time.Now + 400; !isDone(); player.WaitFrames(1))
        {
            Assert.True(Time.Now < deadline, $"Stuck at {MiniGame.Score} points.");
            // A query that runs when a case below uses it; rewards that have sunk to -1.5 or lower
            // are given up.
            var pickup = Game.Node.FindAll<Minigame_CatcherReward>().Select(reward => reward.Node).Where(node => node.Y > -1.5f);
            switch (Game)
            {
                case Minigame_FishBurger { Alert.Active: true }:
                    player.Tap(Middle);
                    break;
                // Steers for the lowest reward when it is more than 1 to either side: a gap of -2
                // taps on the left. Without a reward the gap is null and the case does not match.
                case MiniGame_Catcher { Player.Node.X: var x }
                    when pickup.MinBy(node => node.Y)?.X - x is { } gap and (< -1 or > 1):
                    player.Tap(Middle + new Vector2(MathF.CopySign(300, gap), 0));
                    break;
                case Minigame_Sneik { Player: var row } when pickup.FirstOrDefault()?.Position - row.Middle is { } way:
                    // Closes the sideways distance first and turns up or down once it is 0.2 or
                    // less: (0.1, -3) gives the heading (0, -1).
                    var heading = MathF.Abs(way.X) > 0.2f ? new Vector2(MathF.Sign(way.X), 0) : new Vector2(0, MathF.Sign(way.Y));
                    if (heading != row.Direction)
                        Swipe(player, heading);
                    break;
            }
        }
    }

    /// <summary>
    /// The heading has length 1 along an axis, so the drag covers 300 pixels, quickly enough to
    /// count as a swipe.
    /// </summary>
    static void Swipe(Player player, Vector2 heading) => player.Drag(Middle, Middle + 300 * heading, 0.05f);

    static void Enter(Player player, string game)
    {
        player.Choose("Games", game);
        player.WaitUntil(() => MiniGameController.OnMiniGame);
        // The game can be running before its button shows, and Close depends on that button.
        player.WaitFor("Close");
    }

    static void Close(Player player)
    {
        player.Choose("Close");
        player.WaitForRoom();
    }
}
