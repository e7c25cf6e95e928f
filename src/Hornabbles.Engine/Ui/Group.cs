using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>Fades, locks or lets the pointer through everything on and below its node.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, controls still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Whether every group above <paramref name="node"/> lets its controls react.</summary>
    public static bool Allows(Node? node) =>
        node is null || (node.Own<Group>() is not { Enabled: true, Interactable: false } && Allows(node.Parent));

    /// <summary>Sets all three at once: fully there, or fully gone.</summary>
    public void SetShown(bool shown) => (Alpha, Interactable, CatchesPointer) = (shown ? 1 : 0, shown, shown);
}
