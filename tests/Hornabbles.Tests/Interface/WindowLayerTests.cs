/*
 * Checks how windows open, close and give way to one another in a running game, with PopUpManager
 * and CanvasManager reached through their static instances. Player actions such as Choose and Back
 * are mixed with direct calls to reach moments that taps would hardly hit. Closing and room
 * changes take time, so waits decide whether a test looks during a change or after it.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class WindowLayerTests : IDisposable
{
    readonly Player player = new Save().Play();

    static PopUpManager Windows => PopUpManager.instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Back_closes_the_top_window_and_then_asks_about_quitting()
    {
        player.Choose("Album");
        // The open album covers the dog's screen, so seeing "Doggo" again later proves that the
        // album has gone.
        Assert.False(player.Sees("Doggo"));
        player.Back();
        player.WaitFor("Doggo");
        player.Back();
        player.Choose("No");
        Assert.False(player.App.WantsToQuit);
        player.Back();
        player.Choose("Yes");
        Assert.True(player.App.WantsToQuit);
    }

    [Fact]
    public void A_window_reopened_during_its_close_stays_open()
    {
        player.Choose("Album");
        player.Back();
        // Opens the album with no wait after Back, while it is still closing. The unfinished close
        // must not go on to shrink or hide it, hence the full scale a second later.
        Windows.OpenPopUp(PopUp.Album);
        player.Wait(1);
        Assert.Equal(Vector2.One, Windows[PopUp.Album]!.Scale);
        player.Choose("Close");
        Assert.False(Windows.IsOpen(PopUp.Album));
    }

    [Fact]
    public void A_second_room_change_takes_over_from_the_first()
    {
        var calls = new List<int>();
        CanvasManager.instance.CallCanvasLoadRoom(1, () => calls.Add(1));
        player.Wait(0.5f);
        Assert.False(player.Sees("Album"));
        // This call comes half a second into the first change. The first callback must then never
        // run, and -1 must end in room 0, so the list holds a single 0.
        CanvasManager.instance.CallCanvasLoadRoom(-1, () => calls.Add(RoomController.CurrentRoomID));
        player.WaitFor("Album");
        Assert.Equal([0], calls);
        Assert.Contains("Loading_Negative_Room", player.Events());
    }

    [Fact]
    public void The_album_stays_marked_until_its_last_marked_section_has_been_opened()
    {
        var hub = CanvasManager.instance;
        Array.ForEach([0, 1, 2], hub.ActivateAlert);
        // Opening the rooms clears their mark, but the album keeps its own after the inventory
        // because another marked section is still unopened.
        player.Choose("Rooms", "Close", "Album", "Inventory", "Close");
        Assert.Equal((false, true), (hub.alertRoom.Active, hub.alertAlbum.Active));
        player.Choose("Hornabbles");
        Assert.Equal((false, 0), (hub.alertAlbum.Active, player.Pref("Alert_1")));
    }

    [Fact]
    public void Closing_all_spares_one_window_answers_no_and_does_not_return_to_the_album()
    {
        var answer = "";
        Array.ForEach([PopUp.Settings, PopUp.Boutique, PopUp.Store], Windows.OpenPopUp);
        GenericConfirmation.instance.Ask("Sure?", () => answer = "yes", () => answer = "no");
        // The question left open by Ask counts as a window too: closing it must call the "no"
        // callback, so that its caller is not left waiting.
        Windows.CloseAll(except: PopUp.Boutique);
        player.Wait(0.3f);
        Assert.Equal("no", answer);
        Assert.Equal([PopUp.Boutique], Enum.GetValues<PopUp>().Where(Windows.IsOpen));
        // Closes the spared window; the dog's screen must follow, not the album.
        Windows.Layer.Add(new PopCloser()).Close();
        player.WaitFor("Doggo");
    }

    [Fact]
    public void One_step_back_hides_a_panel_and_the_rate_prompt_together_and_no_window()
    {
        var toggler = Windows.Layer.Add(new MenuToggler { ChildMenu = new Node("Panel").Hidden() });
        // Back reaches a toggler only through this list, so adding the node to the layer is not
        // enough.
        Windows.Togglers.Add(toggler);
        player.Choose("Album");
        toggler.ToggleMenu();
        Windows.OpenRateMe();
        // One step back must close both the panel and the rate prompt, yet leave the album below
        // them open.
        player.Back();
        player.Wait(0.3f);
        Assert.Equal((false, false, true), (toggler.isMenuEnabled, Windows.rateMe!.Active, Windows.IsOpen(PopUp.Album)));
    }

    [Fact]
    public void A_comic_can_turn_its_own_page()
    {
        Windows.CreateResourcesMenu("Comic");
        var comic = player.Find<Comic>();
        comic.Node.Add(new ContinueComicAfterXSeconds { theComic = comic }).NextStepOnCall();
        // The page must turn between 2.4 and 2.7 seconds after the call. The first panel stays
        // visible beside the second, and the third is still hidden.
        player.Wait(2.4f);
        Assert.False(comic.square[1].Node.Active);
        player.Wait(0.3f);
        Assert.Equal([true, true, false], comic.square.Select(panel => panel.Node.Active));
    }
}
