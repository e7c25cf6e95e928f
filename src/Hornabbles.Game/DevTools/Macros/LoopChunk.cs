namespace Hornabbles.DevTools;

/// <summary>The lines between one loop marker of a macro and the next.</summary>
public sealed class LoopChunk(int index, int maxLoops, string[] actions, bool isLoop)
{
    public string[] actions { get; } = actions;
    public bool isLoop { get; } = isLoop;
    public int maxLoops { get; } = maxLoops;

    /// <summary>The repeats that are left.</summary>
    public int loops { get; set; } = maxLoops;

    /// <summary>Whether play returns to the first chunk after this one.</summary>
    public bool getBack { get; private set; }

    /// <summary>One chunk for each marker, and one for the tail after the last.</summary>
    public static List<LoopChunk> Split(string[] lines)
    {
        int[] markers = [.. Enumerable.Range(0, lines.Length).Where(line => IsMarker(lines[line]))];
        var last = markers[^1];
        List<LoopChunk> chunks =
        [
            .. markers.Zip(markers[1..], Between),
            new(last, CountOn(lines[last]), [], isLoop: false),
            new(last + 1, 0, [.. lines[(last + 1)..].TakeWhile(line => line.Length > 0)], isLoop: false),
        ];

        // Two chunks in a row that open no loop close the outer one. The last two always are such a pair.
        var closing = Enumerable.Range(1, chunks.Count - 1).First(at => !chunks[at - 1].isLoop && !chunks[at].isLoop);
        chunks[closing].getBack = true;
        return chunks;

        // An empty chunk would end the replay, so it gets a line that does nothing.
        LoopChunk Between(int from, int to) =>
            new(from, CountOn(lines[from]), to > from + 1 ? lines[(from + 1)..to] : ["Wait 0"], lines[from].Contains("While"));
    }

    public override string ToString() => $"{nameof(index)}: {index}, {nameof(actions)}: {string.Join(", ", actions)}";

    // Typed text counts too: a macro plays the same wherever it is replayed, though a field's "Weekend" is lost to it.
    static bool IsMarker(string line) => line.Contains("While") || line.Contains("End");

    static int CountOn(string marker) => marker.Split(' ') is { Length: > 1 } words ? ReplayUtils.Whole(words, 1) : 0;
}
