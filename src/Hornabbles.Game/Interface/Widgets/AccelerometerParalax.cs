/*
 * Reads the acceleration each frame, turns it into an offset from the start position and moves the
 * node part of the way there.
 */
namespace Hornabbles.Interface;

/// <summary>Lets its node drift with the tilt of the device.</summary>
public sealed class AccelerometerParalax : Component
{
    Vector2 startPosition;

    public Vector2 displacementVector { get; init; } = Vector2.One;
    public float displacementForce { get; init; } = 1;
    public float speed { get; init; } = 2;

    protected override void OnStart() => startPosition = Node.Position;

    protected override void OnFrame()
    {
        var pull = Keyboard.Acceleration;
        // Each axis is cut to the range -1 to 1, so a hard shake reaches no further than a full
        // tilt: Y -0.8 and Z -0.6 give -1, not -1.4.
        var tilt = Vector2.Clamp(new(pull.X, pull.Y + pull.Z), -Vector2.One, Vector2.One);
        var target = startPosition + displacementForce * displacementVector.Direction * tilt;
        Node.Position = Maths.Lerp(Node.Position, target, Time.Delta * speed);
    }
}
