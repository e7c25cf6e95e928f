using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Copies a picture onto whole pixels of a raster canvas straight into its memory, with the very arithmetic of Skia's own
/// copy, for less than the set-up of a draw call. The clear margins of each row are not read, a run of pixels that is wholly
/// clear is passed over, and one wholly opaque is stored as it stands.
/// </summary>
sealed unsafe class PixelCopier : IDisposable
{
    const uint AlphaBits = 0xFF000000;
    const uint EvenChannels = 0x00FF00FF;

    readonly SKPixmap target = new();
    readonly SKPixmap source = new();

    /// <summary>What each picture copied holds, kept as long as the picture is.</summary>
    readonly ConditionalWeakTable<SKImage, Picture> pictures = [];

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
    /// <param name="alpha">The paint's, which fades the picture.</param>
    public bool Copy(SKImage image, int x, int y, IReadOnlyList<SKRectI> areas, SKRectI? clip, byte alpha = byte.MaxValue)
    {
        if (onto is not var (pixels, rowBytes, bounds) || PictureOf(image) is not var (start, fromRowBytes, info, shows))
            return false;
        var from = (byte*)start;
        var isOpaque = info.AlphaType == SKAlphaType.Opaque;
        // Skia fades an opaque picture otherwise, and draws nothing for a paint wholly clear.
        if (isOpaque && alpha < byte.MaxValue)
            return false;
        if (alpha == 0)
            return true;
        var within = SKRectI.Intersect(SKRectI.Create(x, y, info.Width, info.Height), bounds);
        if (clip is { } cut)
            within = SKRectI.Intersect(within, cut);
        for (var i = 0; i < areas.Count; i++)
        {
            var area = SKRectI.Intersect(areas[i], within);
            for (var row = area.Top; row < area.Bottom; row++)
            {
                var (left, right) = (area.Left - x, area.Right - x);
                if (shows is not null)
                    (left, right) = (Math.Max(left, shows[2 * (row - y)]), Math.Min(right, shows[2 * (row - y) + 1]));
                if (left >= right)
                    continue;
                var picture = new ReadOnlySpan<uint>(from + (nint)(row - y) * fromRowBytes + left * 4L, right - left);
                var canvas = new Span<uint>((byte*)pixels + (nint)row * rowBytes + (x + left) * 4L, right - left);
                if (isOpaque)
                    picture.CopyTo(canvas);
                else if (alpha == byte.MaxValue)
                    Over(picture, canvas);
                else
                    Fade(picture, canvas, alpha);
            }
        }
        return true;
    }

    /// <summary>Where each row of a picture begins and ends to show, in turn: a copy need not read the clear margins beside.</summary>
    static ushort[] MarginsOf(SKPixmap picture)
    {
        var (pixels, rowBytes, width, height) = ((nint)picture.GetPixels(), picture.RowBytes, picture.Width, picture.Height);
        var margins = new ushort[2 * height];
        for (var row = 0; row < height; row++)
        {
            var alphas = new ReadOnlySpan<uint>((byte*)pixels + (nint)row * rowBytes, width);
            var start = 0;
            while (start < width && alphas[start] <= ~AlphaBits)
                start++;
            var end = width;
            while (end > start && alphas[end - 1] <= ~AlphaBits)
                end--;
            (margins[2 * row], margins[2 * row + 1]) = ((ushort)start, (ushort)end);
        }
        return margins;
    }

    /// <summary>A picture's pixels as the copier reads them, found once: null for one it cannot copy as Skia would.</summary>
    Picture? PictureOf(SKImage image)
    {
        if (pictures.TryGetValue(image, out var found))
            return found.Pixels == 0 ? null : found;
        found = Picture.None;
        if (image.PeekPixels(source) && source.Info is var info
            && (info.AlphaType == SKAlphaType.Opaque || IsPremultipliedBgra(info)))
        {
            var margins = info.AlphaType == SKAlphaType.Opaque || info.Width > ushort.MaxValue ? null : MarginsOf(source);
            found = new Picture(source.GetPixels(), source.RowBytes, info, margins);
        }
        pictures.Add(image, found);
        return found.Pixels == 0 ? null : found;
    }

    /// <summary>A raster picture's pixels stay where they are for as long as the picture lasts.</summary>
    /// <param name="Margins">Where each row begins and ends to show, in turn; none for an opaque picture.</param>
    sealed record Picture(nint Pixels, int RowBytes, SKImageInfo Info, ushort[]? Margins)
    {
        public static readonly Picture None = new(0, 0, default, null);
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

    /// <summary>
    /// A faded picture over: the picture's channels are scaled by one more than the fade, and the canvas's by what that
    /// leaves of 256, as Skia rounds both.
    /// </summary>
    static void Fade(ReadOnlySpan<uint> from, Span<uint> onto, byte alpha)
    {
        var i = 0;
        var fade = (uint)alpha + 1;
        if (Vector.IsHardwareAccelerated)
        {
            var (even, fades, most) = (new Vector<uint>(EvenChannels), new Vector<ushort>((ushort)fade), new Vector<uint>(0xFFFF));
            for (; i <= from.Length - Vector<uint>.Count; i += Vector<uint>.Count)
            {
                var picture = new Vector<uint>(from[i..]);
                if ((picture & new Vector<uint>(AlphaBits)) == Vector<uint>.Zero)
                    continue;
                var canvas = new Vector<uint>(onto[i..]);
                var left = most - Vector.ShiftRightLogical(picture, 24) * fade;
                var scale = Vector.ShiftRightLogical(left + Vector.ShiftRightLogical(left, 8), 8);
                var scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
                var evens = Vector.AsVectorUInt16(picture & even) * fades + Vector.AsVectorUInt16(canvas & even) * scales;
                var odds = Vector.AsVectorUInt16(Vector.ShiftRightLogical(picture, 8) & even) * fades
                    + Vector.AsVectorUInt16(Vector.ShiftRightLogical(canvas, 8) & even) * scales;
                var blended = Vector.AsVectorUInt32(Vector.ShiftRightLogical(evens, 8)) | Vector.AsVectorUInt32(odds) & ~even;
                blended.CopyTo(onto[i..]);
            }
        }
        for (; i < from.Length; i++)
            onto[i] = Fade(from[i], onto[i], fade);
    }

    static uint Fade(uint picture, uint canvas, uint fade)
    {
        var left = 0xFFFF - (picture >> 24) * fade;
        var scale = left + (left >> 8) >> 8;
        var evens = (picture & EvenChannels) * fade + (canvas & EvenChannels) * scale;
        var odds = (picture >> 8 & EvenChannels) * fade + (canvas >> 8 & EvenChannels) * scale;
        return evens >> 8 & EvenChannels | odds & ~EvenChannels;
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
