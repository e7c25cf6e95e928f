/*
 * Each time it is enabled, switches on just the pieces whose index is missing from ownedMementos.
 */
namespace Hornabbles.DevTools;

/// <summary>Covers the pieces of a memento that are not owned.</summary>
public sealed class MementoPuzzle : Component
{
    public required IReadOnlyList<Node> mementoParts { get; init; }
    public Node? gridLayout { get; init; }
    public IReadOnlyList<int> ownedMementos { get; init; } = [];

    protected override void OnEnable()
    {
        // Only the counts are compared: 9 entries for 9 parts hide the grid.
        gridLayout?.Active = ownedMementos.Count != mementoParts.Count;
        foreach (var (index, part) in mementoParts.Index())
            part.Active = !ownedMementos.Contains(index);
    }
}
