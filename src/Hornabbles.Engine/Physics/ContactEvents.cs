namespace Hornabbles.Engine.Physics;

/// <summary>
/// Raised after a physics step, on both sides, with the other's collider. One of the two must belong to a <see cref="Body"/>.
/// A collider that is switched off is forgotten without an event, and enters anew when it is switched on.
/// </summary>
public sealed class ContactEvents
{
    /// <summary>Two colliders began to overlap, and at least one is a trigger.</summary>
    public Event<Collider> TriggerEntered { get; } = new();

    public Event<Collider> TriggerLeft { get; } = new();

    /// <summary>Two solid colliders met, and at least one is on a dynamic body.</summary>
    public Event<Collider> Collided { get; } = new();

    public Event<Collider> Separated { get; } = new();
}
