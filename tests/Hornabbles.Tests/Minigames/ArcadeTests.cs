/*
 * Plays the arcade games in a running player and checks their points, coins, sounds and tutorial,
 * how they get on with a returning dog and the daily chest, and how the chooser lays out its
 * cards. Most tests start from ArcadePlay.Open and move through its helpers. Hub.score and
 * Inventory.GoldCount carry the results; where earlier rounds have already added to them, a test
 * reads both beforehand and compares the difference. Loops that play towards a result have a
 * deadline in game time, after which the assertion fails.
 */
using Hornabbles.Engine.Physics;
using Hornabbles.Interface;
using Hornabbles.Minigames;
using Hornabbles.World;
using static Hornabbles.Tests.Minigames.ArcadePlay;

namespace Hornabbles.Tests.Minigames;

public class ArcadeTests
{
    static MinigameManager Hub => MinigameManager.instance;

    [Theory]
    [InlineData("LuckyDrop")]
    [InlineData("Vizivu")]
    [InlineData("VidiZuzaz")]
    [InlineData("Vavorovir")]
    [InlineData("Jump")]
    [InlineData("Catch")]
    [InlineData("Dig")]
    [InlineData("Bubbles")]
    public void Every_game_scores_and_pays_through_the_pointer_alone(string game)
    {
        using var player = Open(game);
        // Six points are the first step that pays a coin, so the loop can stop there.
        for (var deadline = Time.Now + 300; Hub.score < 6 && Time.Now < deadline;)
            player.PlayOn();
        Assert.True(Hub.score >= 6 && Inventory.GoldCount >= 1, $"{Hub.score} points, {Inventory.GoldCount} coins");
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("Catch")]
    [InlineData("Dig")]
    public void Each_jump_lane_change_and_dig_takes_the_next_of_three_sounds(string game)
    {
        using var player = Open(game);
        // Waits for four sounds, because the fourth is what shows the third being followed by the
        // first again.
        for (var deadline = Time.Now + 120; player.Heard.Count(IsDust) < 4 && Time.Now < deadline;)
            player.PlayOn();
        Assert.Equal(
            ["TAP_DUST_RR1_POST", "TAP_DUST_RR2_POST", "TAP_DUST_RR3_POST", "TAP_DUST_RR1_POST"], player.Heard.Where(IsDust).Take(4));

        static bool IsDust(string clip) => clip.StartsWith("TAP_DUST_");
    }

    [Fact]
    public void Each_step_of_six_points_pays_one_coin_however_far_it_is_passed()
    {
        using var player = Open("Dig");
        // Points add up from row to row: 5 pays nothing, 13 passes both 6 and 12 yet pays one
        // coin, 17 reaches no new step, and 18 pays the second coin.
        foreach (var (points, coins) in new[] { (5, 0), (8, 1), (4, 1), (1, 2) })
        {
            Hub.AddScore(points);
            Assert.Equal(coins, Inventory.GoldCount);
        }
    }

    [Fact]
    public void The_tutorial_shows_once_by_itself_and_goes_before_the_game_does()
    {
        using var player = Open("Vizivu", closeTutorial: false);
        // The mark is already set while the tutorial is still open, before it has been closed for
        // the first time.
        Assert.Equal(1, player.Pref("tutorialMN-1"));
        player.Back();
        // The ball in sight means that the back key closed the tutorial and left the game open.
        Assert.True(player.Sees("Ball"));

        player.Choose("Help");
        Assert.False(player.Sees("Ball"));
        // Nothing is pressed after Help: the ball has to come back into sight by itself.
        player.WaitFor("Ball", 10);

        // Reopened before the closed game has been cleared away.
        player.Choose("Close", "Vizivu");
        // Leaves time for the closed game to be cleared away; a ball still seen after that belongs
        // to the new one.
        player.Wait(2);
        Assert.True(player.Sees("Ball"));
    }

    [Fact]
    public void The_game_goes_on_when_the_dog_comes_back_and_says_so()
    {
        using var player = Open("Jump");
        player.AwaitDog();
        Assert.EndsWith(" is back!", Hub.isDogBack.PlainText);
        Assert.True(PopUpManager.instance.IsOpen(PopUp.Arcade));
        player.Choose("Close");
        // The trip can still be collected once the arcade is closed, so the return during the game
        // has not used it up.
        player.Collect();
    }

    [Fact]
    public void The_daily_chest_waits_for_the_game_to_be_closed()
    {
        using var player = Open("Dig");
        // Asks for the chest in the middle of a game. It must not open during the next three
        // seconds, but has to follow within two of closing.
        GemDogManager.instance.FocusGemDog();
        player.Wait(3);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.DailyChest));
        player.Choose("Close");
        player.WaitUntil(() => PopUpManager.instance.IsOpen(PopUp.DailyChest), 2);
    }

    [Fact]
    public void Every_drop_ends_its_round_with_one_prize()
    {
        using var player = Open("LuckyDrop");
        for (var drop = 0; drop < 200; drop++)
        {
            var (score, coins) = (Hub.score, Inventory.GoldCount);
            // 251 is prime, so 200 drops get 200 different waits between 0 and 250 frames; drop 7
            // waits 259 % 251 = 8.
            player.Drop(afterFrames: drop * 37 % 251);
            // Coins paid for reaching a multiple of six are taken off, so that just the prize of
            // the drop remains. Going from 5 to 7 points gives 7 / 6 - 5 / 6 = 1 such coin.
            var fromPoints = Hub.score / 6 - score / 6;
            // A prize is one coin, one point or two points, never a mixture and never nothing.
            Assert.Contains((Hub.score - score, Inventory.GoldCount - coins - fromPoints), new[] { (0, 1), (1, 0), (2, 0) });
        }
    }

    [Fact]
    public void All_ten_targets_can_be_hit_and_a_shot_hits_one_at_most()
    {
        using var player = Open("Vizivu");
        var hits = new List<RectAnimations>();
        Shown<BulletBehaviour>().Single().Hit.Join(hits.Add);
        // Four lengths at 21 angles make 84 shots, which between them have to reach all ten
        // targets.
        foreach (var length in new[] { 190, 240, 300, 340 })
        {
            for (var degrees = -60; degrees <= 60; degrees += 6)
            {
                var before = hits.Count;
                player.Shoot(new Vector2(0, -length).Rotated(degrees));
                Assert.InRange(hits.Count - before, 0, 1);
            }
        }
        Assert.Equal(10, hits.Distinct().Count());
    }

    /// <summary>
    /// The percentage times 3.5 is the length of the pull, and 12 is added to the strength of each
    /// row. The rows at 65.9 and 66.01 stand on both sides of an edge where the force drops from 92
    /// to 90.8, so a longer pull is not always a stronger one.
    /// </summary>
    [Theory]
    [InlineData(32.9f, 64.8f)]
    [InlineData(65.9f, 80)]
    [InlineData(66.01f, 78.8f)]
    [InlineData(200, 98.8f)]
    public void The_slingshots_force_follows_three_bands(float percent, float strength) =>
        Assert.Equal(12 + strength, Pull.Towards(new(0, -3.5f * percent)).Force(maxForce: 112), 0.1f);

    [Fact]
    public void All_six_hornabs_can_be_ringed_and_every_throw_comes_back()
    {
        using var player = Open("VidiZuzaz");
        var ringed = new HashSet<HornabBehaviour>();
        Shown<RingBehaviour>().Single().Scored.Join(hornab => ringed.Add(hornab));
        // Speeds run from 15 to 105 in steps of 9. Even throws go straight and odd ones up to 12
        // degrees off: toss 13 has speed 33 and is 1 degree off. Toss itself fails if the ring
        // does not come back within ten seconds.
        for (var toss = 0; toss < 250; toss++)
            player.Toss(player.AwaitHornab(), speed: 15 + toss % 11 * 9, degreesOff: toss % 2 * (toss % 25 - 12));
        Assert.Equal(6, ringed.Count);
    }

    [Fact]
    public void A_ring_held_still_stays_and_a_leap_of_the_mouse_throws_it()
    {
        using var player = Open("VidiZuzaz");
        var ring = Shown<RingBehaviour>().Single();
        player.Hold(ring.Node.ScreenPosition, 0.3f);
        Assert.True(ring.canDrag);

        // Here the pointer reaches the middle of the screen in a single move. The ring is thrown
        // by that move itself, before the button is released.
        player.Press(ring.Node.ScreenPosition);
        player.Wait(0.3f);
        player.MoveTo(Screen.Size / 2);
        Assert.False(ring.canDrag);
    }

    [Fact]
    public void Closing_the_help_again_and_again_leaves_one_schedule_of_mouths()
    {
        using var player = Open("Vavorovir");
        // Closes the help twice. A second schedule running beside the first would open or shut
        // mouths out of turn and break the sequence below.
        player.Choose("Help", "Play!", "Help", "Play!");
        var fishes = Shown<FishBehavior>().ToList();
        foreach (var open in (int[][])[[0, 2, 4], [], [1, 3], []])
        {
            // Each row waits for a change from the present state, so the order of the states is
            // tested and not their timing.
            var before = OpenMouths();
            player.WaitUntil(() => !OpenMouths().SequenceEqual(before));
            Assert.Equal(open, OpenMouths());
        }

        int[] OpenMouths() => [.. Enumerable.Range(0, fishes.Count).Where(index => fishes[index].IsMouthOpen)];
    }

    [Fact]
    public void A_bite_wakes_the_angler_and_a_late_order_to_shut_does_not_spoil_the_next_gape()
    {
        using var player = Open("Vavorovir");
        var (fish, angler) = (Shown<FishBehavior>().ElementAt(1), Shown<UnicornMovement>().Single());
        // Stops the game's own schedule, so that no mouth moves but by the orders given here.
        Shown<MinigameCarnival02>().Single().StopRoutines();
        // The order to shut is given just before the jump, so its delayed effect would fall into
        // the new gape; two seconds later the mouth must still be open.
        fish.CloseMouth();
        player.Wait(0.1f);
        fish.MakeFishJump();
        player.Wait(2);
        Assert.True(fish.IsMouthOpen && angler.rod.IsIn("EyesClosed"));

        fish.GetFish(angler.hook);
        player.WaitFrames(2);
        Assert.True(angler.rod.IsIn("EyesOpen"));
        player.WaitUntil(() => Hub.score == 1, 5);
        Assert.True(!fish.IsMouthOpen && angler.rod.IsIn("EyesClosed"));
    }

    [Fact]
    public void A_reset_zone_sends_back_every_second_fish()
    {
        using var player = Open("Vavorovir");
        var fish = Shown<FishBehavior>().First();
        var home = fish.Node.Y;
        // The zone is a trigger as wide as the canvas and 100 high, placed beside the fish under
        // the same parent.
        fish.Node.Parent!.Add(new Node("Zone",
            new Body { Kind = BodyKind.Kinematic }, new BoxCollider(Canvas.Width, 100) { IsTrigger = true }, new ResetFish()));
        // Pairs of where the fish is put and where it is found. The first visit to 0 leaves it
        // there, the step home takes it out of the zone, and the second visit sends it home.
        foreach (var (put, found) in new[] { (0, 0), (home, home), (0, home) })
        {
            fish.Node.Y = put;
            player.Wait(0.1f);
            Assert.Equal(found, fish.Node.Y);
        }
    }

    [Fact]
    public void A_ring_that_comes_down_on_an_empty_drum_is_a_miss()
    {
        using var player = Open("VidiZuzaz");
        var hornabs = Shown<HornabBehaviour>().ToList();
        var misses = 0;
        Shown<RingBehaviour>().Single().Missed.Join(() => misses++);
        var risen = hornabs.IndexOf(player.AwaitHornab());
        // Chooses a drum from the same three as the risen Hornab, but never its own: 0 gives 2, 1
        // and 2 give 0, 3 gives 5, and 4 and 5 give 3.
        player.Toss(hornabs[risen % 3 == 0 ? risen + 2 : risen - risen % 3], speed: 55);
        Assert.Equal((1, 0), (misses, Hub.score));
    }

    [Fact]
    public void No_more_than_five_mounds_wait_each_pays_once_and_one_hand_shows_the_way()
    {
        using var player = Open("Dig");
        player.Wait(15);
        Assert.Equal(5, Shown<Minigame_DigHole>().Count());
        Assert.Single(Shown<Minigame_DigHole>(), mound => mound.hand.Active);
        // Located once, so that the later taps hit the same spot even after the mound has paid.
        var mound = player.Sight.Locate("Hole");
        for (var tap = 1; tap <= 5; tap++)
        {
            player.Tap(mound);
            // The third tap pays one point or one coin, hence the sum; the fourth and fifth add
            // nothing.
            Assert.Equal(tap < 3 ? 0 : 1, Hub.score + Inventory.GoldCount);
        }
    }

    [Fact]
    public void The_chooser_lays_its_games_out_on_one_full_grid_centred_in_its_panel()
    {
        using var player = new Save { Trips = 40 }.Play();
        player.SendDog();
        player.Choose("Games");
        player.Wait(1);
        var panel = PopUpManager.instance[PopUp.ArcadeChooser]!.Find("Panel")!;
        var cards = panel.FindAll<AnimatedButton>().Select(button => button.Node).Where(node => node.Name != "Close")
            .ToDictionary(node => node.Name, node => Within(panel, node));
        string[] wide = ["LuckyDrop", "Vizivu", "VidiZuzaz", "Vavorovir"];
        // All cards outside the wide four must share one size, and that size is a square.
        var cell = Assert.Single(cards.Where(card => !wide.Contains(card.Key)).Select(card => card.Value.Size).Distinct());
        Assert.Equal(cell.X, cell.Y);

        // The distinct edges in rising order serve as grid lines, and a card's index among them is
        // its column or row.
        float[] Lines(Func<Rect, float> edge) => [.. cards.Values.Select(edge).Distinct().Order()];
        var (lefts, rights, bottoms, tops) = (Lines(r => r.Min.X), Lines(r => r.Max.X), Lines(r => r.Min.Y), Lines(r => r.Max.Y));
        Assert.Equal((3, 5), (lefts.Length, bottoms.Length));
        var covered = cards.SelectMany(card =>
        {
            // The left edge gives a card's first column and the right edge its last, so a wide
            // card has a difference of 1 and a square one 0.
            var (first, last) = (Array.IndexOf(lefts, card.Value.Min.X), Array.IndexOf(rights, card.Value.Max.X));
            var row = Array.IndexOf(bottoms, card.Value.Min.Y);
            Assert.True(row == Array.IndexOf(tops, card.Value.Max.Y) && last - first == (wide.Contains(card.Key) ? 1 : 0),
                $"{card.Key} stands off the grid at {card.Value}");
            return Enumerable.Range(first, last - first + 1).Select(column => (column, row));
        });
        // SelectMany is lazy, so the grid check inside it runs here, as the cells are counted.
        // Three columns by five rows need 15 different cells, which leaves no gap.
        Assert.Equal(lefts.Length * bottoms.Length, covered.Distinct().Count());

        // Positions are relative to the panel, so outer edges that add up to zero lie equally far
        // from its origin.
        Assert.Equal(0, lefts[0] + rights[^1]);
        Assert.All([panel.Rect.Max.Y - tops[^1], bottoms[0] - panel.Rect.Min.Y], margin => Assert.InRange(margin, 60, 160));
    }

    /// <summary>Where a node stands in another's space, to the pixel.</summary>
    static Rect Within(Node space, Node node)
    {
        // The corners are sorted again in case the change of space swaps them. Rounding makes
        // edges on the same line exactly equal, which Distinct and IndexOf rely on.
        var (min, max) = (space.WorldToLocal(node.LocalToWorld(node.Rect.Min)), space.WorldToLocal(node.LocalToWorld(node.Rect.Max)));
        return Rect.Between(Vector2.Round(Vector2.Min(min, max)), Vector2.Round(Vector2.Max(min, max)));
    }
}
