using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>What a graphic draws with, in its node's units and under its groups' opacity.</summary>
public sealed class Painter : IDisposable
{
    const int MostTints = 256;

    /// <summary>A bitmap kept for a shape is no larger than a few screens.</summary>
    const float MostKeptPixels = 4096 * 4096;

    /// <summary>A kept bitmap that has not been drawn for this many draws gives its memory back.</summary>
    const int DrawsToKeep = 120;

    /// <summary>Something that breathes stands still for a frame or two at each turn, which is not worth a raster.</summary>
    const int FramesToSettle = 4;

    /// <summary>A backdrop seen up close is stretched rather than rasterised at many screens' worth of pixels.</summary>
    const float MostScreensPerRaster = 7.5f;

    /// <summary>Where a path meets the edge of a raster, its edge pixels come out otherwise than inside a larger one.</summary>
    const int PartMargin = 2;

    /// <summary>How every picture is filtered when it is drawn otherwise than on whole pixels; kept poses are made with it too.</summary>
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly Matrix3x2 InterfaceUnit = Matrix3x2.CreateScale(1 / Ui.Canvas.UnitsPerWorldUnit);

    readonly RasterCache rasters = App.State<RasterCache>();
    readonly Dictionary<(SKColor, bool Flat), SKColorFilter> tints = [];
    readonly Dictionary<Graphic, Kept> kept = [];
    readonly TintedCopies tinted = new();
    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKNoDrawCanvas nowhere = new(1, 1);
    readonly InkClip inkClip = new();

    /// <summary>Kept for every bent part, which is drawn each frame that it moves.</summary>
    readonly SKPoint[] meshPlaces = new SKPoint[MeshDeformer.Mesh.Length], meshTexels = new SKPoint[MeshDeformer.Mesh.Length];

    readonly SKPaint meshPaint = new();
    Matrix3x2 toPixels;
    float mostPixels;
    SKRectI? photo;
    bool isWarming;
    bool isTracing;
    Outcome? traced;
    Graphic? painting;
    bool isRepaintedWhole;
    long liveDraws;
    bool isResting;
    float ownScale;
    /// <summary>Pictures left out for want of a raster, which a recording would leave out for good.</summary>
    int picturesMissed;

    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>
    /// While a live frame paints a graphic, what takes its plain copies onto the canvas straight into the canvas's pixels:
    /// the copier, and the areas and clip, in whole pixels, that the canvas's own clip makes. A bitmap that the graphic is
    /// kept in, or a recording, is drawn on by Skia.
    /// </summary>
    internal (SKCanvas Onto, PixelCopier Copier, IReadOnlyList<SKRectI> Areas, SKRectI? Clip)? Straight { get; set; }

    /// <summary>
    /// Whether the frame's own draw would make the very copy that the last trace found, so that it may make just that. It
    /// would not where the trace met a stand-in, which the draw tells of, nor while the camera moves, when the draw may keep
    /// a new pose.
    /// </summary>
    internal bool IsTraceFinal { get; private set; }

    internal float Opacity { get; private set; }

    /// <summary>Whether it only orders the growth rasters of what has just shown.</summary>
    internal bool IsOrdering { get; private set; }

    /// <summary>Stretches the whole sprite over <paramref name="area"/>.</summary>
    /// <param name="flat">The tint replaces the picture's colours, where otherwise it multiplies them.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, bool flipX = false, bool flat = false)
    {
        var scale = area.Size / sprite.Size;
        var placement = new Matrix3x2(flipX ? -scale.X : scale.X, 0, 0, -scale.Y, flipX ? area.Max.X : area.X, area.Max.Y);
        Blit(sprite, placement * toPixels, tint, isResting, flat);
    }

    /// <summary>Draws a sprite that never rests, such as a particle.</summary>
    public void DrawSprite(Sprite sprite, Vector2 center, float width, float degrees, Color tint)
    {
        var scale = width / sprite.Size.X;
        var placement = Matrix3x2.CreateTranslation(-sprite.Size / 2) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(center);
        Blit(sprite, placement * toPixels, tint, resting: false);
    }

    public void FillBox(Rect area, float cornerRadius, Color color) =>
        Local().DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Shape(color));

    public void StrokeBox(Rect area, float cornerRadius, float width, Color color) =>
        Local().DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Shape(color, width));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        Local().DrawLine(from.X, from.Y, to.X, to.Y, Shape(color, width));

    /// <summary>Keeps the drawing inside <paramref name="area"/> until the result is disposed.</summary>
    public Clipping Clip(Rect area)
    {
        // Copies straight into the pixels know only the frame's clip, so the rest of the graphic is left to Skia.
        Straight = null;
        var clipping = new Clipping(Canvas, Canvas.Save());
        Local().ClipRect(area.ToSkia());
        return clipping;
    }

    public void Dispose()
    {
        ForgetTints();
        ForgetKept(long.MaxValue);
        tinted.Dispose();
        picturePaint.Dispose();
        shapePaint.Dispose();
        meshPaint.Dispose();
        nowhere.Dispose();
        inkClip.Dispose();
    }

    /// <summary>Begins a draw, which may go onto more than one canvas.</summary>
    /// <param name="photo">The pixels of the game's own photo being taken, if it is one.</param>
    internal void Begin(Rect viewport, SKRectI? photo = null)
    {
        mostPixels = MostScreensPerRaster * viewport.Width * viewport.Height;
        this.photo = photo;
        rasters.BeginDraw();
        if (rasters.Budget is null)
            return;
        ownScale = ScaleOf(InterfaceUnit * View.Canvas.WorldToScreen * Screen.ToViewport(viewport)).X;
        tinted.BeginDraw();
        rasters.Growths.BeginDraw();
        if (++liveDraws % DrawsToKeep == 0)
            ForgetKept(liveDraws - DrawsToKeep);
    }

    /// <summary>
    /// Once a live frame, for every graphic shown, drawn or not: tells resting from moving.
    /// True when the graphic has just begun or stopped resting, which changes how it is drawn.
    /// </summary>
    internal static bool Settle(Graphic graphic, in Matrix3x2 matrix, long frame)
    {
        var scale = ScaleOf(matrix);
        var (lastScale, lastFrame, unsettled) = graphic.LastDrawn;
        if (lastFrame == frame && lastScale != default)
            return false;
        var wasResting = unsettled <= 0;
        var wasJustDrawn = lastFrame >= frame - FramesToSettle && lastScale != default;
        if (!wasJustDrawn)
            graphic.ShownSince = frame;
        if (wasJustDrawn)
            unsettled = Vector2.DistanceSquared(lastScale / scale, Vector2.One) < 1e-11f ? unsettled - 1 : FramesToSettle;
        graphic.LastDrawn = (scale, frame, Math.Max(0, unsettled));
        return wasJustDrawn && wasResting != unsettled <= 0;
    }

    /// <param name="isRepaintedWhole">Every pixel it covers is drawn again, so it may change how it is drawn.</param>
    internal void Paint(Graphic graphic, in Matrix3x2 matrix, float opacity, long frame, bool isRepaintedWhole = false)
    {
        var (_, lastFrame, unsettled) = graphic.LastDrawn;
        // A screenshot with no recent frame to compare with takes everything to rest.
        isResting = unsettled <= 0 || rasters.Budget is null && lastFrame < frame - FramesToSettle;
        (toPixels, Opacity) = (matrix, opacity);
        var standIns = rasters.StandIns;
        (painting, this.isRepaintedWhole) = (graphic, isRepaintedWhole);
        graphic.Draw(this);
        // The frame's own draw, after a trace, meets the same stand-in and tells of it.
        if (rasters.StandIns != standIns && !isTracing)
            graphic.Changed();
    }

    /// <summary>
    /// In a live frame, draws a graphic that grows or shrinks stretched from its growth raster, once that is at hand;
    /// false when it is to be drawn as it is.
    /// </summary>
    internal bool DrawnGrowing(Graphic graphic, Action<Painter, Graphic> draw)
    {
        if (rasters.Budget is null || isWarming)
            return false;
        var motion = (isResting, graphic.LastDrawn.Unsettled == FramesToSettle);
        var grown = rasters.Growths.Of(graphic, draw, this, toPixels, Opacity, motion, ownScale, Time.FrameCount);
        if (IsOrdering)
            return true;
        if (grown is not var (image, fromRaster))
            return false;
        Under(fromRaster).DrawImage(image, 0, 0, Smooth, paint: null);
        return true;
    }

    /// <summary>
    /// As a live frame begins, for a graphic that has just shown: orders the raster that it will be copied from if it grows,
    /// so that the raster threads have the frame's own drawing to make it in.
    /// </summary>
    internal void OrderGrowth(Graphic graphic, in Matrix3x2 matrix, float opacity)
    {
        if (rasters.Budget is null)
            return;
        var (canvas, m, o, wasResting) = (Canvas, toPixels, Opacity, isResting);
        (Canvas, toPixels, Opacity, isResting, IsOrdering) = (nowhere, matrix, opacity, graphic.LastDrawn.Unsettled <= 0, true);
        try
        {
            graphic.Draw(this);
        }
        finally
        {
            (Canvas, toPixels, Opacity, isResting, IsOrdering) = (canvas, m, o, wasResting, false);
        }
    }

    /// <summary>
    /// In a live frame, draws what <paramref name="draw"/> draws from a bitmap of it, once the graphic has looked and lain
    /// the same over two frames: a copy costs much less than antialiased shapes. The copy may differ from the shapes in
    /// the last bit, so the graphic is drawn again whole when it changes over.
    /// </summary>
    internal void DrawKept(Graphic graphic, Action<Painter, Graphic> draw)
    {
        if (rasters.Budget is null)
        {
            draw(this, graphic);
            return;
        }
        if (!kept.TryGetValue(graphic, out var bitmap))
            kept[graphic] = bitmap = new Kept();
        var (frame, look) = (Time.FrameCount, (graphic.Revision, graphic.Bounds, toPixels, Opacity));
        bitmap.LastUsed = liveDraws;
        if (bitmap.Look != look)
        {
            bitmap.Forget();
            (bitmap.Look, bitmap.Since) = (look, frame);
        }
        else if (bitmap.Image is null && bitmap.Since < frame && Keep(bitmap, graphic, draw))
        {
            graphic.Changed();
            (bitmap.Look.Revision, bitmap.Since) = (graphic.Revision, frame);
        }
        if (bitmap.Image is not null && bitmap.Since < frame)
            Copy(bitmap.Image, bitmap.Corner.X, bitmap.Corner.Y, paint: null);
        else
            draw(this, graphic);
    }

    /// <summary>
    /// What drawing the graphic would put on the canvas, found without drawing it: null unless that is one picture copied
    /// onto whole pixels, whose place and look can be compared with the last frame's.
    /// </summary>
    internal Outcome? Trace(Graphic graphic, in Matrix3x2 matrix, float opacity, long frame)
    {
        var (canvas, standIns) = (Canvas, rasters.StandIns);
        (Canvas, isTracing, traced, IsTraceFinal) = (nowhere, true, null, false);
        try
        {
            Paint(graphic, matrix, opacity, frame);
            IsTraceFinal = rasters.StandIns == standIns && !rasters.Poses.IsPanning;
            return traced is { Image: not null } ? traced : null;
        }
        catch (Exception)
        {
            // The frame's own draw meets the fault again and deals with it.
            return null;
        }
        finally
        {
            (Canvas, isTracing) = (canvas, false);
        }
    }

    /// <summary>Makes the one copy that a trace found, as the graphic's own draw would.</summary>
    internal void Draw(Outcome copy) => Copy(copy.Image!, copy.X, copy.Y, PaintOf(copy));

    /// <summary>Makes the one copy that a trace found straight into the canvas's pixels, where it can.</summary>
    /// <returns>False where the copy is left to Skia, and nothing is drawn.</returns>
    internal bool DrawStraight(in Outcome copy)
    {
        var paint = PaintOf(copy);
        return CopiesStraight(Tinted(copy.Image!, paint), copy.X, copy.Y, paint);
    }

    /// <summary>The paint that a copy was traced with: none for a copy that neither tints nor fades.</summary>
    SKPaint? PaintOf(in Outcome copy)
    {
        if (copy.Color == default && copy.Filter is null)
            return null;
        (picturePaint.Color, picturePaint.ColorFilter) = (copy.Color, copy.Filter);
        return picturePaint;
    }

    /// <summary>Gets the rasters of a hidden graphic under way, without drawing it or counting it as drawn.</summary>
    /// <param name="isStill">Whether it wants its very scale, as a resting graphic does, or any near one.</param>
    internal void Warm(Graphic graphic, in Matrix3x2 matrix, bool isStill)
    {
        var canvas = Canvas;
        (Canvas, toPixels, Opacity, isResting, isWarming) = (nowhere, matrix, 1, isStill, true);
        try
        {
            graphic.Draw(this);
        }
        finally
        {
            (Canvas, isWarming) = (canvas, false);
        }
    }

    internal void DrawSprite(Sprite sprite, Rect area, Color tint, MeshDeformer deformer)
    {
        var scale = ScaleOf(toPixels) * area.Size / sprite.Size;
        if (isWarming)
            rasters.Warm(sprite, scale, exact: false);
        if (isWarming)
            return;
        if (rasters.Get(sprite, scale, exact: false) is not { } raster)
        {
            picturesMissed++;
            return;
        }
        var mirrored = Vector2.Max(Vector2.Zero, -raster.Scale) * sprite.Size;
        for (var i = 0; i < MeshDeformer.Mesh.Length; i++)
        {
            var share = MeshDeformer.Mesh[i];
            meshPlaces[i] = area.Min + area.Size * deformer.Bend(share);
            meshTexels[i] = mirrored + new Vector2(share.X, 1 - share.Y) * sprite.Size * raster.Scale;
        }
        using var texture = raster.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        (meshPaint.Shader, meshPaint.ColorFilter, meshPaint.Color) = (texture, TintFilter(tint, flat: false), tint.ToSkia(Opacity));
        Local().DrawVertices(SKVertexMode.Triangles, meshPlaces, meshTexels, null, meshPaint);
        meshPaint.Shader = null;
    }

    /// <summary>The canvas, set to the graphic's units.</summary>
    internal SKCanvas Local() => Under(toPixels);

    /// <summary>The canvas, set to coordinates that <paramref name="toLocal"/> takes to the graphic's units.</summary>
    internal SKCanvas Local(in Matrix3x2 toLocal) => Under(toLocal * toPixels);

    internal SKPaint Shape(Color color, float strokeWidth = 0)
    {
        shapePaint.Color = color.ToSkia(Opacity);
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static Vector2 ScaleOf(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>The canvas for any drawing but a whole-pixel copy, which a trace cannot follow.</summary>
    SKCanvas Under(in Matrix3x2 m)
    {
        if (isTracing)
            traced = default(Outcome);
        Canvas.SetMatrix(ToSkia(m));
        return Canvas;
    }

    /// <summary>Copies a picture, unfiltered, with its top left on a whole pixel.</summary>
    void Copy(SKImage image, float x, float y, SKPaint? paint)
    {
        if (isTracing)
        {
            // A second copy is more than one outcome can tell.
            traced = traced is null ? new Outcome(image, (int)x, (int)y, paint?.Color ?? default, paint?.ColorFilter) : default;
            return;
        }
        image = Tinted(image, paint);
        if (CopiesStraight(image, x, y, paint))
            return;
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, x, y, default, paint);
    }

    /// <summary>In a live frame, a tinted picture is copied from a tinted copy of it, and the paint keeps only the fade.</summary>
    SKImage Tinted(SKImage image, SKPaint? paint)
    {
        if (paint?.ColorFilter is not { } filter || rasters.Budget is null || tinted.Get(image, filter) is not { } copy)
            return image;
        paint.ColorFilter = null;
        return copy;
    }

    /// <summary>An untinted copy goes straight into the pixels of a live frame's canvas, when they are at hand.</summary>
    bool CopiesStraight(SKImage image, float x, float y, SKPaint? paint) =>
        Straight is var (onto, copier, areas, clip) && onto == Canvas && paint?.ColorFilter is null && x == (int)x && y == (int)y
        && copier.Copy(image, (int)x, (int)y, areas, clip, paint?.Color.Alpha ?? byte.MaxValue);

    /// <param name="m">From the picture's units, origin at its top left, to pixels.</param>
    void Blit(Sprite sprite, in Matrix3x2 m, Color tint, bool resting, bool flat = false)
    {
        var isUpright = m is { M12: 0, M21: 0 };
        var scale = isUpright ? new Vector2(m.M11, m.M22) : ScaleOf(m);
        var size = sprite.Size * Vector2.Abs(scale);
        if (!(size.X >= 0.5f && size.Y >= 0.5f) || tint.A <= 0)
            return;
        var excess = MathF.Sqrt(size.X * size.Y / mostPixels);
        var (wanted, exact) = excess > 1 ? (scale / excess, false) : (scale, resting);
        if (isWarming)
            rasters.Warm(sprite, wanted, exact);
        if (isWarming)
            return;
        picturePaint.Color = Color.White.WithAlpha(tint.A).ToSkia(Opacity);
        picturePaint.ColorFilter = TintFilter(tint, flat);
        if (isUpright && exact && DrawnInPart(sprite, m, scale))
            return;
        if (rasters.Get(sprite, wanted, exact) is not { } raster)
        {
            picturesMissed++;
            return;
        }

        var mirrored = Vector2.Max(Vector2.Zero, -raster.Scale) * sprite.Size;
        var fromRaster = Matrix3x2.CreateTranslation(-mirrored) * Matrix3x2.CreateScale(Vector2.One / raster.Scale) * m;
        if (isUpright && resting && raster.IsExactly(scale))
            Copy(raster.Image, MathF.Round(fromRaster.M31), MathF.Round(fromRaster.M32), picturePaint);
        else if (rasters.Budget is not null && excess <= 1 && painting is not null && rasters.Pose(sprite, raster, m, painting, isRepaintedWhole) is var (pose, at))
            Copy(pose, at.X, at.Y, picturePaint);
        else
            DrawFiltered(raster, fromRaster);
    }

    /// <summary>Draws a raster turned or stretched, through its ink alone, which is where its pixels can show.</summary>
    void DrawFiltered(Raster raster, in Matrix3x2 fromRaster)
    {
        var canvas = Under(fromRaster);
        var depth = canvas.Save();
        if (!isTracing)
            inkClip.Apply(canvas, raster, fromRaster);
        canvas.DrawImage(raster.Image, 0, 0, Smooth, picturePaint);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// A photo rasterises only what it shows of a picture larger than itself, such as a backdrop seen up close, which
    /// whole would take many times the photo's memory.
    /// </summary>
    bool DrawnInPart(Sprite sprite, in Matrix3x2 m, Vector2 scale)
    {
        var (size, pixels) = (sprite.PixelsAt(scale), sprite.Size * Vector2.Abs(scale));
        if (this.photo is not { } photo || pixels.X * pixels.Y <= photo.Width * photo.Height
            || rasters.HasExactly(sprite, scale))
        {
            return false;
        }
        var mirrored = Vector2.Max(Vector2.Zero, -scale) * sprite.Size;
        var at = Matrix3x2.CreateTranslation(-mirrored) * Matrix3x2.CreateScale(Vector2.One / scale) * m;
        var (x, y) = ((int)MathF.Round(at.M31), (int)MathF.Round(at.M32));
        var part = Canvas.DeviceClipBounds;
        part.Offset(-x, -y);
        part.Inflate(PartMargin, PartMargin);
        part.Intersect(new SKRectI(0, 0, size.Width, size.Height));
        if (part.IsEmpty)
            return true;
        using var image = sprite.Rasterize(scale, part);
        Under(Matrix3x2.Identity).DrawImage(image, x + part.Left, y + part.Top, default, picturePaint);
        return true;
    }

    /// <summary>The graphic's drawing, in the pixels of a raster; null if a picture in it has no raster yet.</summary>
    internal SKPicture? Record(Graphic graphic, Action<Painter, Graphic> draw, in Matrix3x2 toRaster, SKRect cull)
    {
        using var recorder = new SKPictureRecorder();
        var (canvas, matrix, missedBefore) = (Canvas, toPixels, picturesMissed);
        (Canvas, toPixels) = (recorder.BeginRecording(cull), toRaster);
        try
        {
            draw(this, graphic);
        }
        finally
        {
            (Canvas, toPixels) = (canvas, matrix);
        }
        var drawing = recorder.EndRecording();
        if (picturesMissed == missedBefore)
            return drawing;
        drawing.Dispose();
        return null;
    }

    bool Keep(Kept bitmap, Graphic graphic, Action<Painter, Graphic> draw)
    {
        var area = graphic.Bounds.Transformed(toPixels);
        var corner = Vector2.Round(area.Min, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var size = Vector2.Round(area.Max, MidpointRounding.ToPositiveInfinity) + Vector2.One - corner;
        if (!(size.X * size.Y is > 0 and <= MostKeptPixels))
            return false;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var (canvas, matrix) = (Canvas, toPixels);
        (Canvas, toPixels) = (surface.Canvas, matrix * Matrix3x2.CreateTranslation(-corner));
        draw(this, graphic);
        (Canvas, toPixels) = (canvas, matrix);
        (bitmap.Image, bitmap.Corner) = (surface.Snapshot(), corner);
        return true;
    }

    void ForgetKept(long lastUsedBefore)
    {
        foreach (var (graphic, bitmap) in kept)
        {
            if (bitmap.LastUsed >= lastUsedBefore)
                continue;
            bitmap.Forget();
            kept.Remove(graphic);
        }
    }

    SKColorFilter? TintFilter(Color tint, bool flat)
    {
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White && !flat)
            return null;
        if (!tints.TryGetValue((color, flat), out var filter))
        {
            if (tints.Count == MostTints)
                ForgetTints();
            tints[(color, flat)] = filter = SKColorFilter.CreateBlendMode(color, flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
        }
        return filter;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }

    /// <summary>One picture copied onto whole pixels, with the paint that tints and fades it; no picture for anything else.</summary>
    internal readonly record struct Outcome(SKImage? Image, int X, int Y, SKColor Color, SKColorFilter? Filter)
    {
        public static bool AreSame(Outcome? one, Outcome? other) =>
            one is { Image: { } image } a && other is { } b && ReferenceEquals(image, b.Image)
            && (a.X, a.Y, a.Color) == (b.X, b.Y, b.Color) && ReferenceEquals(a.Filter, b.Filter);
    }

    sealed class Kept
    {
        public (int Revision, Rect Bounds, Matrix3x2 ToPixels, float Opacity) Look;
        public SKImage? Image;

        /// <summary>The frame since which the look has stood, or since which the bitmap has been made.</summary>
        public long Since;

        public Vector2 Corner;
        public long LastUsed;

        public void Forget()
        {
            Image?.Dispose();
            Image = null;
        }
    }

    public readonly struct Clipping : IDisposable
    {
        readonly SKCanvas canvas;
        readonly int depth;

        internal Clipping(SKCanvas canvas, int depth) => (this.canvas, this.depth) = (canvas, depth);

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
