/*
 * Adds single widgets to the window layer of a running game and checks what they draw, hide or
 * photograph. Most of them act on a later frame, so a test sets them up, waits and only then looks
 * at the result. Each test has its own player, disposed at its end.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class WidgetTests : IDisposable
{
    readonly Player player = new Save().Play();

    static Node Layer => PopUpManager.instance.Layer;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_photo_of_a_rectangle_holds_just_that_rectangle()
    {
        var area = Layer.Add(new Node("Area", new Box(Color.Hex(0xFF0000))).Sized(400, 200).At(-300, 600));
        Sprite? photo = null;
        // The picture arrives through the callback, so photo stays null until the frame below has
        // passed.
        ScreenTaker.instance.CaptureRect(area, taken => photo = taken);
        player.WaitFrames(1);
        using var pixels = SkiaSharp.SKBitmap.Decode(photo!.EncodePng());
        Assert.Equal(new Vector2(300, 150), photo.Size);
        // The 400 by 200 area becomes 300 by 150 pixels, three quarters on each side. The two
        // samples lie one pixel inside opposite corners, so a shifted photo would show another
        // colour.
        Assert.All([pixels.GetPixel(1, 1), pixels.GetPixel(298, 148)], corner => Assert.Equal(SkiaSharp.SKColors.Red, corner));
    }

    [Fact]
    public void The_share_timer_takes_coins_away_until_one_is_left()
    {
        Node[] coins = [new("Coin"), new("Coin"), new("Coin")];
        Layer.Add(new Node("Timer", new ShareTimer { timerFill = new Image(), coins = coins }));
        // The waits add up: no coin is shown at 2.5 seconds, three at 5.5, two at 8.5 and one at
        // 11.5. The last coin is still there at 20.5.
        foreach (var (seconds, left) in new[] { (2.5f, 0), (3, 3), (3, 2), (3, 1), (9, 1) })
        {
            player.Wait(seconds);
            Assert.Equal(left, coins.Count(coin => coin.Active));
        }
    }

    [Fact]
    public void Justified_text_reaches_both_edges_but_for_its_last_line()
    {
        Layer.Add(Kit.Text("one two", 700, 400).As(out Label label));
        label.Align = Hornabbles.Engine.Text.TextAlign.Justified;
        // A single line is also the last line, so it keeps its natural width. The longer text
        // below wraps, and its first line must stretch to about the full 700.
        Assert.InRange(label.Layout.Bounds.Right, 0, 400);
        label.Text = "one two three unforgettable";
        Assert.InRange(label.Layout.Bounds.Right, 685, 705);
    }

    [Fact]
    public void The_example_photographs_its_rectangle_or_the_screen()
    {
        var area = Layer.Add(new Node("Area").Sized(400, 200));
        var print = new Image();
        area.Add(new ScreenTakerExample(area, print));
        player.WaitFrames(1);
        // Space takes the rectangle, at the same three-quarter scale as above, and "p" takes the
        // whole screen.
        foreach (var (key, size) in new[] { (" ", new Vector2(300, 150)), ("p", Screen.Size) })
        {
            player.Type(key);
            Assert.Equal(size, print.Sprite!.Size);
        }
    }

    [Fact]
    public void A_room_photo_has_the_shape_of_its_area_and_puts_back_what_it_hid()
    {
        var hidden = Layer.Add(new Node("Hidden"));
        // The area of 16 by 12 has the ratio 4:3, which 1024 by 768 keeps. The node in goToHide
        // must be active again afterwards.
        Layer.Add(new FullRoomScreenshot { Area = new(-8, -6, 16, 12), goToHide = [hidden] }).TakeFullLevelScreenshot();
        Assert.Equal((new Vector2(1024, 768), true), (player.Find<ShareDialog>().Picture.Size, hidden.Active));
    }

    [Fact]
    public void A_reveal_poses_for_its_photo_on_request_and_returns()
    {
        var item = Layer.Add(new Node("Item", new Mask()).As(out Mask mask));
        var share = item.Add(new ZEZTakeScreenshotAndShare
        {
            rewardType = eTheftTypes.GenericItem,
            itemSettings = new() { rect = item, UIImages = [mask] },
            activate = true,
        });
        // The activate flag is picked up while frames run: the item moves to its pose and its mask
        // is switched off. Setting deactivate must undo both.
        player.WaitFrames(2);
        Assert.Equal((-180, false), (item.Y, mask.Enabled));
        share.deactivate = true;
        player.WaitFrames(2);
        Assert.Equal((700, true), (item.Y, mask.Enabled));
    }
}
