using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>A sprite's pixels at one scale.</summary>
sealed class Raster(SKImage image, Vector2 scale)
{
    Ink? ink;
    bool isInkRead;

    public SKImage Image => image;
    public Vector2 Scale => scale;
    public long LastUsed { get; set; }

    /// <summary>Read at the first draw that filters the raster, which is the only kind that it helps.</summary>
    public Ink? Ink
    {
        get
        {
            if (!isInkRead)
                (ink, isInkRead) = (Ink.Of(image), true);
            return ink;
        }
    }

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

    /// <summary>What a raster costs before one of the sprite's own has been timed: about what the largest backdrops take.</summary>
    const double GuessedSecondsPerPixel = 70e-9;

    /// <summary>What parsing a file costs for each of its bytes, before its first raster: about what the room pictures take.</summary>
    const double GuessedSecondsPerFileByte = 250e-9;

    /// <summary>
    /// What reading a file's recording back costs for each of its bytes, the check that it fits the file included: about what
    /// the content takes on average, some fifty times less than its parse.
    /// </summary>
    const double GuessedSecondsPerRecordedByte = 15e-9;

    /// <summary>Once a minute, a picture that is not on screen gives its pixels back.</summary>
    const int DrawsToKeepUnused = 3600;

    /// <summary>
    /// What that minute's release keeps though the frame it waits for did not draw it: the other poses and scales of a part
    /// that breathes, which would be made again within seconds.
    /// </summary>
    const int DrawsToKeepRecent = 900;

    /// <summary>Only the latest room or window asked for ahead is still to come: quick changes do not pile up pictures.</summary>
    const int MostPrepared = 1;

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    readonly Dictionary<Sprite, Coming> coming = [];
    readonly RasterThread thread;

    public RasterCache() => Growths = new(thread = new());

    /// <summary>The rasters that growing text is copied from.</summary>
    internal GrowthRasters Growths { get; }

    /// <summary>Weak, so that what was learnt of a photo does not keep its pixels once the photo is dropped.</summary>
    readonly ConditionalWeakTable<Sprite, StrongBox<double>> secondsPerPixel = [];

    /// <summary>Rasters made at a photo's scale, which the screen does not show.</summary>
    readonly List<(Sprite Sprite, Raster Raster)> forPhoto = [];

    /// <summary>Pictures whose files may be kept parsed, which are let go of with their last raster.</summary>
    readonly HashSet<Sprite> parsed = [];

    /// <summary>
    /// Pictures stood in for in this draw, which stand in for the rest of it: once a raster thread has parsed the file, the
    /// picture would fit the budget, and a later canvas or the paint after a trace would meet another picture.
    /// </summary>
    readonly HashSet<Sprite> stoodIn = [];
    long draws;
    long releaseAsked = -1;

    /// <summary>Whether the release asked for is the minute's, which keeps what was drawn of late.</summary>
    bool isReleaseTimed;
    long prepared;

    static RasterCache() => NativeHeap.MapLargeBlocks();
    TimeSpan spent;

    /// <summary>
    /// In a live frame only so much time goes into new rasters; one that would overrun is made on another thread, and until it is
    /// ready the nearest one at hand is stretched. Unset for a picture that is kept, which waits for the exact raster.
    /// </summary>
    public TimeSpan? Budget { get; set; }

    /// <summary>The window's pixels to one of the screen's; 0 until a live frame has been drawn.</summary>
    public float WindowScale { get; set; }

    /// <summary>How many draws took a stand-in, or nothing, for want of a raster still being made.</summary>
    public int StandIns { get; private set; }

    /// <summary>Once live frames are drawn, a release waits for one that draws all it shows: only then is unused known.</summary>
    public bool IsReleaseDue => releaseAsked >= 0;

    /// <summary>Timestamps in <see cref="Stopwatch"/> ticks; tests set their own.</summary>
    internal Func<long> Clock { get; set; } = Stopwatch.GetTimestamp;

    internal PoseCache Poses { get; } = new();

    /// <summary>How many rasters have been given to the raster threads to make.</summary>
    internal int Ordered { get; private set; }

    /// <summary>The memory that the kept pixels take.</summary>
    internal long Bytes => rasters.Values.Sum(known => known.Sum(raster => 4L * raster.Image.Width * raster.Image.Height)) + Poses.Bytes;

    public void BeginDraw()
    {
        (draws, spent) = (draws + 1, TimeSpan.Zero);
        stoodIn.Clear();
        Poses.BeginDraw(draws);
        if (Budget is not null && draws % DrawsToKeepUnused == 0 && !IsReleaseDue)
            (releaseAsked, isReleaseTimed) = (draws, true);
    }

    /// <summary>Begins, on another thread, a raster that would take too long to make when it is first drawn.</summary>
    public void Prepare(Sprite sprite, float screenScale)
    {
        if (WindowScale > 0 && !rasters.ContainsKey(sprite))
            Begin(sprite, new Vector2(screenScale * WindowScale), ++prepared);
    }

    /// <summary>Begins, on another thread, the raster that a hidden picture will be drawn with once it shows.</summary>
    public void Warm(Sprite sprite, Vector2 scale, bool exact)
    {
        if (!float.IsNormal(scale.X * scale.Y))
            return;
        var known = rasters.GetValueOrDefault(sprite);
        if (known is null || Best(known, scale, exact) is null)
            Begin(sprite, exact ? scale : Roomy(scale));
    }

    /// <param name="exact">Whether only this very scale will do; otherwise any sharp enough raster is taken.</param>
    public Raster? Get(Sprite sprite, Vector2 scale, bool exact)
    {
        if (!float.IsNormal(scale.X * scale.Y))
            return null;
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];
        if (Budget is null)
            TakeFinished(sprite, known, wait: true);
        var wanted = exact ? scale : Roomy(scale);
        var raster = Best(known, scale, exact)
            ?? (!stoodIn.Contains(sprite) && Affords(sprite, wanted)
                ? Begun(known, sprite, scale, wanted, exact) ?? Add(known, sprite, wanted)
                : StandIn(known, sprite, wanted));
        raster?.LastUsed = draws;
        return raster;
    }

    /// <summary>
    /// The raster that a raster thread has begun at the scale wanted, waited for: it comes sooner than one made anew, with the
    /// same pixels. One still queued is called off instead, since the frame makes it now, and is not made twice.
    /// </summary>
    Raster? Begun(List<Raster> known, Sprite sprite, Vector2 scale, Vector2 wanted, bool exact)
    {
        if (!coming.TryGetValue(sprite, out var pending) || pending.Order.Scale != wanted)
            return null;
        if (pending.Order.IsQueued)
        {
            coming.Remove(sprite);
            pending.Order.CallOff();
            return null;
        }
        var began = Clock();
        // A fault comes out as no raster, which the frame then makes itself.
        ((IAsyncResult)pending.Order.Image).AsyncWaitHandle.WaitOne();
        TakeFinished(sprite, known, wait: true);
        spent += Elapsed(began);
        return Best(known, scale, exact);
    }

    /// <summary>Whether this very raster is at hand, so that drawing it costs nothing new.</summary>
    public bool HasExactly(Sprite sprite, Vector2 scale) =>
        rasters.TryGetValue(sprite, out var known) && known.Exists(raster => raster.IsExactly(scale));

    /// <summary>A kept pose of a turning part, made only while the frame's budget lasts.</summary>
    public (SKImage Image, SKPoint At)? Pose(Sprite sprite, Raster source, in Matrix3x2 m, Graphic graphic, bool isRepaintedWhole)
    {
        var began = Clock();
        var pose = Poses.Get(sprite, source, m, mayMake: spent < Budget, graphic, isRepaintedWhole);
        spent += Elapsed(began);
        return pose;
    }

    /// <summary>Waits for every raster still being made, as a test does before it looks.</summary>
    internal void Finish()
    {
        foreach (var pending in coming.Values)
            pending.Order.Image.Wait();
        Growths.Finish();
    }

    /// <summary>Lets go of the rasters that the last draw did not use, or that the next whole one does not.</summary>
    public void ReleaseUnused()
    {
        if (WindowScale > 0)
            (releaseAsked, isReleaseTimed) = (draws, false);
        else
            Release(draws);
    }

    /// <summary>
    /// After a photo: what it alone needed goes at once. Taken up close or at the screen's full size, it can need a room's
    /// backdrop at many times the pixels that the window shows.
    /// </summary>
    public void ReleasePhotos()
    {
        foreach (var (sprite, raster) in forPhoto)
        {
            if (!rasters.TryGetValue(sprite, out var known) || !known.Remove(raster))
                continue;
            raster.Image.Dispose();
            if (known.Count == 0)
                rasters.Remove(sprite);
        }
        forPhoto.Clear();
    }

    /// <summary>After a live frame that drew all that it shows.</summary>
    public void ReleaseIfDue()
    {
        if (!IsReleaseDue || releaseAsked >= draws)
            return;
        Release(isReleaseTimed ? draws - DrawsToKeepRecent : draws);
        releaseAsked = -1;
    }

    public void Dispose()
    {
        Release(long.MaxValue);
        foreach (var pending in coming.Values)
            pending.Order.CallOff();
        coming.Clear();
        var freed = new List<IDisposable>();
        parsed.RemoveWhere(sprite => IsForgotten(sprite, freed));
        NativeHeap.FreeSoon(freed);
        Poses.Dispose();
        Growths.Dispose();
        thread.Dispose();
    }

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

    static float Pixels(Sprite sprite, Vector2 scale) => sprite.Size.X * sprite.Size.Y * MathF.Abs(scale.X * scale.Y);

    /// <summary>Whether the raster fits in what is left of this frame's budget, going by what the sprite took before.</summary>
    bool Affords(Sprite sprite, Vector2 scale)
    {
        if (Budget is not { } budget)
            return true;
        var cost = Pixels(sprite, scale)
            * (secondsPerPixel.TryGetValue(sprite, out var learnt) ? learnt.Value : GuessedSecondsPerPixel)
            + (sprite.IsParsed ? 0 : ReadingCost(sprite));
        return spent + TimeSpan.FromSeconds(cost) <= budget;
    }

    static double ReadingCost(Sprite sprite) => sprite.RecordedBytes > 0
        ? sprite.RecordedBytes * GuessedSecondsPerRecordedByte
        : sprite.FileBytes * GuessedSecondsPerFileByte;

    TimeSpan Elapsed(long since) => TimeSpan.FromSeconds((double)(Clock() - since) / Stopwatch.Frequency);

    /// <summary>The raster nearest in size, while the one wanted is made on another thread.</summary>
    Raster? StandIn(List<Raster> known, Sprite sprite, Vector2 scale)
    {
        if (!coming.ContainsKey(sprite))
            Begin(sprite, scale);
        StandIns++;
        stoodIn.Add(sprite);
        return known.MinBy(raster => MathF.Abs(MathF.Log(Pixels(sprite, raster.Scale) / Pixels(sprite, scale))));
    }

    /// <param name="preparedAs">The count of asks ahead, this one included; 0 for a picture already drawn.</param>
    void Begin(Sprite sprite, Vector2 scale, long preparedAs = 0)
    {
        if (coming.ContainsKey(sprite))
            return;
        coming[sprite] = new(thread.Make(sprite, scale), draws, preparedAs);
        parsed.Add(sprite);
        Ordered++;
    }

    /// <summary>
    /// Before a live frame, takes in what the raster thread has made, so that every pass of the frame meets the same
    /// rasters.
    /// </summary>
    public void TakeReady()
    {
        Poses.MakeRoom();
        foreach (var (sprite, pending) in coming)
        {
            if (!pending.Order.Image.IsCompleted)
                continue;
            if (!rasters.TryGetValue(sprite, out var known))
                rasters[sprite] = known = [];
            TakeFinished(sprite, known, wait: false);
        }
    }

    /// <summary>Takes in what the raster thread has made; a picture that is kept does not wait for it in the queue.</summary>
    bool TakeFinished(Sprite sprite, List<Raster> known, bool wait)
    {
        if (!coming.TryGetValue(sprite, out var pending) || !pending.Order.Image.IsCompleted && !wait)
            return false;
        coming.Remove(sprite);
        if (pending.Order.Image is { IsCompletedSuccessfully: true, Result: { } image })
        {
            var raster = Keep(known, new Raster(image, pending.Order.Scale));
            // What was prepared for a room or window about to show outlives the release as its old one goes.
            if (IsStillToCome(pending))
                raster.LastUsed = pending.Since + DrawsToKeepUnused;
        }
        else
            pending.Order.CallOff();
        return true;
    }

    Raster Add(List<Raster> known, Sprite sprite, Vector2 scale)
    {
        var (began, wasParsed) = (Clock(), sprite.IsParsed);
        var raster = new Raster(sprite.RasterizeKept(scale), scale);
        var took = Elapsed(began);
        spent += took;
        parsed.Add(sprite);
        // A raster that parsed the file says little about what the next one costs.
        if (wasParsed)
            secondsPerPixel.GetOrCreateValue(sprite).Value = took.TotalSeconds / Pixels(sprite, scale);
        if (Budget is null)
            forPhoto.Add((sprite, raster));
        return Keep(known, raster);
    }

    Raster Keep(List<Raster> known, Raster raster)
    {
        // One that this draw has used stays: a picture shown at many sizes at once must not be redrawn every frame.
        if (known.Count >= MostRastersPerSprite && known.MinBy(old => old.LastUsed) is { } oldest && oldest.LastUsed < draws - 1)
        {
            known.Remove(oldest);
            oldest.Image.Dispose();
        }
        raster.LastUsed = draws;
        known.Add(raster);
        return raster;
    }

    void Release(long usedBefore)
    {
        var freed = new List<IDisposable>();
        foreach (var (sprite, known) in rasters)
        {
            for (var i = known.Count - 1; i >= 0; i--)
            {
                if (known[i].LastUsed >= usedBefore)
                    continue;
                freed.Add(known[i].Image);
                known.RemoveAt(i);
            }
            if (known.Count == 0)
                rasters.Remove(sprite);
        }
        Poses.Release(usedBefore, freed);
        // What was made for a room or a window that has gone by now is not kept either; what was prepared is still to come.
        foreach (var (sprite, pending) in coming)
        {
            if (pending.Since < usedBefore && !IsStillToCome(pending))
            {
                coming.Remove(sprite);
                pending.Order.CallOff();
            }
        }
        parsed.RemoveWhere(sprite => IsForgotten(sprite, freed));
        NativeHeap.FreeSoon(freed);
    }

    /// <summary>Lets a picture's parsed file go once it has no raster, kept or to come.</summary>
    bool IsForgotten(Sprite sprite, List<IDisposable> freed)
    {
        if (rasters.ContainsKey(sprite) || coming.ContainsKey(sprite))
            return false;
        if (!sprite.TryLetGoOfParsed(out var picture))
            return false;
        if (picture is not null)
            freed.Add(picture);
        return true;
    }

    bool IsStillToCome(Coming pending) =>
        pending.PreparedAs > Math.Max(0, prepared - MostPrepared) && pending.Since >= draws - DrawsToKeepUnused;

    /// <summary>A raster being made on the raster thread.</summary>
    /// <param name="PreparedAs">
    /// Which ask ahead, for a room or window about to show, it came from; 0 for one already drawn.
    /// </param>
    readonly record struct Coming(RasterThread.Order Order, long Since, long PreparedAs);
}
