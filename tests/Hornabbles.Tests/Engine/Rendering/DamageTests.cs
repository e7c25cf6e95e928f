/*
 * Draws each frame twice, once on a surface that keeps its pixels and repaints only what changed,
 * and once whole, and fails at the first pixel that differs. Frames does this for every test: it
 * steps the player, draws both surfaces, compares them and returns the share of the screen the
 * last frame repainted. Tests build a scene, let it settle, change something and then judge that
 * share. The surfaces, the temporary files and the player belong to one test and are released in
 * Dispose.
 */
using Hornabbles.Interface;
using Hornabbles.World;
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

/// <summary>A frame that draws only what changed must hold the very pixels of one that draws everything.</summary>
public sealed class DamageTests : IDisposable
{
    static readonly Rect Viewport = new(0, 0, 540, 960);
    static readonly SKImageInfo Pixels = new(540, 960);

    /// <summary>
    /// Carried over from frame to frame, so an area wrongly left out keeps its old pixels and shows
    /// up in the comparison.
    /// </summary>
    readonly SKSurface changes = SKSurface.Create(Pixels);
    readonly SKSurface whole = SKSurface.Create(Pixels);
    readonly string file = Path.GetTempFileName();
    readonly string otherFile = Path.GetTempFileName();
    /// <summary>
    /// Each test sets this before its first call to Frames, which steps it.
    /// </summary>
    Player player = null!;

    /// <summary>How many areas the last frame drew.</summary>
    int areas;

    public void Dispose()
    {
        player.Dispose();
        changes.Dispose();
        whole.Dispose();
        File.Delete(file);
        File.Delete(otherFile);
    }

    [Fact]
    public void Drawing_what_changed_matches_drawing_everything()
    {
        StartGame();
        var drag = player.Sight.Locate(nameof(CameraDrag));
        Frames("the first frame", 1);
        player.Press(drag);
        for (var i = 0; i < 90; i++)
        {
            // The sines swing the drag out and back, so the room pans both ways and at changing
            // speed.
            player.App.Input.Move(drag + new Vector2(600 * MathF.Sin(i / 15f), 200 * MathF.Sin(i / 20f)));
            Frames("a pan", 1);
        }
        player.Release(drag);
        Frames("the end of a pan", 120);
        Frames("a room at rest", 60);

        var album = player.Sight.Locate("Album");
        player.App.Input.Press(album);
        Frames("a press", 3);
        player.App.Input.Release(album);
        Frames("a window opening", 90);
        player.Back();
        Frames("a window closing", 60);

        // The wipe's masks are made on other threads; with them, it repaints only where it changes.
        CanvasManager.instance.Transition.uiImage.Finish();
        CanvasManager.instance.CallCanvasLoadRoom(1);
        Frames("a room change", 240);
    }

    [Fact]
    public void A_room_at_rest_draws_less_than_half_the_screen()
    {
        StartGame();
        Frames("the first frame", 1);
        player.Wait(4);
        // What the first frame could not afford is rasterised on other threads meanwhile.
        App.State<RasterCache>().Finish();
        // One call a frame, because Frames returns the share of its last frame only. The average
        // lets a single busy frame pass.
        var drawn = Enumerable.Range(0, 60).Select(_ => Frames("a room at rest", 1)).ToArray();
        Assert.True(drawn.Average() < 0.5, $"At rest, a frame draws {drawn.Average():P0} of the screen.");
    }

    /// <summary>Pictures are copied straight into the pixels of a live frame, which a snapshot of it shares until it is drawn on.</summary>
    [Fact]
    public void A_snapshot_keeps_its_pixels_through_the_frames_after_it()
    {
        StartGame();
        Frames("the first frame", 1);
        App.State<RasterCache>().Finish();
        Frames("the frames before", 8);
        using var snapshot = changes.Snapshot();
        // A copy, since the span itself would follow the live pixels and change along with them.
        var taken = Changed.ToArray();

        Frames("a room at rest", 30);

        using var pixels = snapshot.PeekPixels();
        Assert.True(pixels.GetPixelSpan<uint>().SequenceEqual(taken), "The snapshot has changed.");
        // Without this the test would prove nothing: had the room not moved, the snapshot would
        // match in any case.
        Assert.False(Changed.SequenceEqual(taken), "The room at rest has not moved.");
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("corners")]
    [InlineData("text")]
    [InlineData("text size")]
    [InlineData("picture")]
    [InlineData("mirror")]
    [InlineData("move")]
    [InlineData("resize")]
    [InlineData("fade")]
    [InlineData("hide")]
    [InlineData("vanish")]
    [InlineData("order")]
    [InlineData("line")]
    public void Every_change_that_shows_is_drawn(string change)
    {
        // Red on the left and white on the right, so that mirroring the picture changes its
        // pixels. The other file differs only in having blue for red.
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100" width="200" height="100">
            <rect width="100" height="100" fill="red"/><rect x="100" width="100" height="100" fill="white"/></svg>
            """);
        File.WriteAllText(otherFile, File.ReadAllText(file).Replace("red", "blue"));
        var stroke = new Line { Points = [new(0, 0), new(1, 1)] };
        player = TestScene.Play(
            new Node("Ground", new Box(Color.Black)).Sized(20, 20),
            new Node("Plate", new Box(Color.White, 0.3f) { OutlineWidth = 0.1f }).Sized(2, 1).At(-2, 1),
            new Node("Words", new Label("Hello") { FontSize = 0.5f }).Sized(3, 1).At(1.5f, 3),
            new Node("Fading", new Group(), new Node("Part", new SpriteRenderer(Sprite.FromSvg(file)))).At(0, -2),
            new Node("Stroke", stroke).At(-2, -3));
        // The scene has to be on the surface before the change, or the next frame would draw
        // everything and the share would say nothing.
        Frames("the first frame", 2);
        var root = Stage.Current.Root;
        Node Find(string name) => root.Find(name)!;
        switch (change)
        {
            case "colour": Find("Plate").Get<Box>().Color = Color.Hex(0xFF8FC0); break;
            case "corners": Find("Plate").Get<Box>().CornerRadius = 0; break;
            case "text": Find("Words").Get<Label>().Text = "Bye"; break;
            case "text size": Find("Words").Get<Label>().FontSize = 0.3f; break;
            case "picture": Find("Part").Get<SpriteRenderer>().Sprite = Sprite.FromSvg(otherFile); break;
            case "mirror": Find("Part").Get<SpriteRenderer>().FlipX = true; break;
            case "move": Find("Plate").X += 0.37f; break;
            case "resize": Find("Plate").Size = new(3, 1.5f); break;
            case "fade": Find("Fading").Get<Group>().Alpha = 0.5f; break;
            case "hide": Find("Words").Active = false; break;
            case "vanish": Find("Part").Get<SpriteRenderer>().Alpha = 0; break;
            case "order": Find("Plate").SortOrder = 10; break;
            // This writes into the list and never runs a setter of the line, so the change has to
            // be found by comparing the points themselves.
            case "line": stroke.Points[1] = new(2, 0.5f); break;
        }
        var drawn = Frames($"the frame after a change of {change}", 1);
        // Zero means the change was missed, and one that the whole screen was repainted for it.
        Assert.True(drawn is > 0 and < 1, $"A change of {change} draws {drawn:P0} of the screen.");
    }

    /// <summary>A resting picture is copied onto whole pixels and a turned part from a kept pose: a small move may change none.</summary>
    [Theory]
    [InlineData("a nudge", 0.01f, 0, false)]
    [InlineData("a step of a pixel", 1, 0, true)]
    [InlineData("a nudge of a tinted one", 0.01f, 0, false, true)]
    [InlineData("a step of a tinted one", 1, 0, true, true)]
    [InlineData("a turn within a pose", 0, 0.001f, false)]
    [InlineData("a turn to another pose", 0, 2, true)]
    public void A_move_draws_only_where_pixels_change(string move, float pixels, float degrees, bool draws, bool isTinted = false)
    {
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <rect width="100" height="100" fill="red"/><rect width="100" height="20" fill="white"/></svg>
            """);
        var picture = new SpriteRenderer(Sprite.FromSvg(file)) { Color = isTinted ? Color.Hex(0x8FC0FF) : Color.White };
        var part = new Node("Part", picture);
        player = TestScene.Play(new Node("Ground", new Box(Color.Black)).Sized(20, 20), part);
        // The camera's size is half the height it sees, so this is the height of one pixel in
        // units.
        var pixel = 2 * Camera.MainView.Size / Viewport.Height;
        // A sway that comes back to where it began, so that its poses are kept.
        for (var i = 0; i < 240; i++)
        {
            // Four swings of 3 degrees, 60 frames each. The last frame leaves the part at about
            // -0.31 degrees: 0.001 more stays in that pose, while 2 more goes to 1.69 and another
            // pose.
            part.Rotation = degrees == 0 ? 0 : 3 * MathF.Sin(i * MathF.Tau / 60);
            Frames("a sway", 1);
        }
        // The sway has to end first, so that what the next frame draws comes from the move alone.
        Frames("a rest", 8);

        part.X += pixels * pixel;
        part.Rotation += degrees;
        var drawn = Frames($"the frame after {move}", 1);
        // The comparison binds tighter than the equality, so this asks whether something was drawn
        // and checks that against what the case expects.
        Assert.True(drawn > 0 == draws, $"After {move}, a frame draws {drawn:P2} of the screen.");
    }

    /// <summary>A picture over many small changes apart is painted once through all their areas.</summary>
    [Fact]
    public void A_picture_across_many_areas_is_drawn_as_in_a_whole_draw()
    {
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#08f"/></linearGradient></defs>
            <circle cx="50" cy="50" r="48" fill="url(#g)" fill-opacity="0.6"/><rect x="10" y="45" width="80" height="3" fill="red"/></svg>
            """);
        // A scene without a camera of its own sees ten units high.
        var pixel = 10 / Viewport.Height;
        // Nine dots of 15 pixels stand 250 apart in a grid, far enough that their changes stay
        // separate areas.
        var dots = Enumerable.Range(0, 9).Select(i => new Box(Color.White)).ToArray();
        var parts = dots.Select((dot, i) => (SceneObject)new Node($"Dot {i}", dot)
            .Sized(15 * pixel, 15 * pixel).At((i % 3 - 1) * 250 * pixel, (i / 3 - 1) * 250 * pixel));
        // No ground: what lies outside the areas is left as it was, so a picture painted past them shows twice over.
        player = TestScene.Play([
            .. parts,
            new Node("Over", new SpriteRenderer(Sprite.FromSvg(file)) { Color = Color.Hex(0xFFC08F).WithAlpha(0.8f), PixelsPerUnit = 18 })
                .At(3.3f * pixel, -1.6f * pixel),
        ]);
        Frames("the first frame", 1);
        App.State<RasterCache>().Finish();
        Frames("the frames before", 8);
        for (var frame = 0; frame < 6; frame++)
        {
            for (var i = 0; i < dots.Length; i++)
                dots[i].Color = (i + frame) % 2 == 0 ? Color.Hex(0x5FD6A4) : Color.Hex(0xFF8FC0);
            Frames("blinks apart under a picture", 1);
            Assert.True(areas >= dots.Length, $"The blinks are drawn in {areas} areas.");
        }
    }

    /// <summary>A clip is left out only where it holds the picture whole, however much of the picture the areas hold.</summary>
    [Fact]
    public void A_picture_that_its_clip_cuts_stays_cut_in_every_area()
    {
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <rect x="5" y="5" width="90" height="90" fill="#08f" fill-opacity="0.7"/><circle cx="50" cy="50" r="30" fill="red"/></svg>
            """);
        // The veil is see-through and lies on top, so a change of it repaints the pictures under
        // it as well.
        var (dot, veil) = (new Box(Color.White), new Box(Color.White.WithAlpha(0.2f)));
        player = TestScene.Play(
            new Node("Ground", new Box(Color.Hex(0x5FD6A4))).Sized(20, 20),
            new Node(
                "Window", new Mask(),
                new Node("Cut", new SpriteRenderer(Sprite.FromSvg(file)) { PixelsPerUnit = 30 }).At(0.9f, 0.3f),
                new Node("Held", new SpriteRenderer(Sprite.FromSvg(file))).At(-0.4f, -0.4f)).Sized(2.5f, 2.5f),
            new Node("Dot", dot).Sized(0.3f, 0.3f).At(1.2f, 0.2f),
            new Node("Veil", veil).Sized(7, 7));
        Frames("the first frame", 1);
        App.State<RasterCache>().Finish();
        Frames("the frames before", 8);
        // The dot's blink cuts both pictures' boxes; the veil's takes them in whole.
        for (var frame = 0; frame < 6; frame++)
        {
            dot.Color = frame % 2 == 0 ? Color.Hex(0xFF8FC0) : Color.White;
            // The veil changes in frames 0, 1, 3 and 4 but not in 2 and 5, where the dot blinks
            // alone. So both kinds of area are met, the small one and the one that holds the
            // pictures whole.
            veil.Color = Color.White.WithAlpha(frame % 3 == 0 ? 0.3f : 0.2f);
            Frames("blinks over clipped pictures", 1);
        }
    }

    /// <summary>A panel copied from its bitmap is cut exactly, so a blink on it repaints the blink, not the whole panel.</summary>
    [Fact]
    public void A_change_on_a_kept_panel_draws_only_itself()
    {
        // At 96 pixels a unit the dot is about 19 pixels square, under a thousandth of the screen,
        // while the panel takes more than half. The limit of one hundredth below therefore fails
        // as soon as the panel is repainted.
        var dot = new Box(Color.White);
        player = TestScene.Play(
            new Node("Ground", new Box(Color.Hex(0x5FD6A4))).Sized(20, 20),
            new Node("Panel", new Box(Color.Hex(0xFFF6E5), 0.4f) { Outline = Color.Black, OutlineWidth = 0.1f, Lip = 0.2f })
                .Sized(4.3f, 7.7f).At(0.13f, 0.21f),
            new Node("Dot", dot).Sized(0.2f, 0.2f).At(0.5f, 1));
        Frames("the first frames", 4);
        for (var frame = 0; frame < 4; frame++)
        {
            dot.Color = frame % 2 == 0 ? Color.Hex(0xFF8FC0) : Color.White;
            var drawn = Frames("a blink on the panel", 1);
            Assert.True(drawn is > 0 and < 0.01, $"A blink on a kept panel draws {drawn:P1} of the screen.");
        }
    }

    /// <summary>What turns wholly under an opaque panel is neither drawn nor repainted, until the panel lets it show.</summary>
    [Fact]
    public void What_an_opaque_panel_hides_is_not_drawn()
    {
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <circle cx="50" cy="50" r="45" fill="#8FC0FF"/><rect x="45" width="10" height="50" fill="red"/></svg>
            """);
        // Under comes before the panel in the scene and so lies beneath it, and the panel is
        // larger on all sides.
        var panel = new Box(Color.Hex(0xFFF6E5), 0.4f) { Outline = Color.Black, OutlineWidth = 0.1f, Lip = 0.2f };
        var under = new Node("Under", new SpriteRenderer(Sprite.FromSvg(file))).At(0.3f, 0.2f);
        player = TestScene.Play(
            new Node("Ground", new Box(Color.Hex(0x5FD6A4))).Sized(20, 20), under,
            new Node("Panel", panel).Sized(3.6f, 3.2f).At(0.13f, 0.21f));
        Frames("the first frames", 4);
        for (var frame = 1; frame <= 4; frame++)
        {
            under.Rotation += 7;
            // Seven degrees is well past one kept pose, so the zero comes from the panel hiding
            // the part and not from the part looking the same.
            Assert.Equal(0, Frames("a turn under the panel", 1));
        }
        // Once see-through, the panel must bring the part back at the angle it has reached unseen;
        // Frames compares that with a whole draw.
        panel.Alpha = 0.8f;
        Frames("the panel fading", 1);
        under.Rotation += 7;
        Assert.True(Frames("a turn under a see-through panel", 1) > 0);
        panel.Alpha = 1;
        Frames("the panel back", 2);
    }

    [Fact]
    public void A_box_copied_from_its_bitmap_looks_as_its_shapes_do()
    {
        player = TestScene.Play(
            new Node("Ground", new Box(Color.Hex(0x5FD6A4))).Sized(20, 20),
            new Node("Plate", new Box(Color.Hex(0xFFF6E5), 0.4f) { Outline = Color.Black, OutlineWidth = 0.1f, Lip = 0.2f })
                .Sized(3.3f, 1.7f).At(0.13f, 0.21f),
            new Node("Dot", new Box(Color.White.WithAlpha(0.6f), Box.Round)).Sized(0.9f, 0.9f).At(-1.7f, -2.3f));
        Frames("the first frames", 3);
        // Frames cannot see an error that both of its surfaces share, so the photo gives a
        // separate picture to compare with.
        using var shapes = SKBitmap.Decode(Photo.OfScreen(Pixels.Width, Pixels.Height).EncodePng());
        var most = 0;
        for (var i = 0; i < Changed.Length; i++)
        {
            // The pixels lie row by row, so the remainder is the column and the quotient the row.
            // The cast reads each one as ARGB.
            var (kept, drawn) = ((SKColor)Changed[i], shapes.GetPixel(i % Pixels.Width, i / Pixels.Width));
            var apart = Math.Max(Math.Abs(kept.Green - drawn.Green), Math.Abs(kept.Blue - drawn.Blue));
            most = Math.Max(most, Math.Max(Math.Abs(kept.Red - drawn.Red), apart));
        }
        // The largest gap in any colour channel. Up to 2 of 255 is allowed for rounding.
        Assert.InRange(most, 0, 2);
    }

    [Fact]
    public void A_room_that_a_cover_hides_is_left_out_and_shows_again_the_frame_the_cover_shrinks()
    {
        var (grass, unseen, corner) = (Color.Hex(0x5FD6A4), new Foreseen(), new Vector2(10, 10));
        var mover = new Node("Mover", new Box(Color.White)).Sized(1, 1);
        var ground = new Node("Ground", new Box(grass) { CatchesPointer = true }).Sized(20, 20);
        var room = new Node("Room", ground, mover, new Node("Unseen", unseen));
        // Hides names the room that may be skipped while this cover fills the canvas.
        var cover = new Node("Cover", new Box(Color.Hex(0x8FC0FF)) { Hides = room }).Sized(Canvas.Size);
        player = TestScene.Play(room, Canvas.Create("Game", 0, cover));
        Frames("the first frames", 2);
        // Only growth from here on counts, as the first frames may have listed the room already.
        var foreseen = unseen.Count;
        for (var i = 0; i < 30; i++)
        {
            // The movement would cause repaints if the room were still followed, so the count
            // below shows that it is left out altogether.
            mover.X += 0.1f;
            Frames("a game over a busy room", 1);
        }
        Assert.Equal(foreseen, unseen.Count);
        // The pointer follows the drawing: the ground would catch it here, but a hidden room must
        // not answer.
        Assert.Null(player.App.Input.Pointers.NodeAt(corner));

        // Halving the size bares the corners. The same frame must show the room there, so the next
        // check reads column 10 of row 10 straight from the pixels.
        cover.Size /= 2;
        Frames("the frame the cover shrinks", 1);
        Assert.Equal(grass.ToSkia(), (SKColor)Changed[10 * Pixels.Width + 10]);
        Assert.True(unseen.Count > foreseen, "The room is not listed again once the cover has shrunk.");
        Assert.Equal(ground, player.App.Input.Pointers.NodeAt(corner));
    }

    /// <summary>A wipe repaints where its cover changes, and what lies beneath only where the cover lets it show.</summary>
    [Fact]
    public void A_wipe_across_a_busy_room_draws_only_where_it_changes_or_lets_the_room_show()
    {
        // The radius of 92 just passes the corners, which are about 91.8 from the centre, so the
        // grey keeps falling right up to them.
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 160" width="90" height="160">
            <defs><radialGradient id="g" gradientUnits="userSpaceOnUse" cx="45" cy="80" r="92"><stop stop-color="#fff"/>
            <stop offset="1"/></radialGradient></defs><rect width="90" height="160" fill="url(#g)"/></svg>
            """);
        var gradient = Sprite.FromSvg(file);
        var wipe = new Wipe { Color = Color.Hex(0xC9A7F0), Prepared = [gradient] };
        var mover = new Node("Mover", new Box(Color.White)).Sized(1, 1).At(-3, 3);
        var turning = new Node("Turning", new Label("Hello") { FontSize = 0.5f }).Sized(3, 1).At(1, -2);
        var room = new Node("Room", new Node("Ground", new Box(Color.Hex(0x5FD6A4))).Sized(20, 20), mover, turning);
        // What lies above the wipe repaints wherever it changes, even where the wipe covers wholly.
        var above = new Node("Above", new Box(Color.Hex(0x5FD6A4), 20)).Sized(150, 150).At(-600, 1100);
        player = TestScene.Play(room, Canvas.Create("Transition", 1, wipe), Canvas.Create("Above", 2, above));
        Frames("the first frames", 2);
        // Waits for the wipe's masks, so that the sweeps are measured with them ready.
        wipe.Finish();
        Frames("the frames before", 2);
        void Sweep(string what, float from, float to)
        {
            wipe.Gradient = gradient;
            for (var step = 1; step <= 20; step++)
            {
                (wipe.Threshold, mover.X, turning.Rotation) = (from + (to - from) * step / 20, mover.X + 0.3f, step * 4);
                above.X = step % 2 == 0 ? -600 : -400;
                var drawn = Frames(what, 1);
                // The last step is exempt from the limit, though its pixels are still compared.
                if (step < 20)
                    Assert.True(drawn < 0.5, $"In {what}, step {step} draws {drawn:P0} of the screen.");
            }
        }

        Sweep("a sweep that covers", 0, 1);
        Frames("the room covered", 2);
        // The room changes while nothing of it shows, so the sweep that uncovers it must paint the
        // newcomer and leave no trace of the mover.
        mover.Destroy();
        room.Add(new Node("Newcomer", new Box(Color.Hex(0xFF8FC0))).Sized(2, 2).At(2, 2));
        Frames("a room swapped under the cover", 2);
        Sweep("a sweep that uncovers", 1, 0);
        Frames("the room uncovered", 2);
    }

    void StartGame()
    {
        player = new Save { Trips = 40, Everything = true }.Play();
        player.WaitForRoom();
    }

    /// <summary>
    /// A view of the surface's own pixels, not a copy: it shows whatever was drawn last.
    /// </summary>
    ReadOnlySpan<uint> Changed => changes.PeekPixels().GetPixelSpan<uint>();

    ReadOnlySpan<uint> Expected => whole.PeekPixels().GetPixelSpan<uint>();

    string Differences()
    {
        ReadOnlySpan<uint> changed = Changed, expected = Expected;
        var count = 0;
        // The box starts inside out, so the first differing pixel sets all four sides.
        var (x0, y0, x1, y1) = (9999, 9999, 0, 0);
        var sample = "";
        for (var i = 0; i < changed.Length; i++)
        {
            if (changed[i] == expected[i]) continue;
            count++;
            // The surface is 540 wide, so index 5410 is column 10 of row 10.
            var (x, y) = (i % 540, i / 540);
            (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
            // The first four are listed as drawn/expected@x,y; the rest are only counted.
            if (count < 5) sample += $" {changed[i]:X8}/{expected[i]:X8}@{x},{y}";
        }
        return $"{count} in {x0},{y0}-{x1},{y1}{sample}";
    }

    /// <returns>The share of the screen drawn in the last frame.</returns>
    double Frames(string what, int count)
    {
        var share = 0.0;
        for (var i = 0; i < count; i++)
        {
            player.WaitFrames(1);
            // One call draws both surfaces, so they see the same moment of the scene.
            var drawn = App.State<Renderer>().DrawLive(changes, Viewport, Repaint.Changes, whole.Canvas);
            // Checked in every frame, as a later repaint could cover up an error.
            if (!Changed.SequenceEqual(Expected))
                Assert.Fail($"In {what}, frame {i + 1} has {Differences()} pixels that differ from a whole draw.");
            // Overwritten each time round, so what is returned and what areas holds both belong to
            // the last frame.
            share = drawn.Sum(area => (double)area.Width * area.Height) / (Pixels.Width * Pixels.Height);
            areas = drawn.Count;
        }
        return share;
    }

    /// <summary>Tells how often a frame has listed it.</summary>
    sealed class Foreseen : Graphic
    {
        public int Count { get; private set; }

        /// <summary>
        /// It paints nothing, so it can count without touching the pixels that are compared.
        /// </summary>
        internal override bool IsInvisible => true;

        internal override void Foresee(in Matrix3x2 toPixels) => Count++;

        protected internal override void Draw(Painter painter)
        {
        }
    }
}
