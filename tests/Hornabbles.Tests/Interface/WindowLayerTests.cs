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
        CanvasManager.instance.CallCanvasLoadRoom(-1, () => calls.Add(RoomController.CurrentRoomID));
        player.WaitFor("Album");
        Assert.Equal([0], calls);
        Assert.Contains("Loading_Negative_Room", player.Events());
    }
}
