using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Text that grows or shrinks, as in a window that pops open, copied stretched from one raster of it at the interface's own
/// size. Drawn afresh at every new size, a window's outlined letters cost each of its opening frames several milliseconds.
/// The raster is played back on a raster thread from a recording taken the frame that the text shows; until it comes, and
/// whenever the text rests, it is drawn as before.
/// </summary>
sealed class GrowthRasters(RasterThread thread) : IDisposable
{
    /// <summary>Room around the reach for antialiased edges and outlines.</summary>
    const int Margin = 2;

    /// <summary>As far as a picture's raster is stretched or shrunk for a tween: further, it would blur or skip pixels.</summary>
    const float MostStretch = 1.3f, MostShrink = 2f;

    /// <summary>Nearer the interface's own size than this, a graphic that just showed is taken to rest there.</summary>
    const float AtOwnSize = 0.01f;

    const float MostPixels = 2048 * 2048;

    /// <summary>A raster not drawn for this many live draws gives its memory back.</summary>
    const int DrawsToKeep = 600;

    /// <summary>
    /// How long a frame may take to draw afresh text that has come to rest, going by what its raster took. The rest is drawn
    /// stretched, at its very size, for a frame or two more: all of a window's text at once would cost the frame it settles.
    /// </summary>
    static readonly TimeSpan SharpeningBudget = TimeSpan.FromMilliseconds(1.5);

    readonly Dictionary<Graphic, Growth> growths = [];
    long draws;
    TimeSpan sharpening;

    public void BeginDraw()
    {
        sharpening = TimeSpan.Zero;
        if (++draws % DrawsToKeep != 0)
            return;
        foreach (var (graphic, growth) in growths)
        {
            if (growth.LastUsed < draws - DrawsToKeep)
                Forget(graphic, growth);
        }
    }

    /// <summary>
    /// The raster to draw a live frame's graphic from, and where it goes in pixels; null to draw it as it is. Asked the
    /// same in a frame, whether the frame traces or draws, and on however many canvases.
    /// </summary>
    /// <param name="ownScale">Pixels to one of the interface's units.</param>
    /// <param name="draw">Draws the graphic, as it is, with <paramref name="painter"/>.</param>
    /// <param name="motion">Whether it rests, and whether it took a new scale this frame, which paints all of it again.</param>
    public (SKImage Image, Matrix3x2 FromRaster)? Of(
        Graphic graphic, Action<Painter, Graphic> draw, Painter painter, in Matrix3x2 toPixels, float opacity,
        (bool IsResting, bool IsScaledNow) motion, float ownScale, long frame)
    {
        var scale = MathF.Abs(toPixels.M11);
        if (toPixels is not { M12: 0, M21: 0 } || MathF.Abs(MathF.Abs(toPixels.M22) - scale) > scale * 1e-4f)
            return null;
        var look = new Look(graphic.Revision, graphic.Reach, opacity);
        growths.TryGetValue(graphic, out var growth);
        var isOrdering = painter.IsOrdering;
        if (growth is not null && (growth.DecidedIn != frame || growth.IsOrderedNow && !isOrdering))
        {
            if (growth.Look != look)
            {
                Forget(graphic, growth);
                growth = null;
            }
            else
                Decide(graphic, growth, scale, motion, frame);
        }
        if (growth is null)
        {
            if (ShouldOrder(graphic, scale / ownScale, motion.IsResting, frame))
                Order(graphic, draw, painter, toPixels, look, ownScale, frame);
            return null;
        }
        growth.LastUsed = draws;
        growth.IsOrderedNow &= isOrdering;
        return growth.IsStretched ? (growth.Image!, growth.ToRaster.Inverse * toPixels) : null;
    }

    /// <summary>Waits for every raster still being made.</summary>
    public void Finish()
    {
        foreach (var growth in growths.Values)
            growth.Order?.Image.Wait();
    }

    public void Dispose()
    {
        foreach (var (graphic, growth) in growths)
            Forget(graphic, growth);
    }

    /// <summary>One that has just shown at another size than the interface's own is about to grow into it.</summary>
    static bool ShouldOrder(Graphic graphic, float stretch, bool isResting, long frame) =>
        stretch is <= MostStretch and >= 1 / MostShrink
        && (!isResting || graphic.ShownSince == frame && MathF.Abs(stretch - 1) > AtOwnSize);

    /// <summary>
    /// A change of how it is drawn takes effect at once only where the graphic is painted again whole anyway; otherwise the
    /// next frame, which is told to paint it again.
    /// </summary>
    void Decide(Graphic graphic, Growth growth, float scale, (bool IsResting, bool IsScaledNow) motion, long frame)
    {
        // Just shown, it is about to grow, and it is painted whole.
        var isShown = graphic.ShownSince == frame;
        var isResting = motion.IsResting && !isShown;
        var isNew = Take(growth);
        var stretch = scale / growth.Scale;
        var fits = growth.Image is not null && (!isNew || motion.IsScaledNow || isShown)
            && stretch is <= MostStretch and >= 1 / MostShrink;
        if (!isResting)
            growth.IsSharp = false;
        growth.IsStretched = fits && (!isResting || growth.IsStretched && !growth.IsSharp);
        growth.DecidedIn = frame;
        if (growth.IsStretched && isResting)
        {
            // Drawn again next frame, whether afresh or, past the budget, stretched once more.
            growth.IsSharp = sharpening < SharpeningBudget;
            if (growth.IsSharp)
                sharpening += growth.Cost;
            Restamp(graphic, growth);
        }
        else if (isNew && !isResting && !growth.IsStretched)
            Restamp(graphic, growth);
    }

    /// <returns>Whether the raster has just come.</returns>
    static bool Take(Growth growth)
    {
        if (growth.Image is not null || growth.Order is not { Image.IsCompleted: true } order)
            return false;
        growth.Image = order.Image.IsCompletedSuccessfully ? order.Image.Result : null;
        growth.Cost = order.Took;
        growth.Order = null;
        return growth.Image is not null;
    }

    static void Restamp(Graphic graphic, Growth growth)
    {
        graphic.Changed();
        growth.Look = growth.Look with { Revision = graphic.Revision };
    }

    void Order(
        Graphic graphic, Action<Painter, Graphic> draw, Painter painter, in Matrix3x2 toPixels, Look look, float ownScale,
        long frame)
    {
        var flip = new Vector2(MathF.Sign(toPixels.M11), MathF.Sign(toPixels.M22)) * ownScale;
        var reach = look.Reach.Transformed(Matrix3x2.CreateScale(flip));
        var size = new SKSizeI((int)MathF.Ceiling(reach.Width) + 2 * Margin, (int)MathF.Ceiling(reach.Height) + 2 * Margin);
        if (!(size.Width * (float)size.Height <= MostPixels))
            return;
        var toRaster = Matrix3x2.CreateScale(flip) * Matrix3x2.CreateTranslation(Margin - reach.X, Margin - reach.Y);
        var drawing = painter.Record(graphic, draw, toRaster, new(0, 0, size.Width, size.Height));
        growths[graphic] = new Growth(look, toRaster, ownScale)
        {
            Order = drawing is null ? null : thread.Make(drawing, size),
            DecidedIn = frame,
            IsOrderedNow = painter.IsOrdering,
            LastUsed = draws,
        };
    }

    void Forget(Graphic graphic, Growth growth)
    {
        growth.Order?.CallOff();
        growth.Image?.Dispose();
        growths.Remove(graphic);
    }

    readonly record struct Look(int Revision, Rect Reach, float Opacity);

    sealed class Growth(Look look, Matrix3x2 toRaster, float scale)
    {
        public Look Look { get; set; } = look;
        public Matrix3x2 ToRaster => toRaster;
        public float Scale => scale;
        public RasterThread.Order? Order { get; set; }
        public SKImage? Image { get; set; }
        public bool IsStretched { get; set; }

        /// <summary>Drawn afresh again while it rests.</summary>
        public bool IsSharp { get; set; }

        public TimeSpan Cost { get; set; }
        public long DecidedIn { get; set; }

        /// <summary>Ordered as the frame began, and not yet painted: the frame's first paint decides again.</summary>
        public bool IsOrderedNow { get; set; }
        public long LastUsed { get; set; }
    }
}
