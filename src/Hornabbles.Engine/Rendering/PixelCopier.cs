using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Copies a picture onto whole pixels of a raster canvas straight into its memory, with the very arithmetic of Skia's own
/// copy, for less than the set-up of a draw call. A run of pixels that is wholly clear is passed over, and one wholly opaque
/// is stored as it stands.
/// </summary>
sealed unsafe class PixelCopier : IDisposable
{
    const uint AlphaBits = 0xFF000000;
    const uint EvenChannels = 0x00FF00FF;

    readonly SKPixmap target = new();
    readonly SKPixmap source = new();

    /// <summary>Keeps every pixel as it is: the canvas times an opaque picture's alpha.</summary>
    readonly SKPaint unchanged = new() { Color = SKColors.White, BlendMode = SKBlendMode.DstIn };

    /// <summary>Where the surface's pixels lie, read once a frame since each reading is a call into Skia.</summary>
    (nint Pixels, int RowBytes, SKRectI Bounds)? onto;

    /// <summary>Takes the surface's pixels, if it is a raster whose pixels this can blend into.</summary>
    public void Begin(SKSurface surface)
    {
        // A snapshot shares the surface's pixels until its canvas next draws, which then gives the surface pixels of its own.
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(1, 1));
        canvas.DrawPaint(unchanged);
        canvas.Restore();
        onto = surface.PeekPixels(target) && target.Info is var info && IsPremultipliedBgra(info)
            ? (target.GetPixels(), target.RowBytes, SKRectI.Create(info.Size))
            : null;
    }

    /// <summary>Copies a picture with its top left at (<paramref name="x"/>, <paramref name="y"/>), within each area and the clip.</summary>
    /// <returns>False where this cannot copy it as Skia would, and has drawn nothing.</returns>
    public bool Copy(SKImage image, int x, int y, IReadOnlyList<SKRectI> areas, SKRectI? clip)
    {
        if (onto is not var (pixels, rowBytes, bounds) || !image.PeekPixels(source))
            return false;
        var info = source.Info;
        var isOpaque = info.AlphaType == SKAlphaType.Opaque;
        if (!isOpaque && !IsPremultipliedBgra(info))
            return false;
        var from = (byte*)source.GetPixels();
        var fromRowBytes = source.RowBytes;
        var within = SKRectI.Intersect(SKRectI.Create(x, y, info.Width, info.Height), bounds);
        if (clip is { } cut)
            within = SKRectI.Intersect(within, cut);
        for (var i = 0; i < areas.Count; i++)
        {
            var area = SKRectI.Intersect(areas[i], within);
            for (var row = area.Top; row < area.Bottom; row++)
            {
                var picture = new ReadOnlySpan<uint>(from + (nint)(row - y) * fromRowBytes + (area.Left - x) * 4L, area.Width);
                var canvas = new Span<uint>((byte*)pixels + (nint)row * rowBytes + area.Left * 4L, area.Width);
                if (isOpaque)
                    picture.CopyTo(canvas);
                else
                    Over(picture, canvas);
            }
        }
        return true;
    }

    public void Dispose()
    {
        target.Dispose();
        source.Dispose();
        unchanged.Dispose();
    }

    static bool IsPremultipliedBgra(in SKImageInfo info) =>
        info is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul };

    /// <summary>
    /// Premultiplied source over: each channel of the canvas is scaled by 256 less the picture's alpha, dropping the low
    /// byte, and the picture's channel added, as Skia rounds it.
    /// </summary>
    static void Over(ReadOnlySpan<uint> from, Span<uint> onto)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var (alpha, even, whole) = (new Vector<uint>(AlphaBits), new Vector<uint>(EvenChannels), new Vector<uint>(256));
            for (; i <= from.Length - Vector<uint>.Count; i += Vector<uint>.Count)
            {
                var picture = new Vector<uint>(from[i..]);
                var alphas = picture & alpha;
                if (alphas == Vector<uint>.Zero)
                    continue;
                if (alphas != alpha)
                {
                    var canvas = new Vector<uint>(onto[i..]);
                    var scale = whole - Vector.ShiftRightLogical(picture, 24);
                    var scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
                    var blue = Vector.ShiftRightLogical(Vector.AsVectorUInt16(canvas & even) * scales, 8);
                    var green = Vector.AsVectorUInt16(Vector.ShiftRightLogical(canvas, 8) & even) * scales;
                    picture += Vector.AsVectorUInt32(blue) | Vector.AsVectorUInt32(green) & ~even;
                }
                picture.CopyTo(onto[i..]);
            }
        }
        for (; i < from.Length; i++)
            onto[i] = Over(from[i], onto[i]);
    }

    static uint Over(uint picture, uint canvas)
    {
        var scale = 256 - (picture >> 24);
        if (scale == 256)
            return canvas;
        var evens = (canvas & EvenChannels) * scale >> 8 & EvenChannels;
        var odds = (canvas >> 8 & EvenChannels) * scale & ~EvenChannels;
        return picture + (evens | odds);
    }
}
