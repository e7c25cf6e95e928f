/*
 * Glyph runs are built once, in the constructor, from cells that already have their glyphs and
 * origins, and Draw then replays them back to front: shadow, outline, letters. Positions are baked
 * in, so a change of cells, size or place needs a new instance; TextLayout makes one whenever the
 * number of shown cells changes. The paint is shared and handed in: drawing overwrites its colour,
 * style and stroke width, and Dispose frees the glyph runs but leaves the paint to its owner.
 */
using SkiaSharp;

namespace Hornabbles.Engine.Text;

/// <summary>Placed cells as runs of glyphs, which Skia draws frame after frame at little cost.</summary>
sealed class Lettering : IDisposable
{
    /// <summary>
    /// In ems. With y running down, a negative skew leans the tops to the right.
    /// </summary>
    const float UnderlineDrop = 0.12f, UnderlineThickness = 0.07f, ItalicSkew = -0.2f;

    /// <summary>
    /// A null Color takes the colour given to Draw. Heft widens the strokes, in ems, on top of any
    /// outline.
    /// </summary>
    readonly List<(SKTextBlob Glyphs, SKRect? Underline, SKColor? Color, float Heft)> runs = [];
    readonly float size;
    readonly SKRect ink;
    readonly SKPaint paint;

    public Lettering(Cell[] cells, float size, SKRect ink, SKPaint paint)
    {
        (CellCount, this.size, this.ink, this.paint) = (cells.Length, size, ink, paint);
        foreach (var run in Cell.Runs(cells))
            AddRun(run);
    }

    public int CellCount { get; }

    public void Draw(SKCanvas canvas, SKColor color, TextMaterial material)
    {
        var saved = canvas.Save();
        // Faded one by one, the outline would show through the letters: they fade as one layer.
        if (color.Alpha < byte.MaxValue && (material.OutlineWidth > 0 || material.ShadowDrop != 0))
        {
            // The layer takes only the alpha from this paint. Its bounds reach one em beyond the
            // ink, as room for outline and shadow.
            paint.Color = color;
            canvas.SaveLayer(SKRect.Inflate(ink, size, size), paint);
            color = color.WithAlpha(byte.MaxValue);
        }
        if (material.ShadowDrop != 0)
        {
            canvas.Translate(0, material.ShadowDrop * size);
            DrawBacking(canvas, material.ShadowRgba, material.OutlineWidth);
            canvas.Translate(0, -material.ShadowDrop * size);
        }
        if (material.OutlineWidth > 0)
            DrawBacking(canvas, material.OutlineRgba, material.OutlineWidth);

        foreach (var (glyphs, underline, own, heft) in runs)
        {
            // The run's own alpha is multiplied by the text's: 128 under 128 gives 128 * 128 / 255
            // = 64.
            paint.Color = own?.WithAlpha((byte)(own.Value.Alpha * color.Alpha / byte.MaxValue)) ?? color;
            DrawRun(canvas, glyphs, underline, heft);
        }
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => runs.ForEach(run => run.Glyphs.Dispose());

    void DrawBacking(SKCanvas canvas, uint rgba, float reach)
    {
        // Moves the alpha from the last byte to the first, where Skia wants it: 0xFF8000CC becomes
        // 0xCCFF8000.
        paint.Color = uint.RotateRight(rgba, 8);
        foreach (var (glyphs, underline, _, heft) in runs)
            DrawRun(canvas, glyphs, underline, heft + reach);
    }

    void DrawRun(SKCanvas canvas, SKTextBlob glyphs, SKRect? underline, float swell)
    {
        paint.Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke straddles the contour, so only half its width reaches outwards: a swell of 0.05
        // at size 40 needs a stroke of 4 to reach 2.
        paint.StrokeWidth = 2 * swell * size;
        canvas.DrawText(glyphs, 0, 0, paint);
        if (underline is { } bar)
            canvas.DrawRect(bar, paint);
    }

    void AddRun(Cell[] run)
    {
        // The first cell speaks for the whole run. Without a face, as with pictures and control
        // characters, nothing is added, not even an underline.
        var (style, origin) = (run[0].Style, run[0].Origin);
        using var font = run[0].Face?.CreateFont(size * style.Scale);
        if (font is null)
            return;
        font.Embolden = style.Bold;
        font.SkewX = style.Italic ? ItalicSkew : 0;

        var glyphs = run.SelectMany(
            cell => cell.Glyphs,
            (cell, glyph) => (glyph.Id, Place: cell.Origin + new SKPoint(glyph.Offset.X * size, glyph.Offset.Y * size)))
            .ToArray();
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. glyphs.Select(glyph => glyph.Id)], font, [.. glyphs.Select(glyph => glyph.Place)]);
        // Spaces at the run's end are not underlined, those between its words are.
        var width = run.Reverse().SkipWhile(cell => cell.IsSpace).Sum(cell => cell.Width);
        var underline = SKRect.Create(0, UnderlineDrop, width, UnderlineThickness).Placed(size, origin);
        if (builder.Build() is { } blob)
            runs.Add((blob, style.Underline ? underline : null, style.Color, run[0].Face!.Heft));
    }
}
