namespace Hornabbles.Minigames;

/// <summary>One place of the sliding puzzle. Its chip is its child.</summary>
public sealed class PuzzleBoardNode : Component
{
    /// <summary>The neighbours.</summary>
    public List<PuzzleBoardNode> Nodes { get; } = [];

    /// <summary>Raised when a chip has left.</summary>
    public Event PuzzleChanged { get; } = new();

    public Chip? TheChip => Node.Find<Chip>();
    public bool IsFilled => TheChip is not null;

    public void InjectChip(Chip chip)
    {
        var from = chip.Node.WorldPosition;
        Node.Add(chip.Node);
        chip.SlideFrom(Node.WorldToLocal(from));
    }

    public void MoveChipToNextNode()
    {
        if (TheChip is not { } chip || Nodes.Find(neighbour => !neighbour.IsFilled) is not { } free)
            return;
        free.InjectChip(chip);
        PuzzleChanged.Raise();
    }
}
