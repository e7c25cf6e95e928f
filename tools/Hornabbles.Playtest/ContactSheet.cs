/*
 * Lays the pictures out in a grid of square cells, row by row, each with a caption strip below it
 * for its index, and writes the page as a PNG. Load turns each file into a Sprite as the loop
 * reaches it, so a file that cannot be decoded stops the run before anything is written.
 */
using SkiaSharp;

namespace Hornabbles.Playtest;

/// <summary>Many pictures on one page, numbered from 0 in the order given, drawn as the game draws them.</summary>
static class ContactSheet
{
    const int PageWidth = 1500;
    const int MostColumns = 12;
    const int Margin = 8;
    const int Caption = 20;

    public static void Write(string file, IReadOnlyList<string> pictures)
    {
        // Needs at least one picture, since the next line divides by the columns. Ten pictures
        // give ceil(sqrt(14)) = 4 columns, cells of 375 pixels and 3 rows.
        var columns = Math.Min(MostColumns, (int)Math.Ceiling(Math.Sqrt(pictures.Count * 1.4)));
        var cell = PageWidth / columns;
        var rows = (pictures.Count + columns - 1) / columns;
        using var page = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + Caption)));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = new SKColor(0x4A, 0x2B, 0x5C) };
        page.Canvas.Clear(new SKColor(0xE6, 0xEE, 0xF2));
        foreach (var (index, picture) in pictures.Select(Load).Index())
        {
            var corner = new SKPoint(index % columns * cell, index / columns * (cell + Caption));
            // The longer side is scaled to the cell less both margins, so the picture keeps its
            // proportions and is centred below.
            using var image = picture.Rasterize(new((cell - 2 * Margin) / MathF.Max(picture.Size.X, picture.Size.Y)));
            var (left, top) = (corner.X + (cell - image.Width) / 2, corner.Y + (cell - image.Height) / 2);
            page.Canvas.DrawImage(image, left, top, default(SKSamplingOptions));
            page.Canvas.DrawText($"{index}", corner.X + cell / 2f, corner.Y + cell + Margin, SKTextAlign.Center, font, ink);
        }
        using var whole = page.Snapshot();
        using var png = whole.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    static Sprite Load(string file) => file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
        ? Sprite.FromSvg(file)
        : Sprite.Decode(File.ReadAllBytes(file)) ?? throw new PlaytestException($"{file} is no picture.");
}
