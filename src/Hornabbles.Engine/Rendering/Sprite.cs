using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Hornabbles.Engine.Rendering;

/// <summary>A picture: an SVG file, or pixels that were captured or downloaded.</summary>
public sealed partial class Sprite
{
    const int MostDecodedPixels = 4096 * 4096;

    readonly string? svgFile;
    readonly SKImage? pixels;

    Sprite(string name, Rect frame, string? svgFile, SKImage? pixels) =>
        (Name, Frame, this.svgFile, this.pixels) = (name, frame, svgFile, pixels);

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; }

    /// <summary>The picture's view box, y down. Parts cut from one drawing keep their places in it.</summary>
    public Rect Frame { get; }

    public Vector2 Size => Frame.Size;

    public static Sprite FromSvg(string file) => new(Path.GetFileNameWithoutExtension(file), ReadViewBox(file), file, null);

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
    public SKImage Rasterize(Vector2 scale) => DrawOn(SurfaceFor(scale), scale);

    /// <summary>The pixels of <paramref name="part"/> of the raster at <paramref name="scale"/>, as that raster has them.</summary>
    internal SKImage Rasterize(Vector2 scale, SKRectI part)
    {
        var surface = SKSurface.Create(new SKImageInfo(part.Width, part.Height));
        surface.Canvas.Translate(-part.Left, -part.Top);
        return DrawOn(surface, scale);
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

    SKSurface SurfaceFor(Vector2 scale)
    {
        var size = PixelsAt(scale);
        return SKSurface.Create(new SKImageInfo(size.Width, size.Height));
    }

    /// <summary>Uses the surface up.</summary>
    SKImage DrawOn(SKSurface surface, Vector2 scale)
    {
        using (surface)
        {
            var canvas = surface.Canvas;
            canvas.Translate((SKPoint)(Vector2.Max(Vector2.Zero, -scale) * Size));
            canvas.Scale(scale.X, scale.Y);
            if (pixels is not null)
                canvas.DrawImage(pixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            else
                DrawSvg(canvas);
            return surface.Snapshot();
        }
    }

    void DrawSvg(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgFile!) ?? throw new InvalidDataException($"{svgFile} cannot be drawn.");
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>Layout needs only the size, and reading it from the first line spares parsing what may never be shown.</summary>
    static Rect ReadViewBox(string file)
    {
        var match = File.ReadLines(file).Select(line => ViewBox().Match(line)).FirstOrDefault(found => found.Success)
            ?? throw new InvalidDataException($"{file} has no viewBox.");
        var numbers = match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return new(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    [GeneratedRegex("""viewBox=["']([^"']+)""")]
    private static partial Regex ViewBox();
}
