/*
 * Plays small scenes and sends pointer input at known points to see which node answers. Target
 * builds a named button that adds its name to clicks, so a test reads both the order and the
 * number of clicks from that list. xUnit makes a new instance for each test, so the list starts
 * empty.
 */
namespace Hornabbles.Tests.Engine;

public class HitTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly List<string> clicks = [];

    /// <summary>
    /// Four taps give three clicks. Sorted(1) lifts Front above its later sibling Back, and the
    /// canvas at 0 still beats the room at 999. The third tap is lost, as a group that is not
    /// interactable still catches it.
    /// </summary>
    [Fact]
    public void The_topmost_catcher_wins_and_the_interface_is_above_the_room()
    {
        var (front, group) = (Target("Front").Sorted(1), new Group());
        using var player = TestScene.Play(Canvas.Create("Canvas", 0, group, front, Target("Back")), Target("Room").Sorted(999));
        player.Tap(Middle);
        front.Active = false;
        player.Tap(Middle);
        group.Interactable = false;
        player.Tap(Middle);
        group.CatchesPointer = false;
        player.Tap(Middle);
        Assert.Equal(["Front", "Back", "Room"], clicks);
    }

    [Fact]
    public void What_is_covered_or_masked_cannot_be_reached()
    {
        // The window spans -200 to 200, so Outside (350 to 650) is cut away whole while Peeping
        // (100 to 400) shows a strip. Peeping's centre is masked, so the tap must land elsewhere
        // on it.
        using var player = TestScene.PlayOnCanvas(
            Target("Covered"),
            new Node("Cover", new HitArea()).Sized(500, 500),
            new Node("Window", new Mask(), Target("Outside").At(500, 0), Target("Peeping").At(250, 0))
                .Sized(400, 400).At(0, 800));
        Assert.Throws<PlaytestException>(() => player.Tap("Covered"));
        Assert.Throws<PlaytestException>(() => player.Tap("Outside"));
        player.Tap("Peeping");
        Assert.Equal(["Peeping"], clicks);
    }

    [Fact]
    public void A_drag_from_a_button_reaches_its_scroller_and_cancels_the_click()
    {
        var scroller = new Scroller();
        using var player = TestScene.PlayOnCanvas(new Node("List", scroller, Target("Entry")));
        // A slip of 5 still clicks Entry; the drag of 60 does not, which leaves one click.
        player.Drag(Middle, Middle + new Vector2(5, 0));
        player.Drag(Middle, Middle + new Vector2(60, 0));
        Assert.Equal(["Entry"], clicks);
        Assert.Equal(Middle.X + 60, scroller.Last.X, 0.01f);
    }

    /// <summary>Hit tests ask for the control above a part many times a frame, so finding it must leave no garbage.</summary>
    [Fact]
    public void Finding_the_control_above_a_part_allocates_nothing()
    {
        var part = new Node("Part");
        using var player = TestScene.PlayOnCanvas(new Node("Outer", new Node("Inner", Target("Button").With(new Node("Deep", part)))));
        Assert.Equal("Button", PointerRouter.PressTarget(part)?.Name);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            _ = PointerRouter.PressTarget(part) ?? PointerRouter.DragTarget(part);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_tap_within_one_frame_is_still_seen_by_those_who_poll()
    {
        using var player = TestScene.Play();
        // Both come before a frame runs, so the release has to wait for the second frame to show.
        player.App.Input.Press(Middle);
        player.App.Input.Release(Middle);
        player.WaitFrames(1);
        Assert.True(Pointer.WentDown && Pointer.IsDown);
        player.WaitFrames(1);
        Assert.True(Pointer.WentUp && !Pointer.IsDown);
    }

    [Fact]
    public void Picture_points_allow_for_the_letterbox_and_the_room_for_its_camera()
    {
        var camera = new Node("Camera", new Camera()).At(10, 0);
        Node Room() => new("Room", camera, Target("Far").Sized(1, 1).At(12, 4));
        using var player = new Player(new() { Size = (1000, 480), Scenes = [Room] });
        // Ten units fill 480 pixels, 48 each. Far is 2 right of the camera and 4 up: 500 + 96 and
        // 240 - 192.
        player.Tap("596,48");
        Assert.Equal(["Far"], clicks);
    }

    Node Target(string name) => new Node(name, new HitArea(), new Button(() => clicks.Add(name))).Sized(300, 300);

    sealed class Scroller : Component, IDragHandler
    {
        public Vector2 Last { get; private set; }

        public void OnDrag(PointerEvent pointer) => Last = pointer.Position;
    }
}
