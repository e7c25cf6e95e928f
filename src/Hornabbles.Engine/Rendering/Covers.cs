using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>Where a cover lets what lies beneath show.</summary>
interface IHoles
{
    /// <summary>The part of a rectangle of pixels outside which it covers every pixel wholly.</summary>
    SKRectI Within(SKRectI pixels);
}

/// <summary>A cover that paints every pixel of its box opaque but those in its holes; none when it has none.</summary>
readonly record struct Veil(SKRectI Box, IHoles? Holes);

/// <summary>
/// Finds what lies wholly under an opaque box drawn above it, such as the room under a window's panel: that needs neither
/// drawing nor repainting, however it moves.
/// </summary>
sealed class Covers
{
    /// <summary>What a few large opaque boxes hide is most of what can be hidden; the largest found so far are kept.</summary>
    const int MostCovers = 8;

    /// <summary>A small box hides little, while every graphic beneath a cover is measured against it.</summary>
    const int LeastCoverPixels = 128 * 128;

    readonly List<bool> hidden = [];
    readonly List<SKRectI> covers = [];

    public bool IsHidden(int index) => hidden[index];

    /// <summary>The topmost veil, and its index in the list: what lies beneath it changes only where it lets it through.</summary>
    public (int Index, Veil Veil)? Veiled { get; private set; }

    public void Find(DisplayList list, int first, in Matrix3x2 toPixels)
    {
        hidden.Clear();
        covers.Clear();
        Veiled = null;
        for (var i = 0; i < list.Count; i++)
            hidden.Add(false);
        for (var i = list.Count - 1; i >= first; i--)
        {
            ref readonly var shown = ref list[i];
            if (shown.Opacity <= 0 || shown.Graphic.IsInvisible)
                continue;
            if (covers.Count > 0 && IsUnder(SKRectI.Ceiling(DamageTracker.Reach(shown, toPixels).ToSkia(), outwards: true)))
            {
                hidden[i] = true;
                continue;
            }
            if (CoverOf(shown, toPixels) is { IsEmpty: false } cover && AreaOf(cover) >= LeastCoverPixels)
                Keep(cover);
            if (Veiled is null && VeilOf(shown, toPixels) is { } veil)
                Veiled = (i, veil);
        }
    }

    void Keep(SKRectI cover)
    {
        if (covers.Count < MostCovers)
        {
            covers.Add(cover);
            return;
        }
        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            if (AreaOf(covers[i]) < AreaOf(covers[smallest]))
                smallest = i;
        }
        if (AreaOf(cover) > AreaOf(covers[smallest]))
            covers[smallest] = cover;
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    bool IsUnder(SKRectI pixels)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(pixels))
                return true;
        }
        return false;
    }

    static Veil? VeilOf(in Shown shown, in Matrix3x2 toPixels) =>
        shown is { Opacity: >= 1, ClipRadius: <= 0, Area.IsEmpty: false }
        && shown.Graphic.VeilIn(shown.ToScreen * toPixels) is { } veil
        && SKRectI.Floor(shown.Clip.Transformed(toPixels).ToSkia(), inwards: true).Contains(veil.Box)
            ? veil
            : null;

    /// <summary>The whole pixels that a graphic paints opaque, upright and wholly shown; a pixel in from its edge.</summary>
    static SKRectI CoverOf(in Shown shown, in Matrix3x2 toPixels)
    {
        if (shown is not { Opacity: >= 1, ClipRadius: <= 0, ToScreen: { M12: 0, M21: 0 } } || shown.Graphic.Opaque.IsEmpty)
            return SKRectI.Empty;
        var inside = shown.Graphic.Opaque.Transformed(shown.ToScreen * toPixels).Intersect(shown.Clip.Transformed(toPixels))
            .Grown(-1);
        var (min, max) = (inside.Min, inside.Max);
        return new SKRectI((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y));
    }
}
