using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>A picture: an SVG file, or pixels that were captured or downloaded.</summary>
public sealed class Sprite
{
    const int MostDecodedPixels = 4096 * 4096;

    readonly string? svgFile;
    readonly SKImage? pixels;
    readonly string? recordingFile;
    readonly Lock parsing = new();

    /// <summary>The file as drawn, kept while the picture has rasters: reading it costs more than drawing it.</summary>
    SKPicture? parsed;

    Sprite(string name, Rect frame, string? svgFile, SKImage? pixels, string? recordingFile = null) =>
        (Name, Frame, this.svgFile, this.pixels, this.recordingFile) = (name, frame, svgFile, pixels, recordingFile);

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; }

    /// <summary>The picture's view box, y down. Parts cut from one drawing keep their places in it.</summary>
    public Rect Frame { get; }

    public Vector2 Size => Frame.Size;

    /// <summary>How long the file is, which is what its first raster costs beyond its pixels when it has to be parsed.</summary>
    internal long FileBytes { get; private init; }

    /// <summary>How long the build's recording of the file is, which is what reading it costs; 0 when there is none.</summary>
    internal long RecordedBytes { get; private init; }

    /// <summary>Whether a raster costs only its pixels, the file being parsed already.</summary>
    internal bool IsParsed => svgFile is null || Volatile.Read(ref parsed) is not null;

    /// <summary>A picture drawn from a file, read from <paramref name="recordingFile"/> while that fits the file.</summary>
    public static Sprite FromSvg(string file, string? recordingFile = null) =>
        FromSvg(file, recordingFile, SvgHeader.Read(file, recordingFile));

    /// <summary>As <see cref="FromSvg(string, string?)"/>, with what its files say read already.</summary>
    internal static Sprite FromSvg(string file, string? recordingFile, SvgHeader header) =>
        new(Path.GetFileNameWithoutExtension(file), header.ViewBox, file, null, recordingFile)
        {
            FileBytes = header.FileBytes,
            RecordedBytes = header.RecordedBytes,
        };

    /// <summary>Decodes a PNG, JPEG or the like; null when it is none, is cut off or is absurdly large.</summary>
    public static Sprite? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is <= 0 or > MostDecodedPixels)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? FromPixels(SKImage.FromBitmap(bitmap))
            : null;
    }

    public byte[] EncodePng()
    {
        using var image = Rasterize(Vector2.One);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The picture's pixels at <paramref name="scale"/> to each of its units; a negative scale mirrors.</summary>
    public SKImage Rasterize(Vector2 scale) => DrawOn(SurfaceFor(scale), scale, keepsParsed: false);

    /// <summary>
    /// As <see cref="Rasterize(Vector2)"/>, keeping the parsed file for the next raster until it is forgotten. An opaque picture
    /// says so, and is copied with no blending, several times faster.
    /// </summary>
    internal SKImage RasterizeKept(Vector2 scale) => MarkedIfOpaque(DrawOn(SurfaceFor(scale), scale, keepsParsed: true));

    /// <summary>As <see cref="RasterizeKept(Vector2)"/>, on pixels that a raster thread reuses.</summary>
    internal SKImage RasterizeKept(Vector2 scale, RasterPixels.Block pixels)
    {
        using (var surface = SKSurface.Create(pixels.Info, pixels.Address, pixels.Info.RowBytes))
            Draw(surface.Canvas, scale, keepsParsed: true);
        return MarkedIfOpaque(pixels.ToImage());
    }

    internal SKImageInfo RasterInfo(Vector2 scale)
    {
        var size = PixelsAt(scale);
        return new(size.Width, size.Height);
    }

    /// <summary>
    /// Lets go of the parsed file, once no raster of the picture is kept, and hands it over to be freed; false while a raster
    /// thread parses it, which the frame must not wait for.
    /// </summary>
    internal bool TryLetGoOfParsed(out SKPicture? picture)
    {
        picture = null;
        if (!parsing.TryEnter())
            return false;
        (picture, parsed) = (parsed, null);
        parsing.Exit();
        return true;
    }

    /// <summary>The pixels of <paramref name="part"/> of the raster at <paramref name="scale"/>, as that raster has them.</summary>
    internal SKImage Rasterize(Vector2 scale, SKRectI part)
    {
        var surface = SKSurface.Create(new SKImageInfo(part.Width, part.Height));
        surface.Canvas.Translate(-part.Left, -part.Top);
        return DrawOn(surface, scale, keepsParsed: false);
    }

    /// <summary>The size of the raster at <paramref name="scale"/>.</summary>
    internal SKSizeI PixelsAt(Vector2 scale)
    {
        var size = Size * Vector2.Abs(scale);
        return new(WholePixels(size.X), WholePixels(size.Y));

        static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
    }

    public override string ToString() => Name;

    internal static Sprite FromPixels(SKImage image) => new("Photo", new(0, 0, image.Width, image.Height), null, image);

    SKSurface SurfaceFor(Vector2 scale) => SKSurface.Create(RasterInfo(scale));

    /// <summary>Uses the surface up.</summary>
    SKImage DrawOn(SKSurface surface, Vector2 scale, bool keepsParsed)
    {
        using (surface)
        {
            Draw(surface.Canvas, scale, keepsParsed);
            return surface.Snapshot();
        }
    }

    void Draw(SKCanvas canvas, Vector2 scale, bool keepsParsed)
    {
        canvas.Translate((SKPoint)(Vector2.Max(Vector2.Zero, -scale) * Size));
        canvas.Scale(scale.X, scale.Y);
        if (pixels is not null)
            canvas.DrawImage(pixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        else
            DrawSvg(canvas, keepsParsed);
    }

    /// <remarks>
    /// At a scale that leaves a part of a pixel over, the right and bottom edges are partly covered; they take the colours
    /// beside them, so that a backdrop stays opaque on a window of any height.
    /// </remarks>
    static SKImage MarkedIfOpaque(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Bgra8888 || !IsOpaqueBarPartEdges(pixmap))
            return image;
        FillPartEdges(pixmap);
        using var opaque = new SKPixmap(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
        return SKImage.FromPixels(opaque, (_, _) => image.Dispose()) ?? image;
    }

    /// <summary>Opaque within, and with its last column and row at least partly covered.</summary>
    static bool IsOpaqueBarPartEdges(SKPixmap pixmap)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        if (width < 2 || height < 2)
            return IsOpaque(pixmap, width, height);
        if (!IsOpaque(pixmap, width - 1, height - 1))
            return false;
        for (var y = 0; y < height; y++)
        {
            if (Row(pixmap, y)[width - 1] <= AlphaOne)
                return false;
        }
        return !Row(pixmap, height - 1).ContainsAnyInRange(0u, AlphaOne);
    }

    static void FillPartEdges(SKPixmap pixmap)
    {
        var (width, height) = (pixmap.Width, pixmap.Height);
        if (width < 2 || height < 2)
            return;
        for (var y = 0; y < height - 1; y++)
        {
            var row = Row(pixmap, y);
            if (row[width - 1] < Opaque)
                row[width - 1] = row[width - 2];
        }
        var last = Row(pixmap, height - 1);
        var above = Row(pixmap, height - 2);
        for (var x = 0; x < width; x++)
        {
            if (last[x] < Opaque)
                last[x] = above[x];
        }
    }

    /// <summary>Alpha is the top byte, so only an opaque pixel is at least this, and only a clear one below the next.</summary>
    const uint Opaque = 0xFF000000, AlphaOne = 0x00FFFFFF;

    static Span<uint> Row(SKPixmap pixmap, int y) => pixmap.GetPixelSpan<uint>()[(y * pixmap.RowBytes / 4)..][..pixmap.Width];

    static bool IsOpaque(SKPixmap pixmap, int width, int height)
    {
        var opaque = new Vector<uint>(Opaque);
        for (var y = 0; y < height; y++)
        {
            var row = Row(pixmap, y)[..width];
            var x = 0;
            for (; x + Vector<uint>.Count <= row.Length; x += Vector<uint>.Count)
            {
                if (Vector.LessThanAny(new Vector<uint>(row[x..]), opaque))
                    return false;
            }
            for (; x < row.Length; x++)
            {
                if (row[x] < Opaque)
                    return false;
            }
        }
        return true;
    }

    void DrawSvg(SKCanvas canvas, bool keepsParsed)
    {
        using var picture = Parsed(keepsParsed);
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>The kept parse, or a new one, perhaps kept from now on, as a picture that the caller owns and draws unlocked.</summary>
    SKPicture Parsed(bool keeps)
    {
        lock (parsing)
        {
            if (parsed is null && !keeps)
                return Parse();
            if (parsed is null)
                Volatile.Write(ref parsed, Parse());
            return SvgRecording.Detached(parsed!);
        }
    }

    SKPicture Parse() =>
        (recordingFile is null ? null : SvgRecording.Read(recordingFile, svgFile!)) ?? SvgRecording.Parse(svgFile!);
}
