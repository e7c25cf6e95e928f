using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Compares what a live frame shows with what the last one showed, so that only the pixels that may differ are drawn again.
/// A graphic differs when it moves, fades, is clipped otherwise, changes its look, comes, goes or changes places in the order.
/// </summary>
sealed class DamageTracker
{
    /// <summary>Filtered pictures and antialiased edges bleed a little past their bounds.</summary>
    const float Bleed = 2;

    /// <summary>Things that move apart are drawn apart, but each area drawn costs a pass over what it holds.</summary>
    const int MostAreas = 24;

    /// <summary>Two areas are drawn as one when that adds no more than this many pixels.</summary>
    const int MergeSlack = 64 * 64;

    readonly List<Rect> pixels = [];
    readonly List<bool> shapes = [];

    /// <summary>What a graphic of the list was traced to draw in this frame, where that is one copy and stands for its draw.</summary>
    readonly List<Painter.Outcome?> copies = [];
    readonly List<SKRectI> damage = [];
    readonly List<SKRectI> areas = [];

    /// <summary>The shapes that the areas have not met yet, while the areas grow to hold whole shapes.</summary>
    readonly List<SKRectI> uncut = [];

    readonly Covers covers = new();

    /// <summary>What a graphic that tells its own changes says has changed.</summary>
    readonly List<SKRectI> told = [];

    List<Seen> last = [];
    List<Seen> now = [];
    SKCanvas? lastCanvas;
    Rect lastViewport;

    /// <summary>The topmost veil of this frame and the last, and where each stands in its frame's list of what was seen.</summary>
    (Graphic? Graphic, int Seen) veilNow, veilLast;

    /// <summary>Counts comparisons, so that a graphic tells whether it was seen in the last one.</summary>
    int round;

    /// <summary>What the graphic being seen was traced to copy, if that stands for its draw.</summary>
    Painter.Outcome? copy;

    /// <summary>Where the graphic at an index of the list lies, in pixels; empty when it is not drawn.</summary>
    public Rect PixelsOf(int index) => pixels[index];

    /// <summary>The one copy that the graphic at an index of the list draws in this frame, when a trace has found it.</summary>
    public Painter.Outcome? CopyAt(int index) => copies[index];

    /// <summary>Whether the graphic at an index of the list is drawn whole, since a clip through it would change it.</summary>
    public bool IsShapeAt(int index) => shapes[index];

    /// <summary>The areas of <paramref name="canvas"/> that must be drawn again; all of it when it is new.</summary>
    /// <param name="painter">Tells what a graphic that only moved would draw, which may be the very pixels it drew.</param>
    public IReadOnlyList<SKRectI> Compare(
        DisplayList list, int first, in Matrix3x2 toPixels, SKCanvas canvas, Rect viewport, Painter painter)
    {
        var bounds = canvas.DeviceClipBounds;
        damage.Clear();
        if (canvas != lastCanvas || viewport != lastViewport)
            damage.Add(bounds);
        (lastCanvas, lastViewport) = (canvas, viewport);
        (last, now) = (now, last);
        now.Clear();
        round++;
        pixels.Clear();
        shapes.Clear();
        copies.Clear();
        var latest = -1;
        covers.Find(list, first, toPixels);
        (veilLast, veilNow) = (veilNow, (covers.Veiled is { Index: var veiled } ? list[veiled].Graphic : null, -1));
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var shown = ref list[i];
            if (i < first || shown.Opacity <= 0 || shown.Area.IsEmpty || shown.Graphic.IsInvisible || covers.IsHidden(i))
            {
                pixels.Add(default);
                shapes.Add(false);
                copies.Add(null);
            }
            else
            {
                See(shown, i, toPixels, bounds, painter, ref latest);
            }
        }
        for (var i = 0; i < last.Count; i++)
        {
            var seen = last[i];
            if (IsSeenNow(seen.Graphic))
                continue;
            told.Clear();
            if (seen.Opacity >= 1 && seen.Graphic.TellsChanges(seen.Revision, null, told))
                AddTold(bounds);
            else
                Add(seen.Pixels, bounds, WasBeneath(i));
        }
        TakeInWholeShapes(bounds);
        return areas;
    }

    /// <param name="index">Its place in the list.</param>
    /// <param name="latest">The highest place in the last frame's order of what was seen so far.</param>
    void See(in Shown shown, int index, in Matrix3x2 toPixels, SKRectI bounds, Painter painter, ref int latest)
    {
        var graphic = shown.Graphic;
        copy = null;
        graphic.Review();
        var matrix = shown.ToScreen * toPixels;
        var hasSettled = Painter.Settle(graphic, matrix, Time.FrameCount);
        if (graphic.GrowsFromRaster && graphic.ShownSince == Time.FrameCount)
            painter.OrderGrowth(graphic, matrix, shown.Opacity);
        var area = Reach(shown, toPixels);
        var seen = new Seen(graphic, shown.ToScreen, shown.Opacity, shown.Clip, shown.ClipRadius, graphic.Revision, area);
        var isBeneath = covers.Veiled is { Index: var veiled } && index < veiled;
        if (covers.Veiled?.Index == index)
            veilNow.Seen = now.Count;
        var wasSeen = graphic.Tracked is { By: var by, Round: var seenIn } && by == this && seenIn == round - 1;
        told.Clear();
        var tells = graphic.TellsChanges(wasSeen ? last[graphic.Tracked.Index].Revision : null, matrix, told);
        if (wasSeen && graphic.Tracked.Index is var before)
        {
            var was = last[before];
            var isSame = false;
            if (before >= latest && seen.Looks == was.Looks)
            {
                if (hasSettled || seen.ToScreen != was.ToScreen)
                {
                    // A part that moves less than a pixel may be copied onto the very pixels it was.
                    seen = seen with { Drew = Trace(painter, graphic, matrix, shown.Opacity) };
                    isSame = !hasSettled && Painter.Outcome.AreSame(seen.Drew, was.Drew);
                }
                else if (seen.Pixels == was.Pixels)
                {
                    (seen, isSame) = (seen with { Drew = was.Drew }, true);
                }
            }
            else if (graphic.MayBeKept)
            {
                // Once copied from its bitmap, a box is cut exactly by the areas, as a picture is.
                seen = seen with { Drew = Trace(painter, graphic, matrix, shown.Opacity) };
            }
            if (!isSame && tells && before >= latest && shown.Opacity >= 1 && seen.Place == was.Place)
            {
                AddTold(bounds);
            }
            else if (!isSame)
            {
                Add(last[before].Pixels, bounds, isBeneath && WasBeneath(before));
                Add(area, bounds, isBeneath);
            }
            latest = Math.Max(latest, before);
        }
        else if (tells && shown.Opacity >= 1)
        {
            AddTold(bounds);
        }
        else
        {
            Add(area, bounds, isBeneath);
            // Text and rounded shapes are never one copy, and a new room shows hundreds of them at once.
            if (graphic.ClipsExactly || graphic.MayBeKept)
                seen = seen with { Drew = Trace(painter, graphic, matrix, shown.Opacity) };
        }
        // A copy onto whole pixels is cut exactly by a square clip, though turned.
        var isShape = IsShape(graphic, shown.ToScreen, shown.ClipRadius) && !(seen.Drew is not null && shown.ClipRadius <= 0);
        seen = seen with { IsShape = isShape };
        pixels.Add(area);
        shapes.Add(isShape);
        copies.Add(copy);
        graphic.Tracked = (this, round, now.Count);
        now.Add(seen);
    }

    /// <summary>What drawing the graphic would put on the canvas; kept as its copy for this frame if that stands for its draw.</summary>
    Painter.Outcome? Trace(Painter painter, Graphic graphic, in Matrix3x2 matrix, float opacity)
    {
        var drew = painter.Trace(graphic, matrix, opacity, Time.FrameCount);
        copy = painter.IsTraceFinal ? drew : null;
        return drew;
    }

    /// <summary>Where a graphic may draw, in pixels.</summary>
    internal static Rect Reach(in Shown shown, in Matrix3x2 toPixels) =>
        shown.Graphic.Reach.Transformed(shown.ToScreen * toPixels).Intersect(shown.Clip.Transformed(toPixels)).Grown(Bleed);

    bool IsSeenNow(Graphic graphic) => graphic.Tracked.By == this && graphic.Tracked.Round == round;

    /// <summary>
    /// Whether a clip through it may change the pixels inside: Skia rasterises antialiased edges, rounded clips and turned
    /// pictures a shade otherwise near a clip's edge. So the areas drawn hold a shape whole.
    /// </summary>
    public static bool IsShape(Graphic graphic, in Matrix3x2 toScreen, float clipRadius) =>
        !graphic.ClipsExactly || clipRadius > 0 || toScreen.M12 != 0 || toScreen.M21 != 0;

    /// <summary>Makes the next frame draw everything.</summary>
    public void Forget() => lastCanvas = null;

    /// <summary>
    /// Cuts the areas into ones that never overlap, since what lies in two would be drawn twice over, and grows them over
    /// every shape that their edge cuts.
    /// </summary>
    void TakeInWholeShapes(SKRectI bounds)
    {
        areas.Clear();
        foreach (var area in damage)
            AddApart(area);
        uncut.Clear();
        if (areas.Count > 0)
        {
            foreach (ref readonly var seen in CollectionsMarshal.AsSpan(now))
            {
                if (seen.IsShape && SKRectI.Intersect(SKRectI.Ceiling(seen.Pixels.ToSkia(), outwards: true), bounds) is
                    { IsEmpty: false } shape)
                {
                    uncut.Add(shape);
                }
            }
        }
        // The areas only grow, so a shape that they hold whole is done with.
        for (var grew = true; grew;)
        {
            grew = false;
            var kept = 0;
            for (var i = 0; i < uncut.Count; i++)
            {
                var shape = uncut[i];
                var held = Held(areas, shape);
                if (held > 0 && held < AreaOf(shape))
                {
                    AddApart(shape);
                    grew = true;
                }
                else if (held == 0)
                {
                    uncut[kept++] = shape;
                }
            }
            uncut.RemoveRange(kept, uncut.Count - kept);
        }
    }

    /// <summary>Whether areas that never overlap hold every pixel of a rectangle.</summary>
    public static bool Covers(IReadOnlyList<SKRectI> areas, SKRectI pixels) => Held(areas, pixels) == AreaOf(pixels);

    static long Held(IReadOnlyList<SKRectI> areas, SKRectI shape)
    {
        var held = 0L;
        for (var i = 0; i < areas.Count; i++)
            held += AreaOf(SKRectI.Intersect(areas[i], shape));
        return held;
    }

    /// <summary>Adds what the areas from <paramref name="first"/> on leave of a rectangle, in pieces that none overlaps.</summary>
    void AddApart(SKRectI added, int first = 0)
    {
        for (var i = first; i < areas.Count; i++)
        {
            var area = areas[i];
            if (!area.IntersectsWith(added))
                continue;
            if (area.Contains(added))
                return;
            var (top, bottom) = (Math.Max(added.Top, area.Top), Math.Min(added.Bottom, area.Bottom));
            if (added.Top < area.Top)
                AddApart(added with { Bottom = area.Top }, i + 1);
            if (added.Bottom > area.Bottom)
                AddApart(added with { Top = area.Bottom }, i + 1);
            if (added.Left < area.Left)
                AddApart(new SKRectI(added.Left, top, area.Left, bottom), i + 1);
            if (added.Right > area.Right)
                AddApart(new SKRectI(area.Right, top, added.Right, bottom), i + 1);
            return;
        }
        areas.Add(added);
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>Whether what stood at an index of the last frame's list of what was seen lay beneath this frame's veil then.</summary>
    bool WasBeneath(int before) => veilNow.Graphic is { } veil && veilLast.Graphic == veil && before < veilLast.Seen;

    void AddTold(SKRectI bounds)
    {
        foreach (var change in told)
            Add(change, bounds);
    }

    /// <param name="isBeneath">
    /// Whether it lies beneath the veil in this frame and did in the last: the pixels that the veil hides wholly show the
    /// veil in both, whatever it does.
    /// </param>
    void Add(Rect area, SKRectI bounds, bool isBeneath = false)
    {
        if (area.IsEmpty)
            return;
        var added = SKRectI.Ceiling(area.ToSkia(), outwards: true);
        if (!isBeneath || covers.Veiled is not (_, var (box, holes)) || !added.IntersectsWith(box))
        {
            Add(added, bounds);
            return;
        }
        if (holes is not null)
            Add(holes.Within(SKRectI.Intersect(added, box)), bounds);
        var (top, bottom) = (Math.Max(added.Top, box.Top), Math.Min(added.Bottom, box.Bottom));
        if (added.Top < box.Top)
            Add(added with { Bottom = box.Top }, bounds);
        if (added.Bottom > box.Bottom)
            Add(added with { Top = box.Bottom }, bounds);
        if (added.Left < box.Left)
            Add(new SKRectI(added.Left, top, box.Left, bottom), bounds);
        if (added.Right > box.Right)
            Add(new SKRectI(box.Right, top, added.Right, bottom), bounds);
    }

    void Add(SKRectI area, SKRectI bounds)
    {
        var added = SKRectI.Intersect(area, bounds);
        if (added.IsEmpty)
            return;
        for (var i = damage.Count - 1; i >= 0; i--)
        {
            var union = SKRectI.Union(damage[i], added);
            if (AreaOf(union) <= AreaOf(damage[i]) + AreaOf(added) + MergeSlack)
            {
                added = union;
                damage.RemoveAt(i);
                i = damage.Count;
            }
        }
        if (damage.Count == MostAreas)
        {
            var nearest = 0;
            for (var i = 1; i < damage.Count; i++)
            {
                if (AreaOf(SKRectI.Union(damage[i], added)) - AreaOf(damage[i])
                    < AreaOf(SKRectI.Union(damage[nearest], added)) - AreaOf(damage[nearest]))
                {
                    nearest = i;
                }
            }
            added = SKRectI.Union(damage[nearest], added);
            damage.RemoveAt(nearest);
            Add(added, bounds);
            return;
        }
        damage.Add(added);
    }

    /// <param name="Drew">What it copied onto whole pixels, when that is all it drew and is known.</param>
    readonly record struct Seen(
        Graphic Graphic, Matrix3x2 ToScreen, float Opacity, Rect Clip, float ClipRadius, int Revision, Rect Pixels,
        Painter.Outcome? Drew = null, bool IsShape = false)
    {
        /// <summary>Where and how wholly it shows, which a graphic that tells its own changes keeps.</summary>
        public (Matrix3x2, float, Rect, float) Place => (ToScreen, Opacity, Clip, ClipRadius);

        /// <summary>All but the place, which may change without changing a pixel.</summary>
        public (Graphic, float, Rect, float, int) Looks => (Graphic, Opacity, Clip, ClipRadius, Revision);
    }
}
