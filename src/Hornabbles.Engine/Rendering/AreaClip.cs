using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// The areas that a live frame draws, as one clip: a picture that meets many of them is painted once through all, since
/// each pass over a picture costs its set-up again.
/// </summary>
sealed class AreaClip : IDisposable
{
    readonly SKRegion region = new();
    readonly List<SKRectI> rects = [];
    SKRectI span;

    public void Set(IReadOnlyList<SKRectI> areas)
    {
        rects.Clear();
        span = SKRectI.Empty;
        for (var i = 0; i < areas.Count; i++)
        {
            rects.Add(areas[i]);
            span = span.IsEmpty ? areas[i] : SKRectI.Union(span, areas[i]);
        }
        region.SetRects(CollectionsMarshal.AsSpan(rects));
    }

    /// <summary>Most of what a frame shows lies beside all that it draws, which is told without a call into Skia.</summary>
    public bool Meets(SKRectI pixels) => span.IntersectsWith(pixels) && region.Intersects(pixels);

    /// <summary>Clips to the areas that a picture meets: to one as a rectangle, which Skia draws through fastest.</summary>
    public void ClipTo(SKCanvas canvas, SKRectI pixels)
    {
        var met = -1;
        for (var i = 0; i < rects.Count; i++)
        {
            if (!rects[i].IntersectsWith(pixels))
                continue;
            if (met >= 0)
            {
                canvas.ClipRegion(region);
                return;
            }
            met = i;
        }
        if (met >= 0)
            canvas.ClipRect(rects[met]);
    }

    public void Dispose() => region.Dispose();
}
