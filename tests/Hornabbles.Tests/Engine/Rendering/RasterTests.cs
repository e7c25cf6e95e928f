/*
 * Follows rasters through their life: ordered from threads, stood in for, copied as turned poses,
 * and given back. Most tests play a scene, get its `RasterCache` from `RastersOf`, step it with
 * `DrawLive`, and read the window or the cache's counts. `Finish` brings the threads' work to an
 * end where a test needs the exact raster, and a photo serves as the reference that `Difference`
 * measures the live window against. The last tests use `RasterThread`, `RasterPixels` and
 * `RasterizeKept` without a player. The picture's file and the window belong to one test alone, as
 * xUnit makes a new instance for each.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class RasterTests : IDisposable
{
    static readonly Rect Viewport = new(0, 0, 270, 480);

    readonly string file = Path.GetTempFileName();
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(270, 480));

    /// <summary>A red square with a white bar across its top, so that a turn shows.</summary>
    public RasterTests() => File.WriteAllText(file, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
        <rect width="100" height="100" fill="red"/><rect width="100" height="20" fill="white"/></svg>
        """);

    /// <summary>
    /// Only one test writes a recording, but `File.Delete` passes over a file that does not exist,
    /// so both paths can be deleted every time.
    /// </summary>
    public void Dispose()
    {
        window.Dispose();
        File.Delete(file);
        File.Delete(Recording);
    }

    string Recording => file + SvgRecording.Ending;

    [Fact]
    public void A_large_raster_waits_for_its_thread_while_the_nearest_one_stands_in()
    {
        var picture = new SpriteRenderer(Sprite.FromSvg(file));
        using var player = TestScene.Play(new Node("Part", picture));
        var rasters = RastersOf(player);
        // Each raster takes a millisecond, so that a large one costs more than a frame can give.
        var now = 0L;
        // Each reading moves the clock on by one millisecond's worth of ticks, so the test's
        // outcome does not hang on the speed of the machine.
        rasters.Clock = () => now += System.Diagnostics.Stopwatch.Frequency / 1000;
        DrawLive(player);
        var shown = picture.Revision;

        picture.Node.Scale = new(8);
        player.WaitFrames(1);
        DrawLive(player);
        Assert.Equal(SKColors.Red, PixelAt(new(0, 0)));
        // The change of scale counts as one revision. The exact raster's arrival further down must
        // not add another, which is why the same number is expected again after two more draws.
        Assert.Equal(shown + 1, picture.Revision);
        var stretched = rasters.Bytes;

        rasters.Finish();
        DrawLive(player);
        // Eight times the scale needs far more pixels than the first raster, so a jump in bytes
        // shows that the exact one is now held beside or instead of the one that stood in.
        Assert.True(rasters.Bytes > 4 * stretched, "The exact raster has come.");
        DrawLive(player);
        Assert.Equal(shown + 1, picture.Revision);
    }

    [Fact]
    public void A_picture_that_is_kept_waits_for_its_exact_raster()
    {
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))).Scaled(8));
        DrawLive(player);
        // This is the colour seen where no picture has been drawn. The scene starts at scale 8, so
        // there is no smaller raster to stretch meanwhile, and the middle stays empty.
        Assert.Equal(new SKColor(0x4A, 0x2B, 0x5C), PixelAt(new(0, 0)));

        // Nothing calls `Finish` before this, so the photo has to get the exact raster within its
        // own call.
        using var photo = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        Assert.Equal(SKColors.Red, photo.GetPixel(135, 240));
    }

    [Fact]
    public void Growing_text_is_copied_from_its_raster_until_it_rests_and_then_drawn_as_a_photo_draws_it()
    {
        var growing = new Node("Window", new Node("Words", new Label("Hello there") { FontSize = 160 }).Sized(1200, 400))
            .Scaled(0.6f);
        using var player = TestScene.PlayOnCanvas(growing);
        var rasters = RastersOf(player);
        DrawLive(player);
        rasters.Finish();

        growing.Scale = new(0.8f);
        DrawLive(player);
        using (var live = window.Snapshot())
        {
            using var photo = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
            // At least one channel must differ. Equal pixels would mean that the growing text had
            // been drawn afresh and not copied from the raster made at 0.6.
            Assert.InRange(Difference(live, photo).Most, 1, 255);
        }

        growing.Scale = Vector2.One;
        // The scale stays the same for eight frames, which is enough for the text to count as
        // resting; from then on not one channel may differ from the photo.
        for (var frame = 0; frame < 8; frame++)
            DrawLive(player);
        using (var live = window.Snapshot())
        {
            using var photo = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
            Assert.Equal(0, Difference(live, photo).Most);
        }
    }

    [Fact]
    public void A_sway_is_copied_from_kept_poses_that_look_as_the_filtered_draw_does()
    {
        var part = new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))).Scaled(2);
        using var player = TestScene.Play(part);
        var rasters = RastersOf(player);
        for (var frame = 0; frame < 240; frame++)
        {
            // Swings 3 degrees to either side once in 60 frames, so four times in all. The last
            // frame, 239, stands at about -0.31 degrees, which makes the comparison below one of a
            // turned picture.
            part.Rotation = 3 * MathF.Sin(frame * MathF.Tau / 60);
            DrawLive(player);
        }
        // At least two poses prove that turned copies are kept, and 64 is the most that one
        // picture may have.
        Assert.InRange(rasters.Poses.Count, 2, 64);

        using var live = window.Snapshot();
        using var filtered = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        Assert.True(Difference(live, filtered).Mean < 1, "A kept pose looks as the filtered draw does.");
    }

    /// <summary>The minute's release waits for a frame that draws all it shows, which holds only one pose of a sway.</summary>
    [Fact]
    public void The_minute_release_keeps_the_poses_of_a_sway_under_way()
    {
        var part = new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))).Scaled(2);
        using var player = TestScene.Play(part);
        var rasters = RastersOf(player);
        // `before` is the count at frame 3000 and `least` the lowest in the frames after it.
        // Taking the minimum catches a release that lasts a single frame, which a count at the end
        // would miss once the sway had filled the poses again.
        var (before, least) = (0, int.MaxValue);
        for (var frame = 0; frame < 4000; frame++)
        {
            part.Rotation = 3 * MathF.Sin(frame * MathF.Tau / 60);
            DrawLive(player);
            if (frame == 3000)
                before = rasters.Poses.Count;
            if (frame > 3000)
                least = Math.Min(least, rasters.Poses.Count);
        }
        Assert.InRange(before, 2, 64);
        Assert.Equal(before, least);
    }

    [Fact]
    public void A_tinted_picture_copied_with_its_tint_kept_looks_as_the_filtered_draw_does()
    {
        var part = new Node("Part", new SpriteRenderer(Sprite.FromSvg(file)) { Color = Color.Hex(0x8FC0FF).WithAlpha(0.8f) });
        using var player = TestScene.Play(part.Scaled(2));
        for (var frame = 0; frame < 10; frame++)
            DrawLive(player);

        using var live = window.Snapshot();
        using var filtered = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        // Bounds the largest difference and not the mean, so a single pixel that is three levels
        // off in one channel fails the test.
        Assert.InRange(Difference(live, filtered).Most, 0, 2);
    }

    [Fact]
    public void Poses_stay_bounded_and_pictures_no_longer_shown_give_their_memory_back()
    {
        var part = new Node("Part", new SpriteRenderer(Sprite.FromSvg(file)));
        using var player = TestScene.Play(part);
        var rasters = RastersOf(player);
        for (var frame = 0; frame < 2000; frame++)
        {
            // Steps through 500 angles, 0.72 degrees apart, which make one full turn, and does so
            // four times. That is far more than the 64 poses allowed, so old ones must give way.
            part.Rotation = frame % 500 * 0.72f;
            DrawLive(player);
        }
        Assert.InRange(rasters.Poses.Count, 1, 64);

        part.Active = false;
        // At 60 frames a second, 3,700 frames are a little over a minute, so the minute's release
        // falls within them. With its only picture hidden, the cache must come down to nothing.
        for (var frame = 0; frame < 3700; frame++)
            DrawLive(player);
        Assert.Equal(0, rasters.Bytes);
    }

    [Fact]
    public void In_a_pan_parts_held_at_a_slant_are_copied_from_poses_that_make_room_for_what_is_seen()
    {
        var camera = new Node("Camera", new Camera());
        var (spinning, slanted) = (new SpriteRenderer(Sprite.FromSvg(file)), new SpriteRenderer(Sprite.FromSvg(file)));
        var part = new Node("Part", spinning).Scaled(1.5f);
        var held = new Node("Held", slanted).At(0, -2);
        held.Rotation = 12;
        using var player = TestScene.Play(camera, part, held);
        var rasters = RastersOf(player);
        // A new slant every other frame, for more slants than one picture keeps poses for.
        for (var frame = 0; frame < 400; frame++)
        {
            camera.X = 0.5f * MathF.Sin(frame / 50f);
            // The division is between integers, so frames 0 and 1 share 0 degrees, 2 and 3 share
            // 0.9, and so on through 200 slants up to 179.1.
            part.Rotation = frame / 2 * 0.9f;
            DrawLive(player);
        }
        // Up to 64 poses for the spinning picture and one for the held one, whose slant never
        // changes while the camera moves.
        Assert.InRange(rasters.Poses.Count, 2, 64 + 1);
        Assert.True(slanted.LastPose.IsKept, "A slant held through the pan is copied.");
        Assert.True(spinning.LastPose.IsKept, "The latest slant has been given room.");

        using var live = window.Snapshot();
        using var filtered = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        Assert.True(Difference(live, filtered).Mean < 1, "The poses look as the filtered draw does.");
    }

    [Fact]
    public void A_long_file_is_parsed_on_a_raster_thread_however_few_its_pixels_and_kept_parsed_while_it_has_rasters()
    {
        MakeLong();
        var sprite = Sprite.FromSvg(file);
        var part = new Node("Part", new SpriteRenderer(sprite));
        using var player = TestScene.Play(part);
        var rasters = RastersOf(player);
        DrawLive(player);
        // The raster would be small, but the file has yet to be parsed, so the first draw leaves
        // the picture out instead of holding up the frame.
        Assert.Equal(new SKColor(0x4A, 0x2B, 0x5C), PixelAt(new(0, 0)));

        rasters.Finish();
        DrawLive(player);
        DrawLive(player);
        Assert.Equal(SKColors.Red, PixelAt(new(0, 0)));
        Assert.True(sprite.IsParsed);

        part.Active = false;
        // Hiding the part alone does not free its raster at once. The release is asked for here,
        // and the draws that follow carry it out, after which nothing needs the parsed file.
        Content.ReleaseUnused();
        DrawLive(player);
        DrawLive(player);
        Assert.False(sprite.IsParsed, "The parsed file goes with the last raster.");
    }

    [Fact]
    public void A_picture_stood_in_for_stands_in_for_the_rest_of_the_draw_though_its_file_is_parsed_meanwhile()
    {
        MakeLong();
        var sprite = Sprite.FromSvg(file);
        // The node has no renderer, so drawing asks the cache for nothing and the test alone
        // decides when `Get` and `BeginDraw` are called.
        using var player = TestScene.Play(new Node("Part"));
        var rasters = RastersOf(player);
        rasters.Budget = TimeSpan.FromMilliseconds(4);
        rasters.BeginDraw();
        // Null means that the picture is not ready. The answer holds until the next `BeginDraw`,
        // even once the thread is done.
        Assert.Null(rasters.Get(sprite, Vector2.One, exact: true));

        rasters.Finish();
        Assert.True(sprite.IsParsed);
        // The trace, the paint and every canvas of one draw must meet the same picture.
        Assert.Null(rasters.Get(sprite, Vector2.One, exact: true));
        rasters.BeginDraw();
        Assert.NotNull(rasters.Get(sprite, Vector2.One, exact: true));
    }

    [Fact]
    public void A_long_file_that_the_build_recorded_is_read_within_the_frame()
    {
        MakeLong();
        // The recording is made after the file has been lengthened and before the sprite is
        // created from both. Red in the very first draw, with no `Finish`, shows that no thread
        // was waited for.
        SvgRecording.Record(file, Recording);
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file, Recording))));
        RastersOf(player);
        DrawLive(player);
        Assert.Equal(SKColors.Red, PixelAt(new(0, 0)));
    }

    /// <summary>
    /// Puts a comment of 200,000 characters before the closing tag, so the file takes longer to
    /// read while its picture stays the same. Call it before anything reads the file.
    /// </summary>
    void MakeLong() =>
        File.WriteAllText(file, File.ReadAllText(file).Replace("</svg>", $"<!-- {new string('x', 200_000)} --></svg>"));

    [Fact]
    public void A_part_breathing_under_a_cover_has_a_few_rasters_made_not_one_a_frame()
    {
        var part = new Node("Part", new SpriteRenderer(Sprite.FromSvg(file)));
        var still = new Node("Still", new SpriteRenderer(Sprite.FromSvg(file))).At(2, 0);
        using var player = TestScene.Play(part, still, new Node("Cover", new Box(Color.White)).Sized(40, 40));
        var rasters = RastersOf(player);
        for (var frame = 0; frame < 120; frame++)
        {
            // The height runs between 0.97 and 1.03 through two breaths, passing some thirty
            // different values in each.
            part.Scale = new(1, 1 + 0.03f * MathF.Sin(frame * MathF.Tau / 60));
            DrawLive(player);
            // Finishing in every frame lets each order be met before the next draw, so a low count
            // cannot come from orders still pending.
            rasters.Finish();
        }
        // At least one raster for each of the two sprites, and at most two more for all the
        // breathing.
        Assert.InRange(rasters.Ordered, 2, 4);
    }

    [Fact]
    public void A_raster_still_queued_for_the_threads_that_a_frame_makes_itself_is_called_off_and_kept_once()
    {
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))));
        var rasters = RastersOf(player);
        DrawLive(player);
        // Three large ones keep the threads busy, so the small one waits in the queue.
        Sprite[] large = [Sprite.FromSvg(file), Sprite.FromSvg(file), Sprite.FromSvg(file)];
        // Separate sprites of one file have separate rasters. Each of these is 2500 pixels square,
        // or 25,000,000 bytes.
        foreach (var sprite in large)
            rasters.Warm(sprite, new(25), exact: true);
        var (small, scale) = (Sprite.FromSvg(file), new Vector2(2));
        rasters.Warm(small, scale, exact: true);
        var before = rasters.Bytes;

        rasters.BeginDraw();
        rasters.Budget = TimeSpan.FromMilliseconds(4);
        // The budget allows this raster to be made in the frame, though an order for the same one
        // is still in the queue.
        Assert.NotNull(rasters.Get(small, scale, exact: true));
        rasters.Budget = null;
        rasters.Finish();
        rasters.TakeReady();
        // What remains after the three large ones must be one small raster of 160,000 bytes. Had
        // the queued order been carried out and kept as well, it would be 320,000.
        Assert.Equal(4 * 200 * 200, rasters.Bytes - before - large.Sum(sprite => 4L * 2500 * 2500));
    }

    [Fact]
    public void A_photo_at_more_pixels_than_the_window_gives_back_what_it_alone_needed()
    {
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))).Scaled(2));
        var rasters = RastersOf(player);
        DrawLive(player);
        var shown = rasters.Bytes;

        // Four times the window's width and height, so the photo needs a larger raster than the
        // window does. The cache must be back at its earlier size as soon as the photo is taken.
        using var photo = SKBitmap.Decode(Photo.OfScreen(1080, 1920).EncodePng());
        Assert.Equal(SKColors.Red, photo.GetPixel(540, 960));
        Assert.Equal(shown, rasters.Bytes);
    }

    [Fact]
    public void A_photo_of_part_of_the_screen_has_the_pixels_of_the_whole_one()
    {
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))).Scaled(8));
        RastersOf(player);
        var part = new Rect(380, 1000, 320, 260);
        using var close = SKBitmap.Decode(Photo.OfScreen(part).EncodePng());
        using var whole = SKBitmap.Decode(Photo.OfScreen(Screen.Width, Screen.Height).EncodePng());
        // The area is measured upwards from the bottom of the screen and bitmap rows downwards
        // from the top. On a screen 1920 high, the area's upper edge at 1260 is row 660.
        var top = (int)(Screen.Height - part.Max.Y);
        for (var y = 0; y < close.Height; y++)
        {
            for (var x = 0; x < close.Width; x++)
                Assert.Equal(whole.GetPixel((int)part.X + x, top + y), close.GetPixel(x, y));
        }
    }

    [Fact]
    public void A_photo_shown_and_then_dropped_lets_its_pixels_go()
    {
        using var player = TestScene.Play(new Node("Part", new SpriteRenderer(Sprite.FromSvg(file))));
        var photo = ShowAndDrop(player);
        // The first collection may only queue finalizers. Once they have run, the second takes
        // what they still held. The player is alive throughout, so a reference left in its cache
        // or scene would fail the test.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(photo.IsAlive);
    }

    /// <summary>Out of line, so that no local of the test keeps the photo.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference ShowAndDrop(Player player)
    {
        RastersOf(player);
        var photo = Photo.OfScreen(64, 64);
        var shown = new Node("Photo", new SpriteRenderer(photo)).Scaled(4);
        Stage.Current.Scene.Add(shown);
        DrawLive(player);
        shown.Destroy();
        Content.ReleaseUnused();
        // `ReleaseUnused` is followed by a few draws, since the cache lets go of unused rasters as
        // it draws.
        for (var frame = 0; frame < 3; frame++)
            DrawLive(player);
        return new WeakReference(photo);
    }

    /// <summary>
    /// The app must be entered first: `App.State` takes no player, so it looks the cache up in the
    /// app entered last. Some tests drop the result and call this for the entering alone.
    /// </summary>
    static RasterCache RastersOf(Player player)
    {
        player.App.Enter();
        return App.State<RasterCache>();
    }

    [Fact]
    public async Task An_order_called_off_leaves_the_queue_at_once_though_the_threads_are_busy()
    {
        using var thread = new RasterThread();
        var sprite = Sprite.FromSvg(file);
        List<RasterThread.Order> busy = [thread.Make(sprite, new(25)), thread.Make(sprite, new(25)), thread.Make(sprite, new(25))];
        // Waits until the threads have taken all three large orders from the queue, so that the
        // next order finds them at work.
        SpinWait.SpinUntil(() => busy.TrueForAll(order => order.Waiting is null));

        var waiting = thread.Make(sprite, new(1));
        waiting.CallOff();
        // Checked without awaiting: calling off must itself complete the task, with null for an
        // image, while the large ones are still being made.
        Assert.True(waiting.Image.IsCompletedSuccessfully);
        Assert.Null(await waiting.Image);

        await Task.WhenAll(busy.Select(order => order.Image));
        busy.ForEach(order => order.CallOff());
    }

    [Fact]
    public void Pixels_of_a_raster_called_off_serve_the_next_of_its_size_as_fresh_ones_would()
    {
        var bar = Path.GetTempFileName();
        File.WriteAllText(bar, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <rect y="40" width="100" height="20" fill="blue" opacity="0.5"/></svg>
            """);
        var (square, half) = (Sprite.FromSvg(file), Sprite.FromSvg(bar));
        var scale = new Vector2(6);
        using var pixels = new RasterPixels(1);

        var unwanted = pixels.Take(square.RasterInfo(scale));
        // The pixels are marked as called off before the image over them is disposed, and the next
        // `Take` of the same size then hands out the same object.
        using (square.RasterizeKept(scale, unwanted))
            unwanted.IsCalledOff = true;
        var reused = pixels.Take(half.RasterInfo(scale));
        Assert.Same(unwanted, reused);
        // Both pictures are 600 pixels square at this scale, but the bar leaves most of its own
        // clear. Any red left from the square would show up there as a difference from the fresh
        // raster.
        using (var fresh = half.RasterizeKept(scale))
        using (var drawn = half.RasterizeKept(scale, reused))
            Assert.Equal(Bytes(fresh), Bytes(drawn));

        // One that was wanted went to the cache, which frees it for good.
        var other = pixels.Take(half.RasterInfo(scale));
        Assert.NotSame(reused, other);
        // These pixels were never given to `RasterizeKept`, so no image owns them and the test
        // frees them itself.
        other.Free();
        File.Delete(bar);

        static byte[] Bytes(SKImage image) => image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>Its edges are copied from beside them, since a part-covered pixel marked opaque would show dark.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.981f)]
    [InlineData(-1.375f)]
    public void An_opaque_picture_is_copied_unblended_at_any_scale(float scale)
    {
        using var image = Sprite.FromSvg(file).RasterizeKept(new(scale));
        using var pixels = image.PeekPixels();
        // At 0.981 the picture is 98.1 pixels wide, so its last column and row are covered only in
        // part. The negative scale turns it half round, which puts other sides of the drawing at
        // these edges.
        var (right, bottom) = (image.Width - 1, image.Height - 1);

        Assert.Equal(SKAlphaType.Opaque, image.AlphaType);
        Assert.Equal(pixels.GetPixelColor(right - 1, bottom / 2), pixels.GetPixelColor(right, bottom / 2));
        Assert.Equal(pixels.GetPixelColor(right - 1, bottom - 1), pixels.GetPixelColor(right, bottom));
    }

    [Fact]
    public void A_picture_that_leaves_a_whole_column_clear_is_blended()
    {
        var narrow = Path.GetTempFileName();
        File.WriteAllText(narrow, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
            <rect width="99" height="100" fill="red"/></svg>
            """);
        // At scale one the last of the 100 columns has no ink at all. Copying its neighbour over
        // it would widen the picture, so the raster must keep its alpha.
        using var image = Sprite.FromSvg(narrow).RasterizeKept(Vector2.One);
        File.Delete(narrow);

        Assert.NotEqual(SKAlphaType.Opaque, image.AlphaType);
    }

    /// <returns>The mean difference of the colour channels, and the largest.</returns>
    static (double Mean, int Most) Difference(SKImage live, SKBitmap filtered)
    {
        using var pixels = SKBitmap.FromImage(live);
        var (total, most) = (0.0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var (a, b) = (pixels.GetPixel(x, y), filtered.GetPixel(x, y));
                int[] apart = [Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)];
                (total, most) = (total + apart.Sum(), Math.Max(most, apart.Max()));
            }
        }
        return (total / (3.0 * pixels.Width * pixels.Height), most);
    }

    /// <summary>
    /// Moves the scene on by one frame before drawing it, so changes made to nodes beforehand are
    /// in the picture, and calling this repeatedly is what lets time pass for the cache.
    /// </summary>
    void DrawLive(Player player)
    {
        player.WaitFrames(1);
        player.App.Draw(window, Viewport);
    }

    SKColor PixelAt(Vector2 world)
    {
        using var pixels = SKBitmap.FromImage(window.Snapshot());
        var pixel = Vector2.Transform(Camera.MainView.ToScreen(world), Screen.ToViewport(Viewport));
        return pixels.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
