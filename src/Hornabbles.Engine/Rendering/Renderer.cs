using Hornabbles.Engine.Scenes;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

sealed class Renderer : IDisposable
{
    static readonly SKColor Background = new(0x4A, 0x2B, 0x5C);
    static readonly TimeSpan RasterBudget = TimeSpan.FromMilliseconds(4);

    readonly DisplayList list = new();
    readonly Painter painter = new();
    readonly SKRoundRect roundedClip = new();

    public void DrawLive(SKCanvas canvas, Rect viewport)
    {
        var rasters = App.State<RasterCache>();
        (rasters.Budget, rasters.WindowScale) = (RasterBudget, viewport.Height / Screen.Height);
        DrawScreen(canvas, viewport);
        rasters.Budget = null;
    }

    public void DrawScreen(SKCanvas canvas, Rect viewport)
    {
        list.Capture();
        var solid = TopSolid();
        if (solid < 0 || viewport.Min != Vector2.Zero)
            canvas.Clear(Background);
        if (solid > 0 && App.State<RasterCache>().Budget is not null)
            Warm(viewport, solid);
        Draw(canvas, viewport, Screen.ToViewport(viewport), Math.Max(0, solid));
    }

    /// <summary>Draws a subtree into a picture, without the canvases that it holds.</summary>
    /// <param name="parentToPicture">From the units of the subtree's parent to the picture's pixels, y up.</param>
    public void DrawSubtree(SKCanvas canvas, Rect picture, Node top, Matrix3x2 parentToPicture)
    {
        list.Capture(top, parentToPicture, picture, includeCanvases: false);
        Draw(canvas, picture, new Matrix3x2(1, 0, 0, -1, 0, picture.Height));
    }

    public void Dispose()
    {
        painter.Dispose();
        roundedClip.Dispose();
    }

    /// <summary>The topmost graphic that hides the whole screen, or -1.</summary>
    int TopSolid()
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is { Graphic: { IsSolid: true, Alpha: >= 1 }, Opacity: >= 1, ClipRadius: 0, ToScreen.M12: 0 } shown
                && shown.Area is { Width: > Screen.Width - 1, Height: > Screen.Height - 1 })
            {
                return i;
            }
        }
        return -1;
    }

    void Draw(SKCanvas canvas, Rect viewport, in Matrix3x2 toPixels, int first = 0)
    {
        var frame = Time.FrameCount;
        var depth = canvas.Save();
        var clip = default(Rect);
        painter.Begin(canvas, viewport);
        for (var i = first; i < list.Count; i++)
        {
            ref readonly var shown = ref list[i];
            if (shown.Opacity <= 0 || shown.Area.IsEmpty)
                continue;
            if (shown.Clip != clip)
            {
                clip = shown.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                ClipTo(canvas, clip.Transformed(toPixels).ToSkia(), shown.ClipRadius * toPixels.M11);
            }
            Paint(shown, toPixels, frame);
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>Behind a cover, such as the wipe of a room change, the new pictures that it will uncover are made ready.</summary>
    void Warm(Rect viewport, int hidden)
    {
        var toPixels = Screen.ToViewport(viewport);
        painter.Aim(viewport);
        for (var i = 0; i < hidden; i++)
        {
            ref readonly var shown = ref list[i];
            if (shown.Graphic.LastDrawn.Frame != 0 || shown.Opacity <= 0 || shown.Area.IsEmpty)
                continue;
            try
            {
                painter.Warm(shown.Graphic, shown.ToScreen * toPixels);
            }
            catch (Exception exception)
            {
                Disable(shown.Graphic, exception);
            }
        }
    }

    void Paint(in Shown shown, in Matrix3x2 toPixels, long frame)
    {
        try
        {
            painter.Paint(shown.Graphic, shown.ToScreen * toPixels, shown.Opacity, frame);
        }
        catch (Exception exception)
        {
            Disable(shown.Graphic, exception);
        }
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
