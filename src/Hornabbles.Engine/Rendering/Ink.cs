using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Where a raster is not clear, in squares. A turned copy filters every pixel of its box, and a sparse picture, such as a
/// ring of sparkles, leaves nearly all of them clear: clipped to its ink, the copy is the same to the last bit for a
/// fraction of the cost, since a clear texel adds nothing to what lies beneath.
/// </summary>
sealed class Ink
{
    const int Square = 8;

    /// <summary>Past this share of its box inked, the clip saves too little to pay for itself.</summary>
    const float MostShare = 0.75f;

    /// <summary>The ink is read on the frame thread, once a raster: no larger than a kept pose may be.</summary>
    const long MostPixels = 512 * 512;

    /// <summary>How far beyond a texel, in texels, the linear filter reaches, with room for rounding.</summary>
    const float Reach = 1.5f;

    /// <summary>
    /// A clip cut close to a turned picture's edge may move which pixels along that edge its outline covers; a clear border
    /// this wide makes that unseen.
    /// </summary>
    const int ClearBorder = 2;

    readonly Rect[] runs;

    Ink(Rect[] runs) => this.runs = runs;

    /// <summary>Runs of inked squares, row by row, in the raster's pixels.</summary>
    public IReadOnlyList<Rect> Runs => runs;

    /// <summary>The ink of a mostly clear raster; null for one that is not, or whose pixels cannot be read.</summary>
    public static Ink? Of(SKImage image)
    {
        if (image.Width * (long)image.Height > MostPixels || image.AlphaType == SKAlphaType.Opaque)
            return null;
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != sizeof(uint) || IsInkedAtEdge(pixmap))
            return null;
        var runs = new List<Rect>();
        var (squaresAcross, inked) = ((image.Width + Square - 1) / Square, 0L);
        for (var top = 0; top < image.Height; top += Square)
        {
            var bottom = Math.Min(top + Square, image.Height);
            var start = -1;
            for (var column = 0; column <= squaresAcross; column++)
            {
                var left = column * Square;
                var isInked = column < squaresAcross && IsInked(pixmap, left, top, Math.Min(left + Square, image.Width), bottom);
                if (isInked && start < 0)
                    start = left;
                if (isInked || start < 0)
                    continue;
                var right = Math.Min(left, image.Width);
                runs.Add(new Rect(start, top, right - start, bottom - top));
                inked += (right - start) * (long)(bottom - top);
                start = -1;
            }
        }
        return inked <= MostShare * image.Width * image.Height ? new Ink([.. runs]) : null;
    }

    /// <summary>
    /// Clips the canvas to where the ink shows once drawn through <paramref name="toPixels"/>, filtered: every pixel left out
    /// would only have met clear texels.
    /// </summary>
    public void ClipTo(SKCanvas canvas, in Matrix3x2 toPixels, List<SKRectI> areas, SKRegion region)
    {
        areas.Clear();
        foreach (var run in runs)
        {
            var area = run.Grown(Reach).Transformed(toPixels);
            areas.Add(new SKRectI(
                (int)MathF.Floor(area.Min.X) - 1, (int)MathF.Floor(area.Min.Y) - 1,
                (int)MathF.Ceiling(area.Max.X) + 1, (int)MathF.Ceiling(area.Max.Y) + 1));
        }
        region.SetRects(CollectionsMarshal.AsSpan(areas));
        canvas.ClipRegion(region);
    }

    static bool IsInkedAtEdge(SKPixmap pixmap)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        return width <= 2 * ClearBorder || height <= 2 * ClearBorder
            || IsInked(pixmap, 0, 0, width, ClearBorder) || IsInked(pixmap, 0, height - ClearBorder, width, height)
            || IsInked(pixmap, 0, 0, ClearBorder, height) || IsInked(pixmap, width - ClearBorder, 0, width, height);
    }

    static bool IsInked(SKPixmap pixmap, int left, int top, int right, int bottom)
    {
        var pixels = pixmap.GetPixelSpan<uint>();
        var across = pixmap.RowBytes / sizeof(uint);
        for (var y = top; y < bottom; y++)
        {
            // A clear premultiplied pixel is all zero; anything else may show through the filter.
            if (pixels.Slice(y * across + left, right - left).IndexOfAnyExcept(0u) >= 0)
                return true;
        }
        return false;
    }
}

/// <summary>What clipping to a raster's ink needs each time, kept by whoever draws, so that a frame allocates nothing.</summary>
sealed class InkClip : IDisposable
{
    readonly List<SKRectI> areas = [];
    readonly SKRegion region = new();

    /// <summary>Clips to the raster's ink, if it has any worth clipping to; the caller saves and restores the canvas.</summary>
    public void Apply(SKCanvas canvas, Raster raster, in Matrix3x2 toPixels) =>
        raster.Ink?.ClipTo(canvas, toPixels, areas, region);

    public void Dispose() => region.Dispose();
}
