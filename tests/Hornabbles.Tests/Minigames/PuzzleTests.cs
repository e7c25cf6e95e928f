/*
 * Plays the room puzzles as a player would, by tapping named targets and then reading saved keys,
 * windows and sounds. Most tests call Open, which starts a save in a room and goes through TapProp
 * to bring up the puzzle window, and Solve then enters a code and returns once the show has begun.
 * A running show is recognised by the main canvas being inactive, so tests wait for IsShowOn to
 * turn false before looking at what a solve leaves behind. PearlsShown tells how much of a code
 * the open puzzle holds.
 */
using Hornabbles.Interface;
using Hornabbles.Minigames;
using Hornabbles.World;

namespace Hornabbles.Tests.Minigames;

public class PuzzleTests
{
    /// <summary>
    /// Solve splits these strings at the spaces and taps each word as a target, so the order is the
    /// solution and a repeated word is a repeated tap.
    /// </summary>
    const string Arrows = "Down Left Right Right Left Down";
    const string Crystals = "Crystal_4 Crystal_3 Crystal_1 Crystal_0 Crystal_2 Crystal_1";
    const string Recipe = "Ingredient_2 Ingredient_0 Ingredient_6 Ingredient_1 Ingredient_4 Ingredient_0";
    const string Slides = "Chip_1 Chip_0 Chip_3 Chip_5 Chip_7 Chip_2 Chip_6 Chip_7";

    static bool IsShowOn => !CanvasManager.instance.Node.Active;

    [Theory]
    [InlineData(0, Arrows, "Shed")]
    [InlineData(1, Crystals, "Garden")]
    [InlineData(2, Recipe, "Lobby")]
    [InlineData(3, Slides, "Kitchen")]
    public void Each_puzzle_is_solved_by_taps_and_its_show_ends_whatever_the_player_does(int room, string taps, string name)
    {
        // Back, waiting and dragging all come while the show runs: none may cut it short or leave
        // anything tappable. The key and the room selector are checked only after the canvas
        // returns.
        using var player = Open(room);
        Solve(player, taps);
        Assert.Contains($"Puzzle:_{name}", player.Events());
        player.Back();
        player.Wait(3);
        Assert.Empty(player.Sight.Tappables());
        player.Drag(new Vector2(300, 900), new Vector2(800, 1200));

        player.WaitUntil(() => !IsShowOn, 14);
        Assert.Equal(1, player.Pref($"RoomSecret_{room}"));
        Assert.True(PopUpManager.instance.IsOpen(PopUp.RoomSelector));
        player.Back();
        player.WaitFor("Album");
        player.WaitFor("Doggo");
    }

    [Fact]
    public void The_rooms_that_greet_a_first_solve_stay_until_closed_and_only_then_does_a_due_chest_open()
    {
        // The chest falls due 20 seconds after the start, and the wait of 40 after the show makes
        // sure that moment has passed. It must still stay shut while the room selector is open,
        // and follow once that is closed.
        var dueDuringTheShow = DateEvents.DateToString(new PlaytestOptions().Now.AddSeconds(20));
        using var player = new Save { Trips = 10, Also = { ["GEMDOG_SPAWNDATE"] = dueDuringTheShow } }.Play();
        TapProp(player);
        Solve(player, Arrows);
        player.WaitUntil(() => !IsShowOn, 14);
        player.Wait(40);
        var windows = PopUpManager.instance;
        Assert.Equal((true, false), (windows.IsOpen(PopUp.RoomSelector), windows.IsOpen(PopUp.DailyChest)));
        player.Back();
        player.WaitUntil(() => windows.IsOpen(PopUp.DailyChest), 3);
    }

    [Fact]
    public void A_wrong_code_is_judged_after_the_sixth_and_a_second_solve_is_not_greeted()
    {
        // The saved 1 marks this room as solved already, which is why the solve at the end must
        // not open the room selector.
        using var player = Open(1, new() { ["RoomSecret_1"] = 1 });
        player.Choose([.. Enumerable.Repeat("Crystal_0", 5)]);
        Assert.DoesNotContain("P_PUZZLE_FAIL", player.Heard);
        // The sixth Crystal_0 completes a wrong code. Crystal_4, the first entry of the right one,
        // is tapped straight after it and must not count: no pearl is lit half a second later, and
        // the full code still works from its start.
        player.Choose("Crystal_0", "Crystal_4");
        Assert.Contains("P_PUZZLE_FAIL", player.Heard);
        player.Wait(0.5f);
        Assert.Equal(0, PearlsShown(player));

        Solve(player, Crystals);
        player.WaitUntil(() => !IsShowOn);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.RoomSelector));
    }

    [Fact]
    public void An_ingredient_in_flight_blocks_the_next_and_is_dropped_when_the_window_closes()
    {
        using var player = Open(2);
        player.Tap("Ingredient_2");
        // This tap falls while the first ingredient is still in flight, so it is lost and one
        // pearl shows instead of two.
        player.Tap("Ingredient_0");
        player.Wait(2);
        Assert.Equal(1, PearlsShown(player));

        // The window is closed with this ingredient in flight. After reopening, both the landed
        // entry and the flying one are gone, hence zero.
        player.Tap("Ingredient_0");
        player.Find<RoomPuzzleUI>().Node.Active = false;
        CanvasManager.instance.OpenRoomPuzzle();
        player.Wait(2);
        Assert.Equal(0, PearlsShown(player));
    }

    [Fact]
    public void The_pantry_keys_click_in_turn()
    {
        using var player = Open(2);
        // Clips heard while the room was opening are dropped, so the four taken below come from
        // the code. The fourth click is 01 again, which shows a cycle of three.
        player.Heard.Clear();
        Solve(player, Recipe);
        Assert.Equal(
            ["P_VatronixClick_01", "P_VatronixClick_02", "P_VatronixClick_03", "P_VatronixClick_01"],
            player.Heard.Where(clip => clip.StartsWith("P_VatronixClick")).Take(4));
    }

    [Fact]
    public void The_board_is_kept_until_the_window_opens_in_another_room()
    {
        using var player = Open(3);
        // The two chips are moved before the window is closed and opened again, so the arrangement
        // read next has survived a closing.
        player.Choose("Chip_2", "Chip_1", "Close", "Puzzle");
        Assert.Equal([2, 6, 4, 7, 5, 3, 1, -1, 0], player.Find<RoomPuzzle_Kitchen>().Arrangement);

        player.Choose("Close");
        // Single proves that the kitchen's board was removed when the window opened in room 0, and
        // not merely hidden beside the shed's.
        RoomController.LoadRoom(0);
        TapProp(player);
        Assert.IsType<RoomPuzzle_Shed>(Assert.Single(player.Find<RoomPuzzleUI>().Node.FindAll<RoomPuzzle>()));
    }

    [Fact]
    public void A_change_of_room_in_the_middle_of_a_show_gives_the_interface_back()
    {
        using var player = Open(0);
        Solve(player, Arrows);
        // Even loading the same room breaks off the show. The canvas must return at once, and the
        // key stays unset because the show never reached its end.
        RoomController.LoadRoom(0);
        player.WaitFor("Album", 1);
        Assert.Null(player.Pref("RoomSecret_0"));
    }

    [Fact]
    public void The_lock_without_buttons_takes_the_arrows_code_unheard_and_unreported()
    {
        using var player = Open(0);
        // This puzzle has no node of its own in the room, so it borrows the pearls of the room's
        // puzzle and is opened by hand. The codes below spell Arrows in numbers: Down is 0, Left 2
        // and Right 3, giving 0, 2, 3, 3, 2, 0.
        var puzzle = new RoomPuzzle_Action { Pearls = player.Find<CodePuzzle>().Pearls };
        player.Find<RoomPuzzleUI>().PuzzleParent.Add(new Node("Action", puzzle));
        puzzle.Open(player.Find<RoomPuzzleUI>());
        foreach (var code in (int[])[0, 2, 3, 3, 2, 0])
            puzzle.EnterInput(code);
        player.WaitUntil(() => IsShowOn, 2);
        Assert.DoesNotContain("P_PUZZLE_SOLVE", player.Heard);
        Assert.DoesNotContain(player.Events(), name => name.StartsWith("Puzzle:"));
    }

    [Fact]
    public void A_room_hands_out_its_special_items_hidden_or_not_and_complains_of_a_missing_one()
    {
        using var player = new Save().Play();
        var room = RoomController.CurrentRoom!;
        // Adding the node puts the item at the end of the room's list, so Count - 1 is its index
        // and index + 1 lies just past the end, which yields null and a log entry.
        var item = room.Node.Add(new Node("Special")).Add(new SpecialRoomItem());
        var index = room.SpecialItems.Count - 1;
        item.DisableItem();
        room.GetSpecialItem(index)!.EnableItem();
        Assert.True(item.Node.Active);
        Assert.Null(room.GetSpecialItem(index + 1));
        Assert.Contains(player.Log, entry => entry.Message == "Missing index at special items in room object: 0");
    }

    /// <summary>
    /// Returns with the puzzle window open. Entries in also are saved keys set before the start,
    /// and the caller disposes the player.
    /// </summary>
    internal static Player Open(int room, Dictionary<string, object>? also = null)
    {
        var player = new Save { Room = room, Also = also ?? [] }.Play();
        TapProp(player);
        return player;
    }

    internal static void Solve(Player player, string taps)
    {
        foreach (var target in taps.Split(' '))
        {
            player.Choose(target);
            // The pause lets each entry land, since a tap made during a flight is dropped and
            // would leave the code one short.
            player.Wait(0.6f);
        }
        player.WaitUntil(() => IsShowOn, 3);
    }

    /// <summary>
    /// The view is dragged 500 to the left and given a second to settle before the prop is tapped,
    /// so this expects a room whose view has not been moved yet.
    /// </summary>
    static void TapProp(Player player)
    {
        player.Drag(new Vector2(950, 1300), new Vector2(450, 1300), 1.5f);
        player.Wait(1);
        player.Choose("Puzzle");
    }

    static int PearlsShown(Player player) => player.Find<CodePuzzle>().Pearls.Count(pearl => pearl.Node.Active);
}
