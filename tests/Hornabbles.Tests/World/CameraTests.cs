/*
 * Pans over a room by finger and through CameraFocus to check where the camera stops and when the
 * interface returns, with a player for each test, since xUnit builds the class anew each time.
 */
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public sealed class CameraTests : IDisposable
{
    readonly Player player = new Save { Items = 100 }.Play();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_drag_pans_to_the_rooms_edge_while_the_interface_steps_aside()
    {
        player.Press(new Vector2(540, 1100));
        player.MoveTo(new(540 - 192, 1100));
        // The finger went 192 pixels left, which takes the camera one unit right.
        Assert.Equal(1, Camera.Main.Node.X, 0.001f);
        player.MoveTo(new(-9000, 1100));
        player.Wait(1);
        // The limit depends on the screen's shape: an aspect of 0.5625 gives (9 - 2.8125) * 0.995,
        // about 6.16.
        Assert.Equal((9 - 5 * Screen.Aspect) * 0.995f, Camera.Main.Node.X, 0.001f);
        Assert.False(player.Sees("Album") || player.Sees("Doggo"));
        player.Release(new(-9000, 1100));
        player.Wait(1);
        Assert.True(player.Sees("Album") && player.Sees("Doggo"));
    }

    [Fact]
    public void An_interrupted_pan_gives_the_pointer_back_and_drops_its_callback()
    {
        var (focus, far) = (CameraFocus.instance, RoomController.CurrentRoom!.Node.Add(new Node("Far").At(7, 6)));
        var calls = new List<string>();
        focus.CallTarget(far, () => calls.Add("pan"));
        player.WaitFrames(3);
        Assert.False(player.Sees("Album"));
        // Begins while the first pan is under way and replaces it, so "pan" is not recorded. Its
        // own arrival calls for the unfocus, whose end records "back".
        focus.CallTargetAndZoom(far, () => focus.CallUnfocus(() => calls.Add("back")), 0.7f);
        player.Wait(1.2f);
        Assert.Equal(["back"], calls);
        Assert.True(player.Sees("Album"));
    }
}
