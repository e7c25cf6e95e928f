using Hornabbles.Engine.Animation;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// Where, in the node's units, anything that the subtree can show may lie, in every pose. A display list leaves the
/// subtree out, unwalked, while that area lies wholly outside what it sees; and an <see cref="Animator"/> on the node,
/// though its time and events go on, poses the subtree only once it may show again.
/// </summary>
public sealed class Reach(Rect area) : Component
{
    public Rect Area { get; } = area;

    /// <summary>Whether the last live frame left the subtree out.</summary>
    internal bool IsOutOfSight { get; set; }

    internal bool Meets(in Matrix3x2 toScreen, Rect clip) =>
        Area.Transformed(toScreen).Overlaps(clip);

    protected internal override void OnDisable() => IsOutOfSight = false;
}
