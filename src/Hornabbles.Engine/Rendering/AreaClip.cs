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

    public void Set(IReadOnlyList<SKRectI> areas)
    {
        rects.Clear();
        for (var i = 0; i < areas.Count; i++)
            rects.Add(areas[i]);
        region.SetRects(CollectionsMarshal.AsSpan(rects));
    }

    public bool Meets(SKRectI pixels) => region.Intersects(pixels);

    public void ClipTo(SKCanvas canvas) => canvas.ClipRegion(region);

    public void Dispose() => region.Dispose();
}
