/*
 * Compares `PixelCopier` with Skia by drawing the same pictures onto two canvases that start out
 * equal, then comparing every pixel. `Canvas` and `Picture` fill their pixels from seeded randoms,
 * so a failure repeats. `Copy` returns true when it has made the copy and false when the caller
 * must let Skia draw instead; both answers are tested.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

/// <summary>A copy made straight into a canvas's pixels must hold the very pixels of Skia's own draw.</summary>
public sealed class PixelCopierTests
{
    const int Size = 64;

    /// <summary>Every alpha over every shade, in runs of one alpha as wide as a vector and in single pixels between them.</summary>
    [Theory]
    [InlineData(0, 0, 255)]
    [InlineData(3, 5, 255)]
    [InlineData(-7, 11, 255)]
    [InlineData(40, -30, 255)]
    [InlineData(3, 5, 0)]
    [InlineData(-7, 11, 1)]
    [InlineData(0, 0, 128)]
    [InlineData(40, -30, 254)]
    public void A_copy_blends_as_skia_does(int x, int y, byte fade)
    {
        var random = new Random(7);
        // Every fourth row climbs in steps of 4 and wraps at 256, so row 4 ends on 252 + 4 = 0.
        // The rows after those are wholly clear in the upper half and wholly opaque in the lower,
        // and the rest are random.
        using var picture = Picture(Size, Size, (column, row) =>
            (row % 4) switch
            {
                0 => (byte)(column * 4 + row),
                1 => (byte)(row < Size / 2 ? 0 : 255),
                _ => (byte)random.Next(256),
            }, random);
        using var opaque = Picture(Size / 2, Size / 3, (_, _) => 255, random, SKAlphaType.Opaque);
        // The same seed fills both canvases, so any later difference comes from the drawing.
        using var expected = Canvas(new Random(3));
        using var copied = Canvas(new Random(3));
        using var copier = new PixelCopier();
        // The areas touch at x = 30 but differ in height, and a pixel may change only inside both
        // an area and the clip. Pixel (40, 5) is within the clip yet must stay, since the second
        // area starts at y = 10.
        SKRectI[] areas = [new(0, 0, 30, 64), new(30, 10, 64, 50)];
        var clip = new SKRectI(2, 4, 60, 62);

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(fade) };
        // Skia fades an opaque picture otherwise, which is left to it.
        var pictures = fade == byte.MaxValue ? new[] { (picture, new SKPointI(x, y)), (opaque, new SKPointI(y, x)) } : [(picture, new SKPointI(x, y))];
        foreach (var (image, at) in pictures)
        {
            expected.Canvas.Save();
            expected.Canvas.ClipRect(clip);
            using (var within = new SKRegion())
            {
                within.SetRects(areas);
                expected.Canvas.ClipRegion(within);
            }
            expected.Canvas.DrawImage(image, at.X, at.Y, default, paint);
            expected.Canvas.Restore();
            copier.Begin(copied);
            Assert.True(copier.Copy(image, at.X, at.Y, areas, clip, fade));
        }

        Assert.Equal(Pixels(expected), Pixels(copied));
    }

    [Theory]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Premul, 255)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Unpremul, 255)]
    [InlineData(SKColorType.Bgra8888, SKAlphaType.Opaque, 128)]
    public void A_copy_that_skia_makes_otherwise_is_left_to_it(SKColorType colorType, SKAlphaType alphaType, byte fade)
    {
        using var canvas = Canvas(new Random(1));
        using var bitmap = new SKBitmap(new SKImageInfo(4, 4, colorType, alphaType));
        using var picture = SKImage.FromBitmap(bitmap);
        using var copier = new PixelCopier();
        copier.Begin(canvas);

        Assert.False(copier.Copy(picture, 0, 0, [new SKRectI(0, 0, Size, Size)], null, fade));
    }

    static SKSurface Canvas(Random random)
    {
        var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var pixels = surface.PeekPixels().GetPixelSpan<uint>();
        // Alpha is always 255, so any random colour is a valid premultiplied pixel.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = 0xFF000000 | (uint)random.Next(1 << 24);
        return surface;
    }

    static SKImage Picture(int width, int height, Func<int, int, byte> alphaAt, Random random, SKAlphaType alphaType = SKAlphaType.Premul)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, alphaType));
        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var alpha = alphaAt(column, row);
                var pixel = (row * width + column) * 4;
                // No channel may exceed its alpha in a premultiplied pixel, hence the bound of
                // alpha + 1, which `Next` leaves out. Alpha 0 thus forces all three to 0.
                for (var channel = 0; channel < 3; channel++)
                    pixels[pixel + channel] = (byte)random.Next(alpha + 1);
                pixels[pixel + 3] = alpha;
            }
        }
        return SKImage.FromBitmap(bitmap);
    }

    static uint[] Pixels(SKSurface surface) => surface.PeekPixels().GetPixelSpan<uint>().ToArray();
}
