using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Rendering;

/// <summary>Bends the sprite on its node over a grid of triangles. Dearer than a joint, so for small, soft parts.</summary>
/// <param name="push">How far a point moves, in shares of the picture: (0, 0) is bottom left, (1, 1) top right.</param>
public sealed class MeshDeformer(Func<Vector2, Vector2> push) : Component
{
    const int Cells = 5;

    /// <summary>The corners of every triangle, in shares of the picture.</summary>
    internal static readonly Vector2[] Mesh =
    [
        .. from row in Enumerable.Range(0, Cells)
           from column in Enumerable.Range(0, Cells)
           from corner in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)]
           select (new Vector2(column, row) + corner) / Cells,
    ];

    internal Vector2 Bend(Vector2 share) => share + push(share);
}
