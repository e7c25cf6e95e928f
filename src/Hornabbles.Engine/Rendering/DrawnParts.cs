using Hornabbles.Engine.Animation;
using Hornabbles.Engine.Scenes;
using Hornabbles.Engine.Ui;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// What a capture reads of a node's components, taken once whenever one comes or goes: most of a room's are its own
/// behaviours, which the walk would otherwise touch in every frame only to pass over them.
/// </summary>
sealed class DrawnParts(Component[] shown, Reach? reach, Animator? animator, bool isLeftOutOfPhotos)
{
    /// <summary>Its graphics, groups and masks, in the node's order.</summary>
    public ReadOnlySpan<Component> Shown => shown;

    public Reach? Reach => reach;

    /// <summary>What takes a pose put off while out of sight, once the reach comes in sight.</summary>
    public Animator? Animator => animator;

    public bool IsLeftOutOfPhotos => isLeftOutOfPhotos;

    public static DrawnParts Of(IReadOnlyList<Component> components) => new(
        [.. components.Where(part => part is Graphic or Group or Mask)],
        components.OfType<Reach>().FirstOrDefault(),
        components.OfType<Animator>().FirstOrDefault(),
        components.Any(part => part is LeftOutOfPhotos));
}
