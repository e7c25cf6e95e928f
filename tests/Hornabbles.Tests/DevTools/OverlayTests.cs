/*
 * Drives the overlays through the cheat popup and the touch marker through its own calls. The
 * first test turns the frame rate on with one cheat and reads the clock under several offsets,
 * then sends a code that must leave the rate up and another that must take it down. The second
 * needs no popup and watches one marker on a bare canvas.
 */
using Hornabbles.DevTools;
using static Hornabbles.Tests.DevTools.Tester;

namespace Hornabbles.Tests.DevTools;

public class OverlayTests
{
    [Fact]
    public void The_frame_rate_and_the_clock_show_and_hide()
    {
        const string Rate = "1080 x 1920 @ 60Hz 60.0 FPS";
        using var player = InThePopup(bare: false);
        Assert.False(player.Sees("\"FPS\""));
        player.RunCheat("ShowPointers");
        player.Wait(1);
        Assert.True(player.Sees(Rate) && player.Sees("16.7 ms (60 fps)"));

        player.OpenTab("Clock");
        player.Choose("Reload scene");
        player.WaitForRoom();
        player.Choose("CheatsButton");
        player.OpenTab("Clock");
        player.Choose("ShowTimer");
        (string, string)[] offsets =
            [("24", "(1.00:00:00)"), ("-3", "(-03:00:00)"), ("2000000000", "(-03:00:00)"), ("5", "(+05:00:00)")];
        // The rows run in order and share one clock: 2000000000 hours changes nothing, so the -3
        // hours of the row before it still show.
        foreach (var (hours, shown) in offsets)
        {
            player.Fill("OffsetHours", hours);
            player.Choose("Set hours");
            Assert.True(player.Sees($"\"{shown}\""), hours);
        }
        player.SendCode("ñTraceFingers");
        Assert.True(player.Sees(Rate));
        player.Choose("ShowTimer");
        player.SendCode("ñDrawPlusMarkerRim");
        Assert.False(player.Sees(Rate) || player.Sees("\"(+05\""));
    }

    [Fact]
    public void A_touch_marker_fades_unless_it_is_placed_again()
    {
        using var player = TestScene.Play(() => Canvas.Create("Canvas", 0, TouchPoint.Build()));
        var marker = player.Find<TouchPoint>();
        marker.SetPoint(720, 1280, 0, 0, OnlyPointers: true);
        marker.Desapair();
        marker.SetPoint(720, 1280, 820.5f, 1000, OnlyPointers: false);
        player.Wait(0.3f);
        // The label is the second point less the first: 820.5 - 720 = 100.5 and 1000 - 1280 =
        // -280. Seeing it after 0.3 seconds proves that the second SetPoint stopped the fade.
        Assert.True(player.Sees("100.5 X -280"));
        marker.Desapair();
        player.Wait(0.3f);
        Assert.Equal(0, marker.CanvasG.Alpha);
    }
}
