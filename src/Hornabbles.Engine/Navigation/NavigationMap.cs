using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Navigation;

/// <summary>Lays a walkable area, given in this node's units, into the scene.</summary>
public sealed class NavigationMap(WalkableArea area) : Component
{
    /// <summary>As <see cref="WalkableArea.FindPath"/>, in world units.</summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to) =>
        area.FindPath(Node.WorldToLocal(from), Node.WorldToLocal(to))?.ConvertAll(Node.LocalToWorld);
}
