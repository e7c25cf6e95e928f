/*
 * Checks that a Wipe drawn live, frame after frame on one surface, ends up with the same pixels as
 * a whole picture taken by Photo.OfScreen, and that graphics it hides are left undrawn. Each test
 * draws one frame, finishes the wipe and draws again, and only then sets the gradient and
 * threshold that start a sweep. The surface keeps its pixels between frames, so a part wrongly
 * left out shows up as a difference from the photo.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class WipeTests : IDisposable
{
    static readonly Rect Viewport = new(0, 0, 270, 480);
    static readonly SKColor Uncovered = new(0x4A, 0x2B, 0x5C);

    readonly string file = Path.GetTempFileName();
    /// <summary>
    /// The same size as Viewport and the photos, or the pixel arrays could not be compared.
    /// </summary>
    readonly SKSurface window = SKSurface.Create(new SKImageInfo(270, 480));

    /// <summary>Dark on the left, which is covered first; white on the right, covered last.</summary>
    public WipeTests() => File.WriteAllText(file, """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 1" width="2" height="1">
        <rect width="1" height="1" fill="black"/><rect x="1" width="1" height="1" fill="white"/></svg>
        """);

    public void Dispose()
    {
        window.Dispose();
        File.Delete(file);
    }

    [Fact]
    public void A_sweep_covers_in_the_wipes_own_colour_from_its_first_frame_along_a_mask_made_while_clear()
    {
        var gradient = Sprite.FromSvg(file);
        var wipe = new Wipe { Color = new Color(0.2f, 0.5f, 0.9f), Prepared = [gradient] };
        using var player = TestScene.PlayOnCanvas(wipe);
        DrawLive(player);
        wipe.Finish();
        DrawLive(player);

        (wipe.Gradient, wipe.Threshold) = (gradient, 0.5f);
        DrawLive(player);
        using var live = SKBitmap.FromImage(window.Snapshot());
        // The colour's 0.2, 0.5 and 0.9 times 255 round to 51, 128 and 230. At threshold 0.5 the
        // black left half of the gradient, x below 135, is covered, and the white right half is
        // not.
        Assert.Equal(new SKColor(51, 128, 230), live.GetPixel(60, 240));
        Assert.Equal(Uncovered, live.GetPixel(210, 240));

        using var shot = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        Assert.Equal(shot.Pixels, live.Pixels);
    }

    [Fact]
    public void What_lies_wholly_under_the_cover_is_not_drawn_and_the_frame_still_equals_a_whole_one()
    {
        var gradient = Sprite.FromSvg(file);
        var wipe = new Wipe { Color = new Color(0.2f, 0.5f, 0.9f), Prepared = [gradient] };
        // Both squares are given the window's canvas, so that they can tell drawing there from
        // drawing elsewhere.
        var (left, right) = (new Counted(window.Canvas), new Counted(window.Canvas));
        using var player = TestScene.Play(
            Canvas.Create("Room", 0, new Node("Left", left).At(-360, 0).Sized(300, 300),
                new Node("Right", right).At(360, 0).Sized(300, 300)),
            Canvas.Create("Transition", 1, wipe));
        DrawLive(player);
        wipe.Finish();
        // The first frame of the sweep draws from the mask; from the next, what it wholly hides is left out.
        (wipe.Gradient, wipe.Threshold) = (gradient, 0.5f);
        DrawLive(player);
        wipe.Threshold = 0.51f;
        DrawLive(player);
        (left.Draws, right.Draws) = (0, 0);

        // Of two changes beneath, only the one that shows is drawn.
        (left.Color, right.Color, wipe.Threshold) = (Color.Hex(0xFF8FC0), Color.Hex(0xFF8FC0), 0.52f);
        DrawLive(player);
        Assert.Equal((0, 1), (left.Draws, right.Draws));
        using var live = SKBitmap.FromImage(window.Snapshot());
        using var shot = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        Assert.Equal(shot.Pixels, live.Pixels);

        // With the cover drawn back, the left square has to be drawn again although nothing about
        // it changes in this frame.
        wipe.Threshold = 0.01f;
        DrawLive(player);
        Assert.Equal(1, left.Draws);
    }

    void DrawLive(Player player)
    {
        player.WaitFrames(1);
        player.App.Draw(window, Viewport);
    }

    /// <summary>A white square that counts how often it is drawn on the window, not traced or warmed.</summary>
    sealed class Counted(SKCanvas window) : Graphic
    {
        public int Draws { get; set; }

        protected internal override void Draw(Painter painter)
        {
            if (painter.Canvas == window)
                Draws++;
            // Painted on whatever canvas comes, though counted on one only: the photo needs the
            // squares too.
            painter.FillBox(Bounds, 0, Color);
        }
    }
}
