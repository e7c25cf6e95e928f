/*
 * Rebuilds the picture under MementoNode for one pet at a time and lays the covers over it; a
 * cover's place in Pieces is the piece's index in MementoManager.
 */
namespace Hornabbles.Interface;

/// <summary>Draws a pet's memento picture, with a cover over every piece that is missing.</summary>
public sealed class MementoPuzzleDrawer : Component
{
    Node? SpawnedMemento;

    public required IReadOnlyList<MementoPuzzlePiece> Pieces { get; init; }
    public required Node MementoNode { get; init; }

    public void UpdatePuzzle(int CatId)
    {
        SpawnedMemento.Alive?.Destroy();
        SpawnedMemento = MementoManager.GetMementoPrefab(CatId) is { } build ? MementoNode.Add(build()) : null;
        var tint = CatManager.GetCat(CatId, 0)?.mementoColor ?? Color.White;
        // The tint also replaces the transparent white that FadeOut ends on, so a cover can be
        // seen again.
        foreach (var (index, piece) in Pieces.Index())
            (piece.Node.Active, piece.mRenderer.Color) = (!MementoManager.IsMementoUnlocked(CatId, index), tint);
    }

    public void DisableAnimation(int PuzzleID, Color ShineColor) => Pieces[PuzzleID].FadeOut(ShineColor);

    public void DestroyMemento()
    {
        SpawnedMemento.Alive?.Destroy();
        Content.ReleaseUnused();
    }
}
