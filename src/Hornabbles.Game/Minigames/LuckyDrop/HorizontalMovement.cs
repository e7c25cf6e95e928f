/*
 * Swings the node along a sine while enabled, and keeps the position before the latest one so that
 * the swing's speed can still be read after it stops.
 */
namespace Hornabbles.Minigames;

/// <summary>Swings the ball over the board.</summary>
public sealed class HorizontalMovement(float yPos) : Component
{
    const float Rate = 1.5f;
    const float Reach = 370;

    float movX;
    Vector2 lastPosition;

    public void StartMovement()
    {
        // Equal positions make the force zero until the first late frame.
        Node.Position = lastPosition = new(0, yPos);
        Node.Rotation = movX = 0;
        Enabled = true;
    }

    public void StopMovement() => Enabled = false;

    /// <summary>The last frame's movement.</summary>
    public Vector2 GetForceToApply() => Node.Position - lastPosition;

    protected override void OnLateFrame()
    {
        movX += Time.Delta * Rate;
        (lastPosition, Node.Position) = (Node.Position, new(MathF.Sin(movX) * Reach, yPos));
    }
}
