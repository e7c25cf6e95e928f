using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public sealed class WipeTests : IDisposable
{
    static readonly Rect Viewport = new(0, 0, 270, 480);
    static readonly SKColor Uncovered = new(0x4A, 0x2B, 0x5C);

    readonly string file = Path.GetTempFileName();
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
        Assert.Equal(new SKColor(51, 128, 230), live.GetPixel(60, 240));
        Assert.Equal(Uncovered, live.GetPixel(210, 240));

        using var shot = SKBitmap.Decode(Photo.OfScreen(270, 480).EncodePng());
        Assert.Equal(shot.Pixels, live.Pixels);
    }

    void DrawLive(Player player)
    {
        player.WaitFrames(1);
        player.App.Draw(window.Canvas, Viewport);
    }
}
