using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>Cuts the node's children, and the pointer's reach to them, to the node's upright rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
