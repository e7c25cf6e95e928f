namespace Hornabbles.Minigames;

/// <summary>The temple's mural, as a sliding puzzle. It stays as it is left, even when solved.</summary>
public sealed class RoomPuzzle_Kitchen : RoomPuzzle
{
    public const int NoChip = -1;

    /// <summary>The chip that belongs on each node, row by row.</summary>
    public static readonly IReadOnlyList<int> Combination = [6, 7, 4, 2, NoChip, 5, 1, 0, 3];

    public required IReadOnlyList<PuzzleBoardNode> Nodes { get; init; }

    public IEnumerable<int> Arrangement => Nodes.Select(node => node.TheChip?.id ?? NoChip);

    protected override string SolvedEvent => "Puzzle:_Kitchen";

    protected override void OnWake()
    {
        foreach (var node in Nodes)
            node.PuzzleChanged.Join(CheckCombination);
    }

    void CheckCombination()
    {
        foreach (var id in Arrangement)
            Log.Info($"{id}");
        if (Arrangement.SequenceEqual(Combination))
            TriggerSecret();
        else
            Log.Info("Wrong Combination");
    }
}
