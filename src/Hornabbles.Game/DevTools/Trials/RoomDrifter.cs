namespace Hornabbles.DevTools;

/// <summary>Moves its node along the node's own x axis.</summary>
public sealed class RoomDrifter : Component
{
    public float speed { get; init; } = 0.5f;

    protected override void OnFrame() => Node.Position += Vector2.UnitX.Rotated(Node.Rotation) * speed * Time.Delta;
}
