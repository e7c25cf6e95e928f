using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// A wipe's greys at the screen's own pixels, turned into cover by a table each frame. Stretching them through a colour
/// matrix instead costs a whole frame's time, and so does blending a mask of coverage in the cover's colour: the table
/// gives premultiplied pixels, which are copied. The range of greys in each square tells a live frame where a step of the
/// threshold changes the cover, and where it lets what lies beneath show.
/// </summary>
sealed class CoverMask : IDisposable, IHoles
{
    /// <summary>The side of the squares whose grey range tells where a step of the threshold changes the cover.</summary>
    const int Tile = 16;

    readonly Task<(SKBitmap Greys, Bands Bands, Tiles Tiles)> made;
    readonly SKBitmap cover;
    readonly uint[] table = new uint[256];
    readonly SKPaint solid = new() { IsAntialias = false };
    readonly List<SKRectI> edgeRuns = [], wholeRuns = [];

    /// <summary>How many of the greys below each are marked, so that a square's range is told at once.</summary>
    readonly int[] marked = new int[257], covered = new int[257], clear = new int[257], seenThrough = new int[257];
    long readyFrom = long.MaxValue;

    /// <summary>Where the mask's top left lies on the screen, as the last marking of its holes said.</summary>
    SKPointI holesAt;

    /// <summary>Begins rasterising the greys on another thread.</summary>
    public CoverMask(Sprite gradient, SKSizeI size)
    {
        cover = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        made = Task.Run(() =>
        {
            var greys = Greys(gradient, size);
            return (greys, Bands.Of(greys), Tiles.Of(greys));
        });
    }

    public SKSizeI Size => cover.Info.Size;

    /// <summary>From the frame after the greys came, so that every pass of one frame draws the wipe the same way.</summary>
    public bool IsReadyIn(long frame)
    {
        if (readyFrom == long.MaxValue && made.IsCompletedSuccessfully)
            readyFrom = frame + 1;
        return frame >= readyFrom;
    }

    /// <summary>Covers where the grey is below <paramref name="threshold"/>, with an edge one part in sharpness wide.</summary>
    /// <remarks>
    /// Within the canvas's clip, squares that it covers wholly are filled, clear ones left, and only those on the edge are
    /// turned into cover and copied.
    /// </remarks>
    public void Draw(SKCanvas canvas, SKPointI at, float threshold, float sharpness, SKColor color)
    {
        var shown = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Create(at, Size));
        if (shown.IsEmpty)
            return;
        shown.Offset(-at.X, -at.Y);
        for (var grey = 0; grey < table.Length; grey++)
        {
            var alpha = Alpha(grey, threshold, sharpness);
            table[grey] = (uint)SKPMColor.PreMultiply(color.WithAlpha(alpha));
            covered[grey + 1] = covered[grey] + (alpha == byte.MaxValue ? 1 : 0);
            clear[grey + 1] = clear[grey] + (alpha == 0 ? 1 : 0);
        }
        var (edges, wholes) = (Runs(Cover.Edge, shown), Runs(Cover.Whole, shown));
        foreach (var edge in edges)
            TurnIntoCover(edge);
        cover.NotifyPixelsChanged();
        using var image = SKImage.FromPixels(cover.PeekPixels());
        foreach (var edge in edges)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(at.X + edge.Left, at.Y + edge.Top, edge.Width, edge.Height));
            canvas.DrawImage(image, at.X, at.Y, default(SKSamplingOptions));
            canvas.Restore();
        }
        solid.Color = color.WithAlpha(byte.MaxValue);
        foreach (var whole in wholes)
            canvas.DrawRect(SKRect.Create(at.X + whole.Left, at.Y + whole.Top, whole.Width, whole.Height), solid);
    }

    /// <summary>The runs of squares in each row, within <paramref name="shown"/>, that the cover meets as told.</summary>
    List<SKRectI> Runs(Cover how, SKRectI shown)
    {
        var runs = how == Cover.Edge ? edgeRuns : wholeRuns;
        runs.Clear();
        made.Result.Tiles.AddRuns((how, covered, clear), static (test, darkest, lightest) =>
        {
            var (how, covered, clear) = test;
            var (isCovered, isClear) = (IsEvery(covered, darkest, lightest), IsEvery(clear, darkest, lightest));
            return how == Cover.Whole ? isCovered : !isCovered && !isClear;
        }, default, runs);
        for (var i = runs.Count - 1; i >= 0; i--)
        {
            runs[i] = SKRectI.Intersect(runs[i], shown);
            if (runs[i].IsEmpty)
                runs.RemoveAt(i);
        }
        return runs;
    }

    /// <summary>Whether a square's range of greys holds one that is marked.</summary>
    static bool HoldsMarked(int[] markedBelow, byte darkest, byte lightest) => markedBelow[lightest + 1] > markedBelow[darkest];

    static bool IsEvery(int[] markedBelow, byte darkest, byte lightest) =>
        markedBelow[lightest + 1] - markedBelow[darkest] == lightest + 1 - darkest;

    // Optimised from the first call: the first wipe's loop runs long enough to be compiled again midway, in its frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TurnIntoCover(SKRectI pixels)
    {
        var greys = made.Result.Greys;
        var from = greys.GetPixelSpan();
        var to = MemoryMarshal.Cast<byte, uint>(cover.GetPixelSpan());
        for (var y = pixels.Top; y < pixels.Bottom; y++)
        {
            var row = from.Slice(y * greys.RowBytes + pixels.Left, pixels.Width);
            var coverRow = to.Slice(y * Size.Width + pixels.Left, pixels.Width);
            for (var x = 0; x < row.Length; x++)
                coverRow[x] = table[row[x]];
        }
    }

    /// <summary>
    /// The widest band along an edge, as parts of the width and height from the top left, that <see cref="Draw"/> covers
    /// wholly; empty until the greys are ready.
    /// </summary>
    public Rect Covered(float threshold, float sharpness)
    {
        if (!made.IsCompletedSuccessfully)
            return default;
        var darkest = -1;
        while (darkest < 255 && Alpha(darkest + 1, threshold, sharpness) == 255)
            darkest++;
        return darkest < 0 ? default : made.Result.Bands.Below(darkest);
    }

    /// <summary>
    /// Adds, in pixels, the runs of squares in each row where some grey is covered otherwise at <paramref name="to"/> than at
    /// <paramref name="from"/>; a threshold of 1 covers every pixel and one of 0 none.
    /// </summary>
    public void AddChanged(float from, float to, float sharpness, SKPointI at, List<SKRectI> changes)
    {
        for (var grey = 0; grey < 256; grey++)
            marked[grey + 1] = marked[grey] + (Alpha(grey, from, sharpness) != Alpha(grey, to, sharpness) ? 1 : 0);
        made.Result.Tiles.AddRuns(marked, HoldsMarked, at, changes);
    }

    /// <summary>Marks the greys that <paramref name="threshold"/> covers partly or not at all, for <see cref="Within"/>.</summary>
    public IHoles HolesAt(float threshold, float sharpness, SKPointI at)
    {
        for (var grey = 0; grey < 256; grey++)
            seenThrough[grey + 1] = seenThrough[grey] + (Alpha(grey, threshold, sharpness) < 255 ? 1 : 0);
        holesAt = at;
        return this;
    }

    public SKRectI Within(SKRectI pixels)
    {
        pixels.Offset(-holesAt.X, -holesAt.Y);
        var within = made.Result.Tiles.SpanWithin(seenThrough, HoldsMarked, pixels);
        within.Offset(holesAt);
        return within;
    }

    public void Finish() => made.Wait();

    public void Dispose()
    {
        made.Result.Greys.Dispose();
        cover.Dispose();
        solid.Dispose();
    }

    static byte Alpha(int grey, float threshold, float sharpness) =>
        (byte)MathF.Round(255 * Maths.Clamp01(threshold * (sharpness + 1) - sharpness * grey / 255f));

    static SKBitmap Greys(Sprite gradient, SKSizeI size)
    {
        using var colour = gradient.Rasterize(new Vector2(size.Width, size.Height) / gradient.Size);
        var grey = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Gray8, SKAlphaType.Opaque));
        colour.ReadPixels(grey.Info, grey.GetPixels());
        return grey;
    }

    enum Cover { Edge, Whole }

    /// <summary>The darkest and lightest grey of each square, which tell where a threshold's step can change the cover.</summary>
    sealed class Tiles(byte[] darkest, byte[] lightest, int columns, SKSizeI size)
    {
        public static Tiles Of(SKBitmap greys)
        {
            var (columns, rows) = ((greys.Width + Tile - 1) / Tile, (greys.Height + Tile - 1) / Tile);
            var (darkest, lightest) = (new byte[columns * rows], new byte[columns * rows]);
            Array.Fill(darkest, byte.MaxValue);
            var pixels = greys.GetPixelSpan();
            for (var y = 0; y < greys.Height; y++)
            {
                var row = pixels.Slice(y * greys.RowBytes, greys.Width);
                for (var x = 0; x < row.Length; x++)
                {
                    var tile = y / Tile * columns + x / Tile;
                    (darkest[tile], lightest[tile]) = (Math.Min(darkest[tile], row[x]), Math.Max(lightest[tile], row[x]));
                }
            }
            return new Tiles(darkest, lightest, columns, greys.Info.Size);
        }

        /// <summary>The span, within <paramref name="pixels"/>, of the squares there that match.</summary>
        public SKRectI SpanWithin<T>(T state, Func<T, byte, byte, bool> matches, SKRectI pixels)
        {
            pixels = SKRectI.Intersect(pixels, SKRectI.Create(size));
            var span = SKRectI.Empty;
            for (var row = pixels.Top / Tile; row * Tile < pixels.Bottom; row++)
            {
                for (var column = pixels.Left / Tile; column * Tile < pixels.Right; column++)
                {
                    if (!matches(state, darkest[row * columns + column], lightest[row * columns + column]))
                        continue;
                    var tile = SKRectI.Create(column * Tile, row * Tile, Tile, Tile);
                    span = span.IsEmpty ? tile : SKRectI.Union(span, tile);
                }
            }
            return SKRectI.Intersect(span, pixels);
        }

        /// <summary>Adds the runs of squares in each row that match by their darkest and lightest grey.</summary>
        // Optimised from the first call, as TurnIntoCover is.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AddRuns<T>(T state, Func<T, byte, byte, bool> matches, SKPointI at, List<SKRectI> runs)
        {
            var rows = darkest.Length / columns;
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var first = column;
                    while (column < columns && matches(state, darkest[row * columns + column], lightest[row * columns + column]))
                        column++;
                    if (column == first)
                        continue;
                    var run = new SKRectI(first * Tile, row * Tile, Math.Min(size.Width, column * Tile),
                        Math.Min(size.Height, (row + 1) * Tile));
                    run.Offset(at);
                    runs.Add(run);
                }
            }
        }
    }

    /// <summary>The lightest grey of each row and column, from which the wholly covered bands are read.</summary>
    sealed class Bands(byte[] rows, byte[] columns)
    {
        public static Bands Of(SKBitmap greys)
        {
            var (width, height) = (greys.Width, greys.Height);
            var (rows, columns) = (new byte[height], new byte[width]);
            var pixels = greys.GetPixelSpan();
            for (var y = 0; y < height; y++)
            {
                var row = pixels.Slice(y * greys.RowBytes, width);
                for (var x = 0; x < width; x++)
                    (rows[y], columns[x]) = (Math.Max(rows[y], row[x]), Math.Max(columns[x], row[x]));
            }
            return new Bands(rows, columns);
        }

        /// <summary>The widest band along an edge whose every grey is at most <paramref name="darkest"/>.</summary>
        public Rect Below(int darkest)
        {
            var (top, bottom) = (Run(rows, darkest, fromEnd: false), Run(rows, darkest, fromEnd: true));
            var (left, right) = (Run(columns, darkest, fromEnd: false), Run(columns, darkest, fromEnd: true));
            var (down, across) = ((float)Math.Max(top, bottom) / rows.Length, (float)Math.Max(left, right) / columns.Length);
            if (down >= across)
                return top >= bottom ? new Rect(0, 0, 1, down) : new Rect(0, 1 - down, 1, down);
            return left >= right ? new Rect(0, 0, across, 1) : new Rect(1 - across, 0, across, 1);
        }

        static int Run(byte[] lightest, int darkest, bool fromEnd)
        {
            var count = 0;
            while (count < lightest.Length && lightest[fromEnd ? lightest.Length - 1 - count : count] <= darkest)
                count++;
            return count;
        }
    }
}
