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
    readonly Task<(SKBitmap Greys, Bands Bands)> made;
    readonly SKBitmap cover;
    readonly uint[] table = new uint[256];
    long readyFrom = long.MaxValue;

    /// <summary>Begins rasterising the greys on another thread.</summary>
    public CoverMask(Sprite gradient, SKSizeI size)
    {
        cover = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        made = Task.Run(() =>
        {
            var greys = Greys(gradient, size);
            return (greys, Bands.Of(greys));
        });
    }

    public SKSizeI Size => cover.Info.Size;

    /// <summary>From the frame after the greys came, so that every pass of one frame draws the wipe the same way.</summary>
    public bool IsReadyIn(long frame)
    {
        if (readyFrom == long.MaxValue && made.IsCompletedSuccessfully)
            readyFrom = frame + 1;
        return frame >= readyFrom;
    }

    /// <summary>Covers where the grey is below <paramref name="threshold"/>, with an edge one part in sharpness wide.</summary>
    public void Draw(SKCanvas canvas, SKPoint at, float threshold, float sharpness, SKColor color)
    {
        for (var grey = 0; grey < table.Length; grey++)
            table[grey] = (uint)SKPMColor.PreMultiply(color.WithAlpha(Alpha(grey, threshold, sharpness)));
        var from = made.Result.Greys.GetPixelSpan();
        var to = MemoryMarshal.Cast<byte, uint>(cover.GetPixelSpan());
        for (var i = 0; i < to.Length; i++)
            to[i] = table[from[i]];
        cover.NotifyPixelsChanged();
        using var image = SKImage.FromPixels(cover.PeekPixels());
        canvas.DrawImage(image, at.X, at.Y, default(SKSamplingOptions));
    }

    /// <summary>
    /// The widest band along an edge, as parts of the width and height from the top left, that <see cref="Draw"/> covers
    /// wholly; empty until the greys are ready.
    /// </summary>
    public Rect Covered(float threshold, float sharpness)
    {
        if (!made.IsCompletedSuccessfully)
            return default;
        var darkest = -1;
        while (darkest < 255 && Alpha(darkest + 1, threshold, sharpness) == 255)
            darkest++;
        return darkest < 0 ? default : made.Result.Bands.Below(darkest);
    }

    public void Finish() => made.Wait();

    public void Dispose()
    {
        made.Result.Greys.Dispose();
        cover.Dispose();
    }

    static byte Alpha(int grey, float threshold, float sharpness) =>
        (byte)MathF.Round(255 * Maths.Clamp01(threshold * (sharpness + 1) - sharpness * grey / 255f));

    static SKBitmap Greys(Sprite gradient, SKSizeI size)
    {
        using var colour = gradient.Rasterize(new Vector2(size.Width, size.Height) / gradient.Size);
        var grey = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Gray8, SKAlphaType.Opaque));
        colour.ReadPixels(grey.Info, grey.GetPixels());
        return grey;
    }

    /// <summary>The lightest grey of each row and column, from which the wholly covered bands are read.</summary>
    sealed class Bands(byte[] rows, byte[] columns)
    {
        public static Bands Of(SKBitmap greys)
        {
            var (width, height) = (greys.Width, greys.Height);
            var (rows, columns) = (new byte[height], new byte[width]);
            var pixels = greys.GetPixelSpan();
            for (var y = 0; y < height; y++)
            {
                var row = pixels.Slice(y * greys.RowBytes, width);
                for (var x = 0; x < width; x++)
                    (rows[y], columns[x]) = (Math.Max(rows[y], row[x]), Math.Max(columns[x], row[x]));
            }
            return new Bands(rows, columns);
        }

        /// <summary>The widest band along an edge whose every grey is at most <paramref name="darkest"/>.</summary>
        public Rect Below(int darkest)
        {
            var (top, bottom) = (Run(rows, darkest, fromEnd: false), Run(rows, darkest, fromEnd: true));
            var (left, right) = (Run(columns, darkest, fromEnd: false), Run(columns, darkest, fromEnd: true));
            var (down, across) = ((float)Math.Max(top, bottom) / rows.Length, (float)Math.Max(left, right) / columns.Length);
            if (down >= across)
                return top >= bottom ? new Rect(0, 0, 1, down) : new Rect(0, 1 - down, 1, down);
            return left >= right ? new Rect(0, 0, across, 1) : new Rect(1 - across, 0, across, 1);
        }

        static int Run(byte[] lightest, int darkest, bool fromEnd)
        {
            var count = 0;
            while (count < lightest.Length && lightest[fromEnd ? lightest.Length - 1 - count : count] <= darkest)
                count++;
            return count;
        }
    }
}
