/*
 * Layout takes a text through fixed stages: Markup strips the tags, Split cuts the rest into
 * cells, faces shape them run by run, breaks are set between neighbours, and Paragraph and
 * TextLayout fit and place the result. Shaping comes before fitting because Split leaves lettered
 * cells without a width. Faces and the paint are shared by the layouts made here, so dispose of
 * this only when none of them will be drawn again.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Hornabbles.Engine.Text;

/// <summary>Turns texts into layouts. Keep one, for it holds the faces that it has opened.</summary>
public sealed class Typesetter : IDisposable
{
    /// <summary>
    /// In ems. A picture with both margins takes 1.15 + 2 * 0.06 = 1.27.
    /// </summary>
    const float SpriteSide = 1.15f, SpriteMargin = 0.06f, TabWidth = 1;

    readonly FaceLibrary faces = new();
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The text as it reads: without tags, inline pictures and the breaks that take no room.</summary>
    public static string StripTags(string text) =>
        new Markup(text, readTags: true, baseSize: 100).Text.Replace(Markup.SpriteMark, "").Replace($"{LineBreaks.Mark}", "");

    public TextLayout Layout(in TextRequest request)
    {
        var markup = new Markup(request.Text, request.RichText, request.Size);
        // Zero when the machine has no font at all.
        var capHeight = faces.FaceFor(request.Font, 'H')?.CapHeight ?? 0;
        var cells = Split(markup, request.Font, capHeight).ToArray();
        foreach (var run in Cell.Runs(cells))
            run[0].Face?.Shape(markup.Text, run);
        var marked = markup.Text.Contains(LineBreaks.Mark);
        // Starts at 1, for a break lies between a cell and the one before it.
        for (var i = 1; i < cells.Length; i++)
            cells[i].Break = BreakRules.Between(cells[i - 1], cells[i], marked);
        return new TextLayout(cells, new Paragraph(cells, capHeight, request), request, paint);
    }

    public void Dispose()
    {
        faces.Dispose();
        paint.Dispose();
    }

    IEnumerable<Cell> Split(Markup markup, Font font, float capHeight)
    {
        var text = markup.Text;
        for (int start = 0, end; start < text.Length; start = end)
        {
            // A text element keeps a letter and its combining marks in one cell, so no line or
            // caret can part them. Its first unit decides the style.
            end = start + StringInfo.GetNextTextElementLength(text, start);
            var style = markup.StyleAt(start);
            Rune.DecodeFromUtf16(text.AsSpan(start), out var letter, out _);
            if (style.Sprite is not null)
            {
                // Centres the picture on half the capitals' height: at a cap height of 0.7 it
                // spans -0.925 to 0.225 around the baseline.
                var place = SKRect.Create(SpriteMargin, -(capHeight + SpriteSide) / 2, SpriteSide, SpriteSide);
                var width = (SpriteSide + 2 * SpriteMargin) * style.Scale;
                yield return new(start, end, text[start], style) { Width = width, Ink = place.Placed(style.Scale, default) };
            }
            else if (Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format)
            {
                // These get no face and so draw nothing. The invisible break mark is a format
                // character and lands here with no width.
                yield return new(start, end, text[start], style) { Width = letter.Value == '\t' ? TabWidth : 0 };
            }
            else
            {
                // HarfBuzz makes any kind of space from the plain one, which not every face has the others of.
                var face = faces.FaceFor(font, Rune.IsWhiteSpace(letter) ? ' ' : letter.Value);
                yield return new(start, end, text[start], style) { Face = face };
            }
        }
    }
}
