using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>A widget that the player works. It needs a graphic that catches the pointer, on its node or below.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and in no group that is locked.</summary>
    public bool IsUsable => Interactable && Group.Allows(Node);
}
