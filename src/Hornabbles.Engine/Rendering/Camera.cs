using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Rendering;

/// <summary>The orthographic camera that sees everything outside the canvases, from its node's position.</summary>
public sealed class Camera : Component
{
    const float DefaultSize = 5;

    public static Camera Main => Instance.Of<Camera>();

    /// <summary>The main camera's view, or that of a camera at rest while a scene has none.</summary>
    public static View MainView => Instance.Find<Camera>()?.View ?? new(Vector2.Zero, DefaultSize);

    /// <summary>Half the height seen, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public View View => new(Node.WorldPosition, Size);

    protected internal override void OnWake() => Instance.Publish(this);
}
