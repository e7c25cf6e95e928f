/*
 * Tries out small components that mostly stand alone: giveaways, a skin viewer, key-driven
 * samples, a memento puzzle, a drifter, notifications and share words. Most tests build just the
 * nodes a component needs, run them in a test scene, and read the resulting nodes or saved values.
 * The giveaway and sharing tests also start the real game, since they depend on its stage.
 */
using Hornabbles.DevTools;
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.DevTools;

public class TrialTests
{
    /// <summary>
    /// In the first row a sixth tap follows the five that pay, and must not pay again. The other
    /// two differ only in the rest after a tap that came too soon, 1 second after the one before.
    /// After 14 seconds the five taps that follow pay 5000; after 12 seconds the same five pay
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(5000, 4, 4, 4, 4, 4, 4)]
    [InlineData(0, 4, 1, 12, 4, 4, 4, 4)]
    [InlineData(5000, 4, 1, 14, 4, 4, 4, 4)]
    public void Five_slow_taps_pay_once(int coins, params int[] pauses)
    {
        using var player = TestScene.PlayOnCanvas(new Node("Spot", new HitArea(), new HiddenTapCheat()).Sized(200, 200));
        foreach (var pause in pauses)
        {
            player.Wait(pause);
            player.Tap("Spot");
        }
        Assert.Equal(coins, Inventory.GoldCount);
    }

    /// <summary>
    /// The search includes inactive nodes, so a giveaway that is merely hidden in the game would
    /// fail it too.
    /// </summary>
    [Fact]
    public void The_game_holds_neither_giveaway_and_the_button_waits_for_the_fourth_trip()
    {
        using var player = new Save { Trips = 3 }.Play();
        Assert.DoesNotContain(Stage.Current.Root.FindAll<Component>(includeInactive: true),
            part => part is GetAllItems or HiddenTapCheat);
        // The giver and the button's node share this one canvas group, which lets the giver show
        // and hide the button it sits on. It stays hidden at 3 trips, appears at 4, and goes away
        // once pressed.
        var giver = new GetAllItems { show = true, canvasG = new() };
        Stage.Current.Scene.Add(Canvas.Create("Trial", Layers.System,
            Kit.Button("All", Tone.Go, giver.GetItemsAndCurrency).With(giver, giver.canvasG)));
        player.Wait(0.1f);
        Assert.False(player.Sees("All"));
        Prefs.SetInt("TravelTimes", 4);
        player.Choose("All");
        Assert.Equal((100_000, true, 1, false),
            (Inventory.GoldCount, ItemManager.IsRoomFinished(2), player.Pref("Cat_29"), player.Sees("All")));
    }

    /// <summary>
    /// One step left from the first of three skins lands on the last, index 2. With no skins the
    /// step must not fail, and index 0 is shown.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void Skins_wrap_round(int skins, int shown)
    {
        Color[] colors = [.. Enumerable.Range(0, skins).Select(Color.Hex)];
        var viewer = new TestingResourceLoad { totalSkins = colors, eyeSkinColor = colors };
        using var player = TestScene.Play(() => new Node("Viewer", viewer, HornabbleRig.Build(3)));
        player.Press(Key.Left);
        Assert.Equal(CatManager.GetCat(shown, 0)!.textureDict["body"], viewer.Node.Find("Body")!.Get<SpriteRenderer>().Sprite);
    }

    /// <summary>
    /// Space is pressed twice, the second time with Shift held, and a single particle is expected
    /// at the end. The hat must be hidden and also carry the new sprite.
    /// </summary>
    [Fact]
    public void Keys_hide_hats_and_throw_particles_over_a_mesh()
    {
        var hat = new Node("hat_side", new SpriteRenderer());
        using var player = TestScene.Play(() => new Node("Trial",
            new Node("Figure", new WearablePartSwapper { newHatsSide = Content.Sprite("Icons/Horn") }, hat),
            new Node("Bubbles", new ParticleEmitter(Content.Sprite("Icons/Coin"))).As(out ParticleEmitter bubbles),
            new ParticleExample { bubbles = bubbles },
            new Mesh { Texture = Content.Sprite("Icons/Horn") },
            new ExampleClass
            {
                newVertices = [new(0), new(2, 0, 0), new(0, 3, 0)],
                newUV = [new(0), new(1, 0), new(0, 1)],
                newTriangles = [0, 1, 2],
            }));
        Array.ForEach([Key.H, Key.Y, Key.Space], player.Press);
        player.App.Input.KeyDown(Key.Shift);
        player.Press(Key.Space);
        Assert.Equal((false, "Horn", 1),
            (hat.Active, hat.Get<SpriteRenderer>().Sprite?.Name, player.Find<ParticleEmitter>().Count));
        // The corners reach 2 along x and 3 along y, so the bounds follow from the given vertices
        // and not from the texture.
        Assert.Equal(new(2, 3), player.Find<Mesh>().Bounds.Size);
    }

    /// <summary>
    /// The numbers after the array are the owned indices. Owning only 1 uncovers B and leaves A and
    /// C covered; owning all three uncovers everything and hides the grid as well.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, false, true }, 1)]
    [InlineData(false, new[] { false, false, false }, 0, 1, 2)]
    public void A_memento_covers_the_pieces_that_are_not_owned(bool showsGrid, bool[] covered, params int[] owned)
    {
        Node[] parts = [new("A"), new("B"), new("C")];
        var grid = new Node("Grid");
        using var player = TestScene.Play(
            [new MementoPuzzle { mementoParts = parts, gridLayout = grid, ownedMementos = owned }, grid, .. parts]);
        Assert.Equal([showsGrid, .. covered], [grid.Active, .. parts.Select(part => part.Active)]);
    }

    /// <summary>
    /// Turned by 90 degrees, the drifter ends about 2 units up the y axis after 4 seconds, so its
    /// path follows its own rotation and not the world's x axis.
    /// </summary>
    [Fact]
    public void A_drifter_moves_along_its_own_axis()
    {
        var drifter = new Node("Drifter", new RoomDrifter(), new VertHandler()).Turned(90);
        using var player = TestScene.Play(drifter);
        player.Wait(4);
        Assert.Equal(0, Vector2.Distance(new(0, 2), drifter.Position), 0.05f);
    }

    /// <summary>
    /// The bench is disposed before the real game starts, because the schedule and the stage are
    /// both reached through a static Current.
    /// </summary>
    [Fact]
    public void The_notification_trial_cancels_on_resume_and_shares_a_greeting()
    {
        using (var bench = TestScene.Play(new TestNotifications()))
        {
            bench.Pause();
            Hornabbles.Services.NotificationMngr.CreateNotification(Clock.Now.AddDays(1), "Come back");
            Assert.NotEmpty(NotificationSchedule.Current.Waiting);
            bench.Resume();
            Assert.Empty(NotificationSchedule.Current.Waiting);
        }
        using var player = new Save().Play();
        Stage.Current.Scene.Add(new TestNotifications()).TestShare(Content.Sprite("Icons/Horn"));
        player.WaitFor("hellooooo");
    }

    /// <summary>
    /// There is no word at first; one exists after 25 hours, which is enough to pass into another
    /// share day.
    /// </summary>
    [Fact]
    public void Another_teams_word_counts_once_a_share_day()
    {
        using var player = TestScene.Play();
        Assert.Empty(ShareWordController.GetTodaysKey());
        player.Skip(25 * 3600);
        // The last letter of a word names the team, so dropping it leaves a stem from which any
        // team's word can be built. Upper case checks that input is matched regardless of case.
        var stem = ShareWordController.GetTodaysKey()[..^1].ToUpperInvariant();
        var own = (int)ShareWordController.CurrentTeam;
        var other = (own + 1) % 3;
        // Of the three entries, the player's own word and the repeated one add nothing and account
        // for the two logged messages. A further 25 hours clears the count.
        Array.ForEach([own, other, other], team => ShareWordController.EnterInput(stem + "abc"[team]));
        Assert.Equal((0, 1), (player.Pref($"SHAREKEYS_{(eTeams)own}"), player.Pref($"SHAREKEYS_{(eTeams)other}")));
        Assert.Equal(2, player.Log.Count(entry => entry.Message == ":<"));
        player.Skip(25 * 3600);
        Assert.Equal((true, 0), (ShareWordController.CanSpawn, player.Pref($"SHAREKEYS_{(eTeams)other}")));
    }
}
