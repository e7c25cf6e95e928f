/*
 * Turns its node at a speed that does not depend on the frame rate, wrapping at a full turn: 350
 * plus 20 gives 10.
 */
namespace Hornabbles.Interface;

public sealed class RotateAllTheTime : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 180;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + speed * Time.Delta) % 360;
}
