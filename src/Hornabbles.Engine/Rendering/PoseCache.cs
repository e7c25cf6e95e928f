using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Parts that turn or breathe come back to the same few poses. Each pose that comes back is kept drawn, so that a frame
/// copies its whole pixels, which costs a twentieth of filtering every one of them again.
/// </summary>
sealed class PoseCache : IDisposable
{
    /// <summary>How far, in pixels, a kept pose may put a corner of the picture from where the exact one would.</summary>
    const float MostError = 0.35f;

    /// <summary>Enough for a sway of several degrees. Past it a part is drawn as before, which bounds a spinning one.</summary>
    const int MostPosesPerPart = 64;

    const long MostBytes = 12L << 20;
    const int MostPixelsPerPose = 512 * 512;
    const int MostRemembered = 16384;

    /// <summary>Longer than the slowest sway takes to come round.</summary>
    const int FramesToForget = 900;

    /// <summary>Room for the filter's reach beyond the picture's edge.</summary>
    const int Margin = 1;

    /// <summary>When full, the poses least lately drawn go until this share of the room is free, so that room is not made every frame.</summary>
    const float ShareFreed = 0.25f;

    readonly Dictionary<(Sprite, Key), Pose> poses = new(MostRemembered);

    /// <summary>Room for all from the start, so that a frame at rest allocates nothing.</summary>
    readonly Dictionary<(Sprite, Key), long> seen = new(MostRemembered);
    /// <summary>By the part that made them: parts of several Hornabbles share a picture, each at its own size.</summary>
    readonly Dictionary<Graphic, int> posesOf = [];
    readonly List<(long LastUsed, (Sprite, Key) Id)> byAge = [];
    readonly HashSet<Graphic> crampedParts = [];
    readonly InkClip inkClip = new();
    bool isCramped;
    long draws;
    SKSurface? scratch;
    SKSizeI scratchSize;

    public long Bytes { get; private set; }

    /// <summary>
    /// Whether the camera moved since the last frame, so that nearly all is drawn again: then a pose held still is worth
    /// keeping, and the poses least lately drawn make room for what is seen now.
    /// </summary>
    public bool IsPanning { get; set; }

    public int Count => poses.Count;

    public void BeginDraw(long draw) => draws = draw;

    /// <summary>The kept pose for this placement and the whole pixel where its top left goes; null if none is worth it.</summary>
    /// <param name="source">What the pose is drawn from, as the frame would have drawn it.</param>
    /// <param name="m">From the picture's units, origin at its top left, to pixels.</param>
    /// <param name="mayMake">Whether the frame has time left to draw a new pose.</param>
    /// <param name="graphic">
    /// What draws it. One that holds still is drawn as it was, though another has since kept its pose: what is not
    /// repainted must not change.
    /// </param>
    /// <param name="isRepaintedWhole">
    /// Whether this draw repaints every pixel the graphic covers, so that it may change the way it is drawn though it holds
    /// still.
    /// </param>
    public (SKImage Image, SKPoint At)? Get(
        Sprite sprite, Raster source, in Matrix3x2 m, bool mayMake, Graphic graphic, bool isRepaintedWhole = false)
    {
        var step = 2 * MathF.Sqrt(2) * MostError / (sprite.Size.X + sprite.Size.Y);
        var id = (sprite, new Key(Steps(m.M11), Steps(m.M12), Steps(m.M21), Steps(m.M22)));
        var isStill = graphic.LastPose.Pose == id.GetHashCode();
        var keepsWay = isStill && !isRepaintedWhole;
        var pose = keepsWay && !graphic.LastPose.IsKept ? null : poses.GetValueOrDefault(id);
        if (pose is null && !keepsWay)
        {
            // Held while the camera moves, a pose pays for itself at the next frame.
            var isWorthIt = isStill ? IsPanning : ComesBack(id);
            if (isWorthIt && mayMake && Make(sprite, source, id.Item2, step, graphic) is { } made)
            {
                poses[id] = pose = made;
                posesOf[graphic] = posesOf.GetValueOrDefault(graphic) + 1;
                Bytes += made.Bytes;
            }
        }
        else if (!isStill)
        {
            ComesBack(id);
        }
        var wasKept = graphic.LastPose == (id.GetHashCode(), true);
        graphic.LastPose = (id.GetHashCode(), pose is not null);
        if (pose is null)
            return null;
        if (!wasKept)
            pose.DrawnBy(graphic);
        pose.LastUsed = draws;
        var at = Vector2.Transform(sprite.Size / 2, m) - pose.Center;
        return (pose.Image, new SKPoint(MathF.Round(at.X), MathF.Round(at.Y)));

        int Steps(float value) => (int)MathF.Round(value / step);
    }

    /// <param name="freed">Takes the poses let go of, to be freed off the frame thread.</param>
    public void Release(long usedBefore, List<IDisposable> freed)
    {
        foreach (var (id, pose) in poses)
        {
            if (pose.LastUsed < usedBefore)
                Remove(id, pose, freed);
        }
        Forget(usedBefore);
    }

    /// <summary>
    /// Before a frame is compared with the last: once the room for poses ran out in a pan, those not drawn in the last
    /// frame go, least lately drawn first, and what still shows one of them is drawn again whole. At rest nothing goes,
    /// since the poses that come back there would be made again and again.
    /// </summary>
    public void MakeRoom()
    {
        if (!isCramped)
            return;
        isCramped = false;
        byAge.Clear();
        foreach (var (id, pose) in poses)
        {
            if (pose.LastUsed < draws)
                byAge.Add((pose.LastUsed, id));
        }
        byAge.Sort((a, b) => a.LastUsed.CompareTo(b.LastUsed));
        var freed = new List<IDisposable>();
        foreach (var (_, id) in byAge)
        {
            var pose = poses[id];
            var isPartFull = crampedParts.Contains(pose.Maker) && posesOf[pose.Maker] > (1 - ShareFreed) * MostPosesPerPart;
            if (isPartFull || Bytes > (1 - ShareFreed) * MostBytes)
                Remove(id, pose, freed, redraw: true);
        }
        crampedParts.Clear();
        NativeHeap.FreeSoon(freed);
    }

    public void Dispose()
    {
        var freed = new List<IDisposable>();
        Release(long.MaxValue, freed);
        freed.ForEach(native => native.Dispose());
        scratch?.Dispose();
        inkClip.Dispose();
    }

    void Forget(long seenBefore)
    {
        foreach (var (id, last) in seen)
        {
            if (last < seenBefore)
                seen.Remove(id);
        }
        if (seen.Count >= MostRemembered)
            seen.Clear();
    }

    /// <summary>
    /// Whether the pose is seen again after a while. One that is passed through once, as by a tween or a walk, or that is
    /// held for good, is not worth its memory.
    /// </summary>
    bool ComesBack((Sprite, Key) id)
    {
        if (seen.Count >= MostRemembered)
            Forget(draws - FramesToForget);
        var comesBack = seen.TryGetValue(id, out var last) && last < draws - 1;
        seen[id] = draws;
        return comesBack;
    }

    /// <param name="freed">Takes the pose, to be freed off the frame thread.</param>
    /// <param name="redraw">Whether what still shows it is to be drawn again, where the frame will not draw everything.</param>
    void Remove((Sprite, Key) id, Pose pose, List<IDisposable> freed, bool redraw = false)
    {
        poses.Remove(id);
        if (--posesOf[pose.Maker] == 0)
            posesOf.Remove(pose.Maker);
        Bytes -= pose.Bytes;
        freed.Add(pose.Image);
        if (redraw)
            pose.Redraw(id.GetHashCode());
    }

    Pose? Make(Sprite sprite, Raster source, Key key, float step, Graphic part)
    {
        if (posesOf.GetValueOrDefault(part) >= MostPosesPerPart)
        {
            if (IsPanning)
                (isCramped, _) = (true, crampedParts.Add(part));
            return null;
        }
        var linear = new Matrix3x2(key.A * step, key.B * step, key.C * step, key.D * step, 0, 0);
        var (across, down) = (Vector2.Transform(sprite.Size with { Y = 0 }, linear), Vector2.Transform(sprite.Size with { X = 0 }, linear));
        var min = Vector2.Min(Vector2.Min(Vector2.Zero, across), Vector2.Min(down, across + down)) - new Vector2(Margin);
        var max = Vector2.Max(Vector2.Max(Vector2.Zero, across), Vector2.Max(down, across + down)) + new Vector2(Margin);
        var (width, height) = ((int)MathF.Ceiling(max.X - min.X), (int)MathF.Ceiling(max.Y - min.Y));
        if (width * (long)height > MostPixelsPerPose)
            return null;
        if (Bytes + 4L * width * height > MostBytes)
        {
            isCramped |= IsPanning;
            return null;
        }
        var toPose = linear * Matrix3x2.CreateTranslation(-min);
        var mirrored = Vector2.Max(Vector2.Zero, -source.Scale) * sprite.Size;
        var fromRaster = Matrix3x2.CreateTranslation(-mirrored) * Matrix3x2.CreateScale(Vector2.One / source.Scale) * toPose;
        var canvas = Scratch(width, height).Canvas;
        var area = new SKRectI(0, 0, width, height);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        inkClip.Apply(canvas, source, fromRaster);
        canvas.SetMatrix(Painter.ToSkia(fromRaster));
        canvas.DrawImage(source.Image, 0, 0, Painter.Smooth);
        canvas.Restore();
        return new Pose(scratch!.Snapshot(area), Vector2.Transform(sprite.Size / 2, toPose), part);
    }

    /// <summary>One surface for drawing every pose, which a frame at rest cannot afford to allocate anew.</summary>
    SKSurface Scratch(int width, int height)
    {
        if (scratch is not null && scratchSize.Width >= width && scratchSize.Height >= height)
            return scratch;
        var size = new SKSizeI(Math.Max(width, scratchSize.Width), Math.Max(height, scratchSize.Height));
        scratch?.Dispose();
        scratch = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        scratchSize = size;
        return scratch;
    }

    /// <summary>The picture's units to pixels, in steps fine enough that no corner strays far.</summary>
    readonly record struct Key(int A, int B, int C, int D);

    sealed class Pose(SKImage image, Vector2 center, Graphic maker)
    {
        public SKImage Image => image;

        /// <summary>Where the middle of the picture lies in the pose's pixels.</summary>
        public Vector2 Center => center;

        public long Bytes => 4L * image.Width * image.Height;

        public long LastUsed { get; set; }

        public Graphic Maker => maker;

        /// <summary>What has been drawn from it, and may still show it: mostly one graphic, so a list only for more.</summary>
        Graphic? user;
        List<Graphic>? others;

        public void DrawnBy(Graphic graphic)
        {
            if (user is null || user == graphic)
                user = graphic;
            else if (!(others ??= []).Contains(graphic))
                others.Add(graphic);
        }

        /// <summary>Has what still shows it drawn again, once it is gone.</summary>
        public void Redraw(int id)
        {
            Redraw(user, id);
            for (var i = 0; i < others?.Count; i++)
                Redraw(others[i], id);
        }

        static void Redraw(Graphic? graphic, int id)
        {
            if (graphic is not null && graphic.LastPose == (id, true))
                graphic.Changed();
        }
    }
}
