using SkiaSharp;

namespace Hornabbles.Engine.Text;

/// <summary>One character to a reader: a letter with its marks, a space or an inline picture. Lengths are in ems.</summary>
sealed class Cell(int start, int end, char first, TextStyle style)
{
    public int Start => start;
    public int End => end;
    public char First => first;
    public TextStyle Style => style;

    public Face? Face { get; init; }
    public List<(ushort Id, SKPoint Offset)> Glyphs { get; } = new(1);
    public float Width { get; set; }

    /// <summary>Measured from the cell's left end of the baseline.</summary>
    public SKRect Ink { get; set; }

    /// <summary>How good a place this is to begin a new line.</summary>
    public Break Break { get; set; }

    /// <summary>The left end of the baseline in the box, once the lines are set.</summary>
    public SKPoint Origin { get; set; }

    public bool EndsLine => first is '\n' or '\r';

    /// <summary>Takes no room at the end of a line.</summary>
    public bool IsSpace => first is ' ' or '\t' or '\u200B' or '\u3000' || EndsLine;

    /// <summary>A space that a justified line may widen; a break that takes no room stays so.</summary>
    public bool IsGap => IsSpace && Width > 0;

    /// <summary>Cuts cells into the runs that can be shaped or drawn in one go: of one face and style, on one line.</summary>
    public static IEnumerable<Cell[]> Runs(Cell[] cells)
    {
        for (int start = 0, end = 1; end <= cells.Length; end++)
        {
            if (end < cells.Length && cells[end].Continues(cells[start]))
                continue;
            yield return cells[start..end];
            start = end;
        }
    }

    bool Continues(Cell other) => Face == other.Face && Style == other.Style && Origin.Y == other.Origin.Y;
}
