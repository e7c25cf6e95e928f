using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// A wipe's greys at the screen's own pixels, turned into cover by a table each frame. Stretching them through a colour
/// matrix instead costs a whole frame's time, and so does blending a mask of coverage in the cover's colour: the table
/// gives premultiplied pixels, which are copied.
/// </summary>
sealed class CoverMask : IDisposable
{
    readonly Task<SKBitmap> greys;
    readonly SKBitmap cover;
    readonly uint[] table = new uint[256];
    long readyFrom = long.MaxValue;

    /// <summary>Begins rasterising the greys on another thread.</summary>
    public CoverMask(Sprite gradient, SKSizeI size)
    {
        cover = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        greys = Task.Run(() => Greys(gradient, size));
    }

    public SKSizeI Size => cover.Info.Size;

    /// <summary>From the frame after the greys came, so that every pass of one frame draws the wipe the same way.</summary>
    public bool IsReadyIn(long frame)
    {
        if (readyFrom == long.MaxValue && greys.IsCompletedSuccessfully)
            readyFrom = frame + 1;
        return frame >= readyFrom;
    }

    /// <summary>Covers where the grey is below <paramref name="threshold"/>, with an edge one part in sharpness wide.</summary>
    public void Draw(SKCanvas canvas, SKPoint at, float threshold, float sharpness, SKColor color)
    {
        for (var grey = 0; grey < table.Length; grey++)
        {
            var alpha = (byte)MathF.Round(255 * Maths.Clamp01(threshold * (sharpness + 1) - sharpness * grey / 255f));
            table[grey] = (uint)SKPMColor.PreMultiply(color.WithAlpha(alpha));
        }
        var from = greys.Result.GetPixelSpan();
        var to = MemoryMarshal.Cast<byte, uint>(cover.GetPixelSpan());
        for (var i = 0; i < to.Length; i++)
            to[i] = table[from[i]];
        cover.NotifyPixelsChanged();
        using var image = SKImage.FromPixels(cover.PeekPixels());
        canvas.DrawImage(image, at.X, at.Y, default(SKSamplingOptions));
    }

    public void Finish() => greys.Wait();

    public void Dispose()
    {
        greys.Result.Dispose();
        cover.Dispose();
    }

    static SKBitmap Greys(Sprite gradient, SKSizeI size)
    {
        using var colour = gradient.Rasterize(new Vector2(size.Width, size.Height) / gradient.Size);
        var grey = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Gray8, SKAlphaType.Opaque));
        colour.ReadPixels(grey.Info, grey.GetPixels());
        return grey;
    }
}
