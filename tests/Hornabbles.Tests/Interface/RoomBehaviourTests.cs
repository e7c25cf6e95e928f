/*
 * Exercises small room components: draw order, coins, openers, clip endings, screen scaling and
 * droppings. Each test starts a player from a save, adds a node with the component to the scene or
 * the room, lets frames or seconds pass and reads the result. The room tests share the singletons
 * that the started game sets up, such as the coin pool, so they reach them only after Play.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public class RoomBehaviourTests
{
    [Fact]
    public void What_stands_lower_is_drawn_later_until_it_leaps_into_the_portal()
    {
        using var player = new Save().Play();
        var room = RoomController.CurrentRoom!.Node;
        var pet = room.Add(new Node("Pet", new SortAxis()));
        var rock = room.Add(new Node("Rock", new SortSpriteAxis { isStatic = true }));
        // The order is Y times -200 with the fraction cut off: 1.234 gives -246 and -0.5 gives
        // 100.
        rock.Y = 1.234f;
        player.WaitFrames(1);
        // Both nodes move to the same height, but the static rock keeps the order from its first
        // frame while the pet follows.
        pet.Y = rock.Y = -0.5f;
        player.WaitFrames(1);
        Assert.Equal((100, -246), (pet.SortOrder, rock.SortOrder));
        pet.Get<SortAxis>().SetSortingToPortal();
        // A further frame shows that ordinary sorting does not overwrite the portal order.
        player.WaitFrames(1);
        Assert.Equal(int.MaxValue, pet.SortOrder);
    }

    [Fact]
    public void A_coin_in_the_room_pays_its_value_and_the_rest_go_back_to_the_pool_with_the_room()
    {
        using var player = new Save().Play();
        var pool = SceneCoinController.instance;
        for (var coin = 0; coin < 6; coin++)
            pool.SpawnCoinAtPosition(new(coin / 3f, 1), 7);
        // One coin of six is tapped, so 7 is paid; the five left behind pay nothing when the room
        // is loaded again.
        player.Choose("SceneCoin");
        RoomController.LoadRoom(0);
        player.Wait(3);
        Assert.Equal((7, false), (Inventory.GoldCount, player.Sees("SceneCoin")));
        // Six different coins with still only six children mean that the tapped coin and the five
        // others were all reused, and that none was handed out twice.
        Assert.Equal(6, Enumerable.Range(0, 6).Select(_ => pool.GetCoin()).Distinct().Count());
        Assert.Equal(6, pool.Node.Children.Count);
    }

    /// <summary>
    /// The save has 8 trips, so a threshold of 8 is met and one of 9 is not. OpenOnce differs on
    /// the second try because its "Greeted" key is remembered, although the component itself is
    /// new.
    /// </summary>
    [Theory]
    [InlineData(nameof(OpenOnce), true, false)]
    [InlineData(nameof(OpenOnCall), true, true)]
    [InlineData(nameof(ShowWhenAdIsReady), true, true)]
    [InlineData("EighthTrip", true, true)]
    [InlineData("NinthTrip", false, false)]
    public void An_opener_shows_its_thing_when_it_is_due(string kind, bool atFirst, bool again)
    {
        using var player = new Save { Trips = 8 }.Play();
        Assert.Equal((atFirst, again), (Opens(), Opens()));

        // Builds a fresh hidden thing and a fresh opener on each call, so only saved state can
        // link the first result to the second.
        bool Opens()
        {
            var thing = new Node("Thing").Hidden();
            Component opener = kind switch
            {
                nameof(OpenOnce) => new OpenOnce("Greeted", thing),
                nameof(OpenOnCall) => new OpenOnCall { toOpen = thing },
                nameof(ShowWhenAdIsReady) => new ShowWhenAdIsReady { rewardObject = thing },
                _ => new ShowAfterXTrips { toSHow = thing, tripsNeeded = kind == "EighthTrip" ? 8 : 9 },
            };
            Stage.Current.Scene.Add(new Node("Opener", opener, thing));
            (opener as OpenOnCall)?.OpenObj();
            // The openers that are not called directly get two frames to act on their own.
            player.WaitFrames(2);
            return thing.Active;
        }
    }

    [Fact]
    public void A_clip_that_ends_swaps_two_things_over_and_takes_its_player_away()
    {
        using var player = new Save().Play();
        var end = new AnimationEnd { turnOnOnEnd = new Node("After").Hidden(), turnOffOnEnd = new Node("Before") };
        Stage.Current.Scene.Add(new Node("Show", end, new Animator(Clip.Once("Play", 0.2f).At(1, end.AnimationHasEnded))));
        // Half a second outlasts the clip of 0.2 seconds, so its ending has been handled.
        player.Wait(0.5f);
        Assert.Equal((true, false, true), (end.turnOnOnEnd.Active, end.turnOffOnEnd.Active, end.IsDestroyed));
    }

    [Fact]
    public void Only_a_screen_twice_as_tall_as_it_is_wide_rescales()
    {
        using var player = new Save().Play();
        var node = Stage.Current.Scene.Add(new Node("Scaled", new ScreenScaler { TallScale = 2 }));
        player.WaitFrames(2);
        Assert.Equal(Vector2.One, node.Scale);
        // The limit is inclusive: 2160 / 1080 is exactly 2 and counts as tall, while one pixel
        // less does not.
        Assert.Equal((true, false), (ScreenScaler.isTallScreen(1080, 2160), ScreenScaler.isTallScreen(1080, 2159)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100)]
    public void Coins_are_strewn_only_for_a_player_who_is_still_being_taught(bool isTaught, int worth)
    {
        using var player = new Save().Play();
        // The flag must be set before the strewer joins the scene, since it decides by that flag.
        Prefs.SetFlag("Tutorial_Finished_Lobby", isTaught);
        Stage.Current.Scene.Add(new Node("Strewer", new OnTutorialSpawnCoins()));
        player.WaitFrames(2);
        Assert.Equal(worth, SceneCoinController.instance.Node.FindAll<SceneCoin>().Sum(coin => coin.Value));
    }

    [Fact]
    public void Droppings_count_down_to_none_in_the_save_and_a_burst_comes_with_its_node()
    {
        using var player = new Save().Play();
        var room = RoomController.CurrentRoom!.Node;
        room.Add(new Node("Burst", new ParticleOnEnable { type = eEmitterType.Heart }));
        // No frame is waited for: the three or four particles exist as soon as the node is added.
        Assert.InRange(GameEmmiterController.instance.Node.FindAll<ParticleEmitter>().Sum(emitter => emitter.Count), 3, 4);

        var droppings = room.Add(new Node("Droppings")).Add(new PoopSpawner { roomID = 2, totalPoops = 2 });
        // Starting from 2, the third call stays at 0 and does not go negative. The default of -1
        // would give away a count that was never saved.
        foreach (var left in (int[])[1, 0, 0])
        {
            droppings.TotalPoopsMinusOne(Vector2.Zero);
            Assert.Equal(left, Prefs.GetInt("PoopsInRoom_2", -1));
        }
    }
}
