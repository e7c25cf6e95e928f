namespace Hornabbles.DevTools;

/// <summary>
/// Where one replay is in its macro: on a line until the first "While", and from then on in a chunk. Macros on the service
/// rely on the order of play, odd as it is: "While 2" plays three passes.
/// </summary>
public sealed class MacroCursor(string macro)
{
    readonly string[] lines = macro.Split('\n');
    List<LoopChunk> chunks = [];
    int whileLoopIndex;
    bool hasEnteredInnerLoop;

    /// <summary>The next line, before any loop.</summary>
    public int Index { get; set; }

    /// <summary>The line within the chunk.</summary>
    public int SavedLoopIndex { get; set; } = -1;

    LoopChunk Chunk => chunks[whileLoopIndex];

    public void EnterLoops() => chunks = LoopChunk.Split(lines);

    /// <summary>The next line to play; null when the macro is over.</summary>
    public string? Next()
    {
        if (chunks.Count == 0)
            return lines.ElementAtOrDefault(Index++) is [not ' ', ..] line ? line : null;
        if (++SavedLoopIndex >= Chunk.actions.Length)
            LeaveChunk();
        return chunks.ElementAtOrDefault(whileLoopIndex)?.actions.ElementAtOrDefault(SavedLoopIndex);
    }

    void LeaveChunk()
    {
        SavedLoopIndex = 0;
        if (Chunk.getBack)
            ReturnToOuterLoop();
        else if (Chunk.loops < 1)
            whileLoopIndex += chunks.ElementAtOrDefault(whileLoopIndex + 1) is { actions: [] } ? 2 : 1;
        else if (hasEnteredInnerLoop || !chunks[whileLoopIndex + 1].isLoop)
            Chunk.loops--;
        else
            (hasEnteredInnerLoop, whileLoopIndex) = (true, whileLoopIndex + 1);
    }

    void ReturnToOuterLoop()
    {
        foreach (var inner in chunks.Skip(1))
            inner.loops = inner.maxLoops;
        hasEnteredInnerLoop = false;
        whileLoopIndex = chunks[0].loops-- > 0 ? 0 : whileLoopIndex + 1;
    }
}
