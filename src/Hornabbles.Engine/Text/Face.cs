using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Hornabbles.Engine.Text;

/// <summary>One installed typeface, ready to shape with. Every length is in ems, y down.</summary>
sealed class Face : IDisposable
{
    const int Units = 1024;

    // A ligature would leave no place for the caret between its letters.
    static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    readonly SKTypeface typeface;
    readonly SKFont measure;
    readonly HarfBuzzSharp.Font shaper;

    public Face(SKTypeface typeface)
    {
        this.typeface = typeface;
        measure = CreateFont(Units);
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(Units, Units);
        measure.MeasureText("H", out var capital);
        CapHeight = capital.Height / Units;
    }

    public float CapHeight { get; }

    /// <summary>How far the strokes are thickened: even the boldest weight is thin beside the pictures' outlines.</summary>
    public float Heft => typeface.FamilyName == Text.Font.Default.Families[0] ? 0.016f : 0;

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public SKFont CreateFont(float size) => new(typeface, size)
    {
        // Labels move and scale, so nothing may snap to pixels.
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Fills a run of cells with their glyphs and widths.</summary>
    public void Shape(string text, ReadOnlySpan<Cell> run)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, run[0].Start, run[^1].End - run[0].Start);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer, Features);

        var (infos, places) = (buffer.GlyphInfos, buffer.GlyphPositions);
        var ids = Array.ConvertAll(infos, info => (ushort)info.Codepoint);
        measure.GetGlyphWidths(ids, out var inks);
        var scale = run[0].Style.Scale / Units;
        for (int i = 0, at = 0; i < ids.Length; i++)
        {
            while (infos[i].Cluster >= run[at].End)
                at++;
            var cell = run[at];
            var offset = new SKPoint(cell.Width + places[i].XOffset * scale, -places[i].YOffset * scale);
            cell.Glyphs.Add((ids[i], offset));
            cell.Ink = cell.Ink.Including(inks[i].Placed(scale, offset));
            cell.Width += places[i].XAdvance * scale;
        }
    }

    // The typeface is not ours to dispose: Skia shares it with every other app in the process.
    public void Dispose()
    {
        shaper.Dispose();
        measure.Dispose();
    }
}
