/*
 * Draws the shown sprites as cheaply as it can, to give a floor against which the time of real
 * frames is set. TakeWhatIsShown comes first and does the capturing and rasterizing, so that Draw,
 * which is timed separately, only clears and copies.
 */
using SkiaSharp;

namespace Hornabbles.Playtest;

/// <summary>What a frame is measured against: the visible pictures as ready bitmaps, copied onto whole pixels.</summary>
sealed class BareDrawing(SKCanvas canvas, Rect viewport) : IDisposable
{
    readonly DisplayList shown = new();
    readonly Dictionary<Graphic, SKImage> bitmaps = [];
    readonly List<(SKImage Bitmap, Vector2 Corner)> visible = [];

    public void TakeWhatIsShown()
    {
        visible.Clear();
        shown.Capture();
        for (var i = 0; i < shown.Count; i++)
        {
            var graphic = shown[i].Graphic;
            // Graphics without a sprite, and those that are transparent or have no area, add
            // nothing to the floor.
            if (((graphic as SpriteRenderer)?.Sprite ?? (graphic as Image)?.Sprite) is not { } sprite
                || shown[i] is { Opacity: <= 0 } or { Area.IsEmpty: true })
                continue;
            var area = graphic.Bounds.Transformed(shown[i].ToScreen * Screen.ToViewport(viewport));
            // Each graphic is rasterized once, at the size it has when first seen, and its bitmap
            // is kept until Dispose.
            if (!bitmaps.TryGetValue(graphic, out var bitmap))
                bitmaps[graphic] = bitmap = sprite.Rasterize(area.Size / sprite.Size);
            visible.Add((bitmap, Vector2.Round(area.Min)));
        }
    }

    public void Draw()
    {
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        foreach (var (bitmap, corner) in visible)
            canvas.DrawImage(bitmap, corner.X, corner.Y, default(SKSamplingOptions));
    }

    public void Dispose()
    {
        foreach (var bitmap in bitmaps.Values)
            bitmap.Dispose();
    }
}
