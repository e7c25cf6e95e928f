using Hornabbles.Engine.Scenes;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>How much of a live frame is drawn.</summary>
public enum Repaint
{
    /// <summary>What changed since the last frame, onto a canvas that still holds it.</summary>
    Changes,

    /// <summary>Everything, if anything changed: for a canvas whose last frame is lost.</summary>
    AllIfChanged,

    All,
}

sealed class Renderer : IDisposable
{
    static readonly SKColor Background = new(0x4A, 0x2B, 0x5C);
    static readonly TimeSpan RasterBudget = TimeSpan.FromMilliseconds(4);

    readonly DisplayList list = new();
    readonly Painter painter = new();
    readonly DamageTracker damage = new();
    readonly HiddenWarmth warmth = new();
    readonly AreaClip areaClip = new();
    readonly SKRoundRect roundedClip = new();
    readonly SKRectI[] everything = new SKRectI[1];
    readonly PixelCopier copier = new();
    View lastView;

    /// <summary>What the last frame's cover hid, which this frame need not walk while the cover stays.</summary>
    Node? covered;

    /// <returns>The areas drawn, in pixels: none when nothing changed.</returns>
    /// <param name="whole">Also given the whole frame, as a check that drawing only what changed loses nothing.</param>
    public IReadOnlyList<SKRectI> DrawLive(SKSurface surface, Rect viewport, Repaint repaint, SKCanvas? whole = null)
    {
        var canvas = surface.Canvas;
        var rasters = App.State<RasterCache>();
        (rasters.Budget, rasters.WindowScale) = (RasterBudget, viewport.Height / Screen.Height);
        rasters.TakeReady();
        // Rasters are kept by what was drawn, so a release waits for a frame that draws everything.
        if (rasters.IsReleaseDue)
            damage.Forget();
        // Begun before the comparison, which may trace a draw.
        painter.Begin(viewport);
        covered = list.CaptureUnder(covered);
        (rasters.Poses.IsPanning, lastView) = (Camera.MainView != lastView, Camera.MainView);
        var solid = list.TopSolid();
        var toPixels = Screen.ToViewport(viewport);
        var drawn = damage.Compare(list, Math.Max(0, solid), toPixels, canvas, viewport, painter);
        if (repaint == Repaint.All || repaint == Repaint.AllIfChanged && drawn.Count > 0)
        {
            everything[0] = canvas.DeviceClipBounds;
            drawn = everything;
        }
        Foresee(toPixels);
        Warm(toPixels, Math.Max(0, solid));
        var isCleared = solid < 0 || viewport.Min != Vector2.Zero;
        for (var i = 0; i < drawn.Count; i++)
            Clear(canvas, drawn[i], isCleared);
        if (drawn.Count > 0)
            copier.Begin(surface);
        if (whole is not null)
            Clear(whole, whole.DeviceClipBounds, isCleared);
        if (drawn.Count > 0 || whole is not null)
            Draw(whole, toPixels, Math.Max(0, solid), (canvas, drawn));
        rasters.ReleaseIfDue();
        rasters.Budget = null;
        return drawn;
    }

    /// <summary>Draws everything, without changing what the next live frame compares with.</summary>
    public void DrawScreen(SKCanvas canvas, Rect viewport, bool forPhoto = false)
    {
        list.Capture(forPhoto);
        var solid = list.TopSolid();
        if (solid < 0 || viewport.Min != Vector2.Zero)
            canvas.Clear(Background);
        // A screenshot for testing keeps to whole rasters, whose edges come out a shade otherwise than a part's.
        painter.Begin(viewport, forPhoto ? canvas.DeviceClipBounds : null);
        Draw(canvas, Screen.ToViewport(viewport), Math.Max(0, solid));
    }

    /// <summary>Draws a subtree into a picture, without the canvases that it holds.</summary>
    /// <param name="parentToPicture">From the units of the subtree's parent to the picture's pixels, y up.</param>
    public void DrawSubtree(SKCanvas canvas, Rect picture, Node top, Matrix3x2 parentToPicture)
    {
        list.Capture(top, parentToPicture, picture, includeCanvases: false, isPhoto: true);
        painter.Begin(picture, canvas.DeviceClipBounds);
        Draw(canvas, new Matrix3x2(1, 0, 0, -1, 0, picture.Height));
    }

    public void Dispose()
    {
        painter.Dispose();
        copier.Dispose();
        roundedClip.Dispose();
        areaClip.Dispose();
    }

    static void Clear(SKCanvas canvas, SKRectI area, bool isCleared)
    {
        if (!isCleared)
            return;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(Background);
        canvas.Restore();
    }

    /// <param name="whole">The canvas on which everything is drawn, if any.</param>
    /// <param name="within">
    /// In a live frame, a canvas and the areas of it to draw. Drawn graphic by graphic beside the whole, so that both meet
    /// the same rasters.
    /// </param>
    void Draw(
        SKCanvas? whole, in Matrix3x2 toPixels, int first = 0, (SKCanvas Canvas, IReadOnlyList<SKRectI> Areas)? within = null)
    {
        var frame = Time.FrameCount;
        var depth = whole?.Save() ?? 0;
        var clip = default(Rect);
        if (within is var (_, drawn))
            areaClip.Set(drawn);
        for (var i = first; i < list.Count; i++)
        {
            // Most of what a live frame shows lies beside all that it draws.
            if (whole is null && !areaClip.Meets(PixelsAt(i)))
                continue;
            ref readonly var shown = ref list[i];
            if (shown.Opacity <= 0 || shown.Area.IsEmpty)
                continue;
            var mask = shown.Clip.Transformed(toPixels).ToSkia();
            var radius = shown.ClipRadius * toPixels.M11;
            if (within is var (canvas, areas))
                PaintWithin(canvas, areas, shown, i, mask, radius, toPixels, frame);
            if (whole is null)
                continue;
            if (shown.Clip != clip)
            {
                clip = shown.Clip;
                whole.RestoreToCount(depth);
                whole.Save();
                ClipTo(whole, mask, radius);
            }
            Paint(whole, shown, toPixels, frame);
        }
        whole?.RestoreToCount(depth);
    }

    SKRectI PixelsAt(int index) => SKRectI.Ceiling(damage.PixelsOf(index).ToSkia(), outwards: true);

    /// <summary>Behind a cover, such as the wipe of a room change, the new pictures that it will uncover are made ready.</summary>
    void Warm(in Matrix3x2 toPixels, int hidden)
    {
        warmth.Begin();
        for (var i = 0; i < hidden; i++)
        {
            ref readonly var shown = ref list[i];
            if (shown.Graphic.LastDrawn.Frame != 0 || shown.Opacity <= 0 || shown.Area.IsEmpty)
                continue;
            var matrix = shown.ToScreen * toPixels;
            var how = warmth.Of(shown.Graphic, matrix);
            if (how == HiddenWarmth.Warmth.None)
                continue;
            try
            {
                painter.Warm(shown.Graphic, matrix, isStill: how == HiddenWarmth.Warmth.Still);
            }
            catch (Exception exception)
            {
                Disable(shown.Graphic, exception);
            }
        }
    }

    void Foresee(in Matrix3x2 toPixels)
    {
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var shown = ref list[i];
            if (shown.Graphic.IsInvisible)
                shown.Graphic.Foresee(shown.ToScreen * toPixels);
        }
    }

    /// <summary>
    /// A picture is drawn once through all the areas; a shape, which the areas always hold whole, unclipped by them, since
    /// Skia antialiases a shade otherwise near a clip's edge.
    /// </summary>
    void PaintWithin(
        SKCanvas canvas, IReadOnlyList<SKRectI> areas, in Shown shown, int index, SKRect mask, float radius,
        in Matrix3x2 toPixels, long frame)
    {
        var pixels = PixelsAt(index);
        if (!areaClip.Meets(pixels))
            return;
        var visible = SKRectI.Intersect(pixels, canvas.DeviceClipBounds);
        var isRepaintedWhole = DamageTracker.Covers(areas, visible);
        // A clip that holds every pixel a graphic may draw changes none, and each costs Skia a save and a clip.
        var isCutByAreas = !isRepaintedWhole && !damage.IsShapeAt(index);
        var isCutByMask = radius > 0 || !mask.Contains(visible);
        var copy = damage.CopyAt(index);
        (painter.Canvas, painter.Straight) = (canvas, Straight(canvas, areas, radius, isCutByMask ? mask : null));
        if (copy is { } traced && painter.DrawStraight(traced))
        {
            painter.Straight = null;
            return;
        }
        var isClipped = isCutByAreas || isCutByMask;
        var saved = isClipped ? canvas.Save() : canvas.SaveCount;
        if (isCutByAreas)
            areaClip.ClipTo(canvas, pixels);
        if (isCutByMask)
            ClipTo(canvas, mask, radius);
        if (copy is { } found)
            painter.Draw(found);
        else
            Paint(canvas, shown, toPixels, frame, isRepaintedWhole);
        painter.Straight = null;
        // Unsaved, this still takes off a clip that a graphic failing halfway may leave.
        canvas.RestoreToCount(saved);
        if (!isClipped)
            canvas.ResetMatrix();
    }

    void Paint(SKCanvas canvas, in Shown shown, in Matrix3x2 toPixels, long frame, bool isRepaintedWhole = false)
    {
        painter.Canvas = canvas;
        try
        {
            painter.Paint(shown.Graphic, shown.ToScreen * toPixels, shown.Opacity, frame, isRepaintedWhole);
        }
        catch (Exception exception)
        {
            Disable(shown.Graphic, exception);
        }
    }

    /// <summary>Copies go straight into the canvas's pixels where the canvas's clip is whole pixels, as the areas are.</summary>
    (SKCanvas, PixelCopier, IReadOnlyList<SKRectI>, SKRectI?)? Straight(
        SKCanvas canvas, IReadOnlyList<SKRectI> areas, float radius, SKRect? mask)
    {
        var clip = mask is { } cut ? SKRectI.Round(cut) : (SKRectI?)null;
        return radius <= 0 && clip == mask ? (canvas, copier, areas, clip) : null;
    }

    static void Disable(Graphic graphic, Exception exception)
    {
        graphic.Enabled = false;
        Log.Escaped(exception);
    }

    void ClipTo(SKCanvas canvas, SKRect area, float radius)
    {
        roundedClip.SetRect(area, radius, radius);
        canvas.ClipRoundRect(roundedClip, antialias: radius > 0);
    }
}
