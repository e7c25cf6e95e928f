/*
 * Follows the dog's trips from the send, through the wait, to the find being placed or paid for in
 * coins, along with the bell, the item rolls and the rewards. SendDog starts a trip, the game's
 * clock matures it, and a tap on the returned dog begins the hand-over; Returned takes a player to
 * the point just before that tap. Results are read from Trip.Current, from the static inventory
 * and controllers, and from the raw preferences, which show what a restart will find.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public class TripTests
{
    [Fact]
    public void A_trip_matures_while_the_game_is_closed_and_ignores_the_devices_clock()
    {
        using var player = new Save { Trips = 10, Items = 2 }.Play();
        player.SendDog();
        // With the device a day ahead, a trip timed by it would be over at once. The dog must
        // still be away after 60 seconds and be back after 120.
        player.Clock.DeviceError = TimeSpan.FromDays(1);
        player.Restart(afterSeconds: 60);
        Assert.True(Trip.Current.IsAway);

        player.Restart(afterSeconds: 60);
        // The item is read while the trip still carries it, because the keys checked after the
        // hand-over are named by its number.
        var item = Trip.Current.CarriedItem;
        player.Collect();
        Assert.Equal((1, 11, 0),
            (player.Pref($"Room_{item}Item_0"), player.Pref("TravelTimes"), player.Pref("HappyLevelRoom_0")));
        Assert.True(RoomController.CurrentRoom!.roomItemNodes[item].Node.Active);
        // This is DateTime.MinValue as text: the room's date no longer points to a trip.
        Assert.Equal("01/01/0001 00:00:00", player.Pref("SteallingRoom_0"));
    }

    /// <summary>
    /// Level 5 belongs to the smallest share, below level 0, and from 5 items on the level rises to
    /// 4, which needs all 100. The cases 4 and 5, and 99 and 100, stand on both sides of a step.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 0)]
    [InlineData(20, 1)]
    [InlineData(84, 2)]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    public void The_reward_level_follows_the_share_collected(int items, int level)
    {
        using var player = new Save { Items = items }.Play();
        Assert.Equal(level, CatTravelController.RewardLevel);
    }

    /// <summary>
    /// Each save starts on a streak of kind 0. At a count of 5, one more find makes it 6; at 6 the
    /// kind turns to 2, an owned item carried for coins, and the count restarts at 0. With nothing
    /// owned, even 11 keeps kind 0 and only the count restarts. Null means that the count is no
    /// longer saved.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0, 6)] // The streak may still grow.
    [InlineData(10, 6, 2, 0)] // It is broken.
    [InlineData(0, 11, 0, 0)] // There is no owned item to carry for coins.
    [InlineData(100, 0, 2, null)] // There is no item left to find.
    public void An_item_roll_obeys_the_streak_and_what_is_left(int items, int streak, int kindAfter, int? streakAfter)
    {
        using var player = new Save { Items = items, Also = { ["STREAK_TYPE"] = 0, ["STREAK_COUNT"] = streak } }.Play();
        CatTravelController.isCheating = true;
        player.SendDog();
        Assert.Equal((kindAfter, streakAfter), (player.Pref("STREAK_TYPE"), player.Pref("STREAK_COUNT")));
        // Owned items are numbered from 0, so a number below the count is one the player already
        // has, which is right for kind 2 alone.
        Assert.Equal(kindAfter == 2, Trip.Current.CarriedItem < items);
    }

    [Fact]
    public void Impatient_taps_and_the_back_key_count_a_trip_once()
    {
        using var player = Returned(new Save());
        player.Tap("Doggo");
        // The back key is pressed every 0.2 seconds until the trip is idle, so that it falls into
        // each stage of the hand-over.
        while (!Trip.Current.IsIdle)
        {
            player.Back();
            player.Wait(0.2f);
        }
        player.Wait(8);
        // One count brings this save to 9; a hand-over finished twice would give 10.
        Assert.Equal(9, player.Pref("TravelTimes"));
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.2f)]
    public void A_room_change_during_the_hand_over_neither_hangs_it_nor_moves_the_find(float after)
    {
        using var player = Returned(new Save { Also = { ["Room_1"] = 1 } });
        player.Tap("Doggo");
        player.Wait(after);
        RoomController.LoadRoom(1);
        player.Wait(8);
        // The find belongs to room 0, where the trip began, even if room 1 is loaded before it is
        // placed.
        Assert.Equal((1, 0), (ItemManager.GetTotalUnlockedItemsOnRoom(0), ItemManager.GetTotalUnlockedItemsOnRoom(1)));
        // Room 0's trip is asked for by number, as the game has moved on to room 1. The send after
        // it shows that the dog can still travel from there.
        Assert.True(new Trip(0).IsIdle);
        player.SendDog();
    }

    [Fact]
    public void A_trip_counts_once_though_the_game_quits_while_its_find_is_placed()
    {
        using var player = Returned(new Save { Trips = 3 });
        player.Tap("Doggo");
        // The trip is counted before its find is placed, so a restart at this moment leaves it
        // counted but not collected. The dog then hands over again, and the count has to stay at
        // 4.
        player.WaitUntil(() => CatTravelController.TravelCount == 4);
        player.Restart();
        player.AwaitDog();
        player.Collect();
        Assert.Equal((4, 8), (CatTravelController.TravelCount, Inventory.GemCount));
    }

    [Fact]
    public void Coins_still_in_the_air_are_paid_at_quit()
    {
        var (waited, quit) = (CoinsAfter(seconds: 10), CoinsAfter(seconds: 0.8f));
        Assert.Equal(waited, quit);
        // Two games that both paid nothing would also agree, so the amount must be above zero.
        Assert.True(quit > 0);

        static int CoinsAfter(float seconds)
        {
            // With all 100 items owned there is nothing left to find, so the trip has to pay in
            // coins.
            using var player = Returned(new Save { Items = 100 });
            player.Tap("Doggo");
            player.Wait(seconds);
            player.Restart();
            return Inventory.GoldCount;
        }
    }

    [Fact]
    public void A_later_bell_is_asked_about_and_rings_only_when_paid()
    {
        using var player = new Save { Trips = 20, Coins = 250, Also = { ["BellUsed"] = 1 } }.Play();
        player.SendDog();
        player.Choose("Bell");
        // Spending 200 while the question is open leaves 50, short of the bell's price of 100, so
        // the Yes does not ring it. With 100 more the player has 150, and the paid bell leaves 50.
        Inventory.PurchaseWithCoins(200);
        player.Choose("Yes");
        Assert.True(Trip.Current.IsAway);

        Inventory.AddCoins(100);
        player.Choose("Bell", "Yes");
        Assert.Equal((true, 50), (Trip.Current.IsBack, player.Pref("gold")));
    }

    [Theory]
    [InlineData(15, 50)]
    [InlineData(1, 7)]
    public void No_gems_are_taken_when_no_Hornabble_can_be_had(int dogs, int gems)
    {
        using var player = new Save { Dogs = dogs, Gems = gems }.Play();
        ZEZ_NewDog.instance.BuyDog();
        Assert.Equal((dogs, gems), (CatManager.UnlockedCats.Count, Inventory.GemCount));
    }

    [Fact]
    public void A_bubble_hidden_while_it_types_does_not_deafen_the_dog()
    {
        using var player = new Save().Play();
        ChatUI.instance.TriggerChat(eGameChats.main, GameTables.Game.rowIds.Tutorial_4, null, null, showArrow.top);
        // Five frames in, the words are still being typed; hiding the bubble now has to end the
        // typing as well, or the dog would not answer the send.
        player.WaitFrames(5);
        ChatUI.instance.DisableChat(eGameChats.main);
        player.SendDog();
        Assert.True(Trip.Current.IsAway);
    }

    [Fact]
    public void The_menus_other_send_takes_the_selected_room_pet_and_needs_one()
    {
        using var player = new Save().Play();
        var pet = RoomPets.Seat(2, [RoomPets.Waypoint(0, 1, KActions.stand)]);
        var travellers = new List<int>();
        CatTravelController.CatWentToSteal.Join(travellers.Add);

        // Opening the menu at the pet selects it. Once it is unselected, the send has nobody to
        // take and must not raise the event; selected again, pet 2 goes.
        CatInteractionUI.instance.EnableUIAtPosition(pet);
        Doggo.instance.UnselectCat();
        Doggo.instance.SendCatToSteal();
        Assert.Equal((false, 0), (Doggo.instance.CanCatTravel(), travellers.Count));

        CatInteractionUI.instance.EnableUIAtPosition(pet);
        Doggo.instance.SendCatToSteal();
        Assert.Equal([2], travellers);
    }

    [Fact]
    public void A_find_pops_into_its_place_in_a_burst_of_sparkles_and_a_chime()
    {
        using var player = Returned(new Save { Items = 5 });
        ItemNode? found = null;
        ItemNode.OnItemSpawned.Join(node => found = node);
        var sparkles = GameEmmiterController.instance.emitters[(int)eEmitterType.Find];
        var (biggest, mostSparkles) = (0f, 0);
        // The dog's return has a pop and a chime of its own. Waiting it out and clearing the
        // sounds leaves those of the placing alone to be checked.
        player.Wait(FindPop.Seconds);
        player.Heard.Clear();
        player.Choose("Doggo");
        // The condition also works as a probe: it keeps the largest scale and the highest number
        // of sparkles, as both peaks are over by the time the trip is idle.
        player.WaitUntil(() =>
        {
            (biggest, mostSparkles) = (MathF.Max(biggest, found?.Node.Scale.X ?? 0), Math.Max(mostSparkles, sparkles.Count));
            return Trip.Current.IsIdle;
        });
        player.Wait(1);
        Assert.InRange(biggest, 1.2f, 1.3f);
        Assert.Equal((Vector2.One, true), (found!.Node.Scale, mostSparkles >= 20));
        Assert.Single(player.Heard, "ZEZ_ITEM");
    }

    [Fact]
    public void A_find_comes_back_big_and_clear_of_the_dogs_words_and_pops_out_in_sparkles_as_the_dog_lands()
    {
        using var player = new Save { Items = 5 }.Play();
        player.SendDog();
        var dog = Doggo.instance;
        var find = dog.itemRenderer.Node;
        var sparkles = GameEmmiterController.instance.canvasEmitters[(int)eEmitterType.Find];
        var (inFlight, unseenInFlight, biggest, mostSparkles) = (0, true, 0f, 0);
        player.Heard.Clear();
        // The clock moves exactly to the return date, so the flight is watched from its beginning.
        player.Clock.Advance((Trip.Current.ReturnDate - player.Clock.GameNow).TotalSeconds);
        player.WaitUntil(() =>
        {
            // In the first half of the flight the find must have no size. The frames are counted
            // so that the check cannot pass without having seen one.
            if (dog.dogTransitions is { State: "Return", Progress: < 0.5f })
                (inFlight, unseenInFlight) = (inFlight + 1, unseenInFlight && find.Scale == Vector2.Zero);
            (biggest, mostSparkles) = (MathF.Max(biggest, find.Scale.X), Math.Max(mostSparkles, sparkles.Count));
            // A scale of one counts as settled only after the find has been larger than that.
            return biggest > 1 && find.Scale == Vector2.One;
        });
        player.Wait(1);
        Assert.True(inFlight > 0 && unseenInFlight);
        Assert.InRange(biggest, 1.2f, 1.3f);
        Assert.InRange(mostSparkles, 20, FindPop.Sparkles);
        Assert.Single(player.Heard, "ZEZ_ITEM");

        // Areas are taken from the captured display list, so the picture and the words are
        // compared where they are drawn on the screen.
        var shown = new DisplayList();
        shown.Capture();
        var areas = Enumerable.Range(0, shown.Count).Select(index => shown[index]).ToList();
        var picture = areas.Single(graphic => graphic.Graphic == dog.itemRenderer).Area;
        var words = areas.Where(graphic => graphic.Graphic.Node.IsWithin(dog.itemTextGO)).Select(graphic => graphic.Area);
        Assert.InRange(picture.Width, 400, Screen.Width / 2);
        Assert.DoesNotContain(words, picture.Overlaps);
    }

    /// <summary>
    /// The caller owns the player and must dispose it. The dog is back, but its find has not been
    /// collected.
    /// </summary>
    static Player Returned(Save save)
    {
        var player = save.Play();
        player.SendDog();
        player.AwaitDog();
        return player;
    }
}
