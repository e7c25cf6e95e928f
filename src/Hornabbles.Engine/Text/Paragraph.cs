namespace Hornabbles.Engine.Text;

/// <summary>The cells from <paramref name="Start"/> up to <paramref name="End"/>, and their room in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Height, float Baseline);

/// <summary>Breaks shaped cells into lines, and finds the size at which those fit a box.</summary>
sealed class Paragraph
{
    const float LinePitch = 1.25f, ThaiLinePitch = 1.45f;
    const int SearchSteps = 12;

    /// <summary>Below this share of its size a text is too small to read: it breaks words, then leaves its box instead.</summary>
    public const float SmallestShare = 0.6f;

    /// <summary>A worse break is tried only once the text has shrunk below a share of its size, and must gain enough.</summary>
    static readonly (Break Worst, float Below, float Gain)[] Resorts = [(Break.Syllable, 0.8f, 1.1f)];

    readonly Cell[] cells;
    readonly TextRequest request;
    readonly Vector2 room;
    readonly float pitch, baseline;

    public Paragraph(Cell[] cells, float capHeight, in TextRequest request)
    {
        this.cells = cells;
        this.request = request;
        room = new(Limit(request.Box.X), Limit(request.Box.Y));
        pitch = cells.Any(cell => BreakRules.IsThai(cell.First)) ? ThaiLinePitch : LinePitch;
        // The capitals are what the eye centres, not the face's ascent and descent.
        baseline = (pitch + capHeight) / 2;
        Overhang = cells.Select(OverhangOf).Append(0).Max();
    }

    /// <summary>How far tall accents and deep tails reach out of their line, in ems.</summary>
    public float Overhang { get; }

    public (float Size, List<TextLine> Lines) Fit()
    {
        var (size, worst) = (LargestSize(Break.Word), Break.Word);
        foreach (var resort in Resorts)
        {
            if (size < request.Size * resort.Below && LargestSize(resort.Worst) is var larger && larger > size * resort.Gain)
                (size, worst) = (larger, resort.Worst);
        }
        // At its smallest a word too long for a line is broken rather than cut off.
        if (!Fits(size, worst))
            (size, worst) = (LargestSize(Break.InsideWord), Break.InsideWord);
        var width = room.X / size;
        var lines = Wrap(width, worst);
        return (size, request.Align == TextAlign.Center && lines.Count > 1 ? Balanced(lines, worst) : lines);
    }

    static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    /// <summary>Closes in on the border between a value that passes and one that fails, from the passing side.</summary>
    static float Search(float passing, float failing, Func<float, bool> passes)
    {
        for (var step = 0; step < SearchSteps; step++)
        {
            var middle = (passing + failing) / 2;
            (passing, failing) = passes(middle) ? (middle, failing) : (passing, middle);
        }
        return passing;
    }

    float OverhangOf(Cell cell) =>
        MathF.Max(-cell.Ink.Top - baseline * cell.Style.Scale, cell.Ink.Bottom - (pitch - baseline) * cell.Style.Scale);

    float LargestSize(Break worst) => Fits(request.Size, worst)
        ? request.Size
        : Search(request.Size * SmallestShare, request.Size, size => Fits(size, worst));

    bool Fits(float size, Break worst)
    {
        var lines = Wrap(room.X / size, worst);
        return lines.Max(line => line.Width) <= room.X / size
            && lines.Sum(line => line.Height) + 2 * Overhang <= room.Y / size;
    }

    /// <summary>The same number of lines at the narrowest width, so that no word is left alone on the last.</summary>
    List<TextLine> Balanced(List<TextLine> lines, Break worst)
    {
        var widest = lines.Max(line => line.Width);
        var width = Search(widest, 0, narrower => Wrap(narrower, worst) is var trial
            && trial.Count == lines.Count && trial.TrueForAll(line => line.Width <= narrower));
        return Wrap(width, worst);
    }

    List<TextLine> Wrap(float width, Break worst)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start < cells.Length; start = lines[^1].End)
            lines.Add(Measure(start, LineEnd(start, request.Wrap ? width : float.PositiveInfinity, worst)));
        if (cells is [] or [.., { EndsLine: true }])
            lines.Add(Measure(cells.Length, cells.Length));
        return lines;
    }

    int LineEnd(int start, float width, Break worst)
    {
        var (used, lastBreak, lastWord) = (0f, start, start);
        for (var i = start; i < cells.Length; i++)
        {
            if (cells[i].Break >= worst)
                lastBreak = i;
            if (cells[i].Break == Break.Word)
                lastWord = i;
            used += cells[i].Width;
            if (used > width && !cells[i].IsSpace && lastBreak > start)
                return lastWord > start && WordFits(lastWord, width) ? lastWord : lastBreak;
            if (cells[i].EndsLine)
                return i + 1;
        }
        return cells.Length;
    }

    /// <summary>Only a word too long for a line of its own is ever broken.</summary>
    bool WordFits(int start, float width)
    {
        for (var i = start; i < cells.Length && !cells[i].IsSpace && (i == start || cells[i].Break != Break.Word); i++)
            width -= cells[i].Width;
        return width >= 0;
    }

    TextLine Measure(int start, int end)
    {
        var (used, width, scale) = (0f, 0f, start == end ? 1f : 0f);
        foreach (var cell in cells.AsSpan(start..end))
        {
            used += cell.Width;
            // Without wrapping a last space counts, or the caret behind it could leave its field.
            width = cell.IsSpace && request.Wrap ? width : used;
            scale = MathF.Max(scale, cell.Style.Scale);
        }
        return new(start, end, width, pitch * scale, baseline * scale);
    }
}
