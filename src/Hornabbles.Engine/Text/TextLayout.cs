using SkiaSharp;

namespace Hornabbles.Engine.Text;

/// <summary>
/// A text set in its box: the origin is the box's top left, y runs down. Indices count the UTF-16 units of the text without its
/// tags, and an inline picture is one.
/// </summary>
public sealed class TextLayout
{
    readonly Cell[] cells;
    readonly (TextLine Line, SKRect Area)[] rows;
    readonly SKPaint paint;
    Lettering? lettering;

    internal TextLayout(Cell[] cells, Paragraph paragraph, in TextRequest request, SKPaint paint)
    {
        this.cells = cells;
        this.paint = paint;
        (FontSize, var lines) = paragraph.Fit();
        rows = new (TextLine, SKRect)[lines.Count];

        var margin = paragraph.Overhang * FontSize;
        var spare = request.Box.Y - lines.Sum(line => line.Height) * FontSize - 2 * margin;
        var top = margin + spare * (int)request.Anchor / 2;
        foreach (var (index, line) in lines.Index())
        {
            var slack = request.Box.X - line.Width * FontSize;
            var left = request.Align == TextAlign.Justified ? 0 : slack * (int)request.Align / 2;
            var gaps = request.Align == TextAlign.Justified && slack > 0 ? GapsToWiden(line) : 0;
            var width = gaps > 0 ? request.Box.X : line.Width * FontSize;
            rows[index] = (line, SKRect.Create(left, top, width, line.Height * FontSize));
            foreach (var cell in cells.AsSpan(line.Start..line.End))
            {
                cell.Origin = new(left, top + line.Baseline * FontSize);
                Bounds = Bounds.Including(cell.Ink.Placed(FontSize, cell.Origin));
                left += cell.Width * FontSize + (cell.IsGap && gaps > 0 ? slack / gaps : 0);
            }
            top += line.Height * FontSize;
        }
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The box around the ink, outlines not counted.</summary>
    public SKRect Bounds { get; }

    public int CharacterCount => cells is [.., var last] ? last.End : 0;
    public int LineCount => rows.Length;
    public bool HasMissingGlyphs => cells.Any(cell => cell.Glyphs.Exists(glyph => glyph.Id == 0));

    internal IEnumerable<int> LineStarts => rows.Select(row => IndexOf(row.Line.Start));

    public string? LinkAt(Vector2 point)
    {
        var (line, area) = RowAt(point.Y);
        return area.Contains(point.X, point.Y)
            ? cells[line.Start..line.End].LastOrDefault(cell => cell.Origin.X <= point.X)?.Style.Link
            : null;
    }

    /// <summary>The caret before a character: a rectangle of no width, as tall as the line.</summary>
    public SKRect CaretAt(int index)
    {
        var at = cells.Count(cell => cell.End <= index);
        var (line, area) = rows.Last(row => row.Line.Start <= at);
        var x = area.Left + cells[line.Start..at].Sum(cell => cell.Width) * FontSize;
        return new(x, area.Top, x, area.Bottom);
    }

    /// <summary>The caret's place nearest to a point. It never parts a letter from its marks.</summary>
    public int IndexAt(Vector2 point)
    {
        var (line, _) = RowAt(point.Y);
        var last = line != rows[^1].Line && cells[line.End - 1].IsSpace ? line.End - 1 : line.End;
        return IndexOf(line.Start + cells[line.Start..last].Count(cell => cell.Origin.X + cell.Width * FontSize / 2 < point.X));
    }

    /// <param name="drawSprite">Draws inline picture N into a rectangle.</param>
    public void Draw(
        SKCanvas canvas, SKColor color, TextMaterial material, int visibleCharacters, Action<SKCanvas, int, SKRect> drawSprite)
    {
        var shown = visibleCharacters >= CharacterCount ? cells.Length : CellsBefore(visibleCharacters);
        if (lettering?.CellCount != shown)
        {
            lettering?.Dispose();
            lettering = new Lettering(cells[..shown], FontSize, Bounds, paint);
        }
        lettering.Draw(canvas, color, material);
        foreach (var cell in cells.AsSpan(0, shown))
        {
            if (cell.Style.Sprite is { } sprite)
                drawSprite(canvas, sprite, cell.Ink.Placed(FontSize, cell.Origin));
        }
    }

    int CellsBefore(int character) => cells.Count(cell => cell.Start < character);

    int IndexOf(int cell) => cell < cells.Length ? cells[cell].Start : CharacterCount;

    (TextLine Line, SKRect Area) RowAt(float y) => rows.FirstOrDefault(row => y < row.Area.Bottom, rows[^1]);

    /// <summary>The spaces between a justified line's words. The last line of a paragraph stays as it is.</summary>
    int GapsToWiden(TextLine line) => line.End == cells.Length || cells[line.End - 1].EndsLine
        ? 0
        : cells[line.Start..(line.End - 1)].Count(cell => cell.IsGap);
}
