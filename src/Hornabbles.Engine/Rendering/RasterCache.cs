using System.Diagnostics;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>A sprite's pixels at one scale.</summary>
sealed class Raster(SKImage image, Vector2 scale)
{
    public SKImage Image => image;
    public Vector2 Scale => scale;
    public long LastUsed { get; set; }

    public bool IsExactly(Vector2 wanted) => Vector2.DistanceSquared(Scale / wanted, Vector2.One) < 1e-7f;
}

/// <summary>
/// Copying ready pixels is twenty times faster than replaying an SVG, so each sprite is rasterised at the size it rests at,
/// and whatever is near enough is stretched while it grows, shrinks or turns.
/// </summary>
sealed class RasterCache : IDisposable
{
    const int MostRastersPerSprite = 5;
    const float MostStretch = 1.3f;
    const float MostShrink = 2f;

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    readonly Dictionary<Sprite, (Task<SKImage> Image, Vector2 Scale)> coming = [];
    long draws;
    long drawBegan;

    /// <summary>
    /// In a live frame only so much time goes into new rasters, and what is left out appears a frame or two later.
    /// Unset for a picture that is kept.
    /// </summary>
    public TimeSpan? Budget { get; set; }

    /// <summary>The window's pixels to one of the screen's; 0 until a live frame has been drawn.</summary>
    public float WindowScale { get; set; }

    /// <summary>Counts the rasters that stood in for one that the budget left out.</summary>
    public int StandIns { get; private set; }

    public void BeginDraw() => (draws, drawBegan) = (draws + 1, Stopwatch.GetTimestamp());

    /// <summary>Begins, on another thread, a raster that would take too long to make when it is first drawn.</summary>
    public void Prepare(Sprite sprite, float screenScale)
    {
        var scale = new Vector2(screenScale * WindowScale);
        if (WindowScale > 0 && !rasters.ContainsKey(sprite) && !coming.ContainsKey(sprite))
            coming[sprite] = (sprite.RasterizeInBackground(scale), scale);
    }

    /// <param name="exact">Whether only this very scale will do; otherwise any sharp enough raster is taken.</param>
    public Raster? Get(Sprite sprite, Vector2 scale, bool exact)
    {
        if (!float.IsNormal(scale.X * scale.Y))
            return null;
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];
        if (coming.Remove(sprite, out var prepared))
            known.Add(new Raster(prepared.Image.Result, prepared.Scale));
        var raster = Best(known, scale, exact)
            ?? (Stopwatch.GetElapsedTime(drawBegan) > Budget
                ? StandIn(known)
                : Add(known, sprite, exact ? scale : Roomy(scale)));
        raster?.LastUsed = draws;
        return raster;
    }

    /// <summary>Once live frames are drawn, a release waits for one that draws all it shows: only then is unused known.</summary>
    public bool IsReleaseDue { get; private set; }

    /// <summary>Lets go of the rasters that the last draw did not use.</summary>
    public void ReleaseUnused()
    {
        if (WindowScale > 0)
            IsReleaseDue = true;
        else
            Release(raster => raster.LastUsed < draws);
    }

    /// <summary>After a live frame that drew all that it shows.</summary>
    public void ReleaseIfDue()
    {
        if (IsReleaseDue)
            Release(raster => raster.LastUsed < draws);
        IsReleaseDue = false;
    }

    public void Dispose() => Release(_ => true);

    static Raster? Best(List<Raster> known, Vector2 scale, bool exact)
    {
        Raster? near = null;
        foreach (var raster in known)
        {
            if (raster.IsExactly(scale))
                return raster;
            var stretch = Vector2.Abs(scale / raster.Scale);
            var sharpest = MathF.Max(stretch.X, stretch.Y);
            if (!exact && sharpest is <= MostStretch and >= 1 / MostShrink && (near is null || sharpest <= 1))
                near = raster;
        }
        return near;
    }

    /// <summary>The next half octave up, which serves a good stretch of a tween.</summary>
    static Vector2 Roomy(Vector2 scale) =>
        new(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)))) / 2));

    Raster? StandIn(List<Raster> known)
    {
        StandIns++;
        return known.LastOrDefault();
    }

    Raster Add(List<Raster> known, Sprite sprite, Vector2 scale)
    {
        // One that this draw has used stays: a picture shown at many sizes at once must not be redrawn every frame.
        if (known.Count >= MostRastersPerSprite && known.MinBy(old => old.LastUsed) is { } oldest && oldest.LastUsed < draws - 1)
        {
            known.Remove(oldest);
            oldest.Image.Dispose();
        }
        known.Add(new Raster(sprite.Rasterize(scale), scale));
        return known[^1];
    }

    void Release(Predicate<Raster> isUnwanted)
    {
        foreach (var (sprite, known) in rasters)
        {
            known.FindAll(isUnwanted).ForEach(raster => raster.Image.Dispose());
            known.RemoveAll(isUnwanted);
            if (known.Count == 0)
                rasters.Remove(sprite);
        }
    }
}
