using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>The line that a ring must cross to be among a row's Hornabs. This is what gives the toss its depth.</summary>
public sealed class RowCollider(RingBehaviour ring, IReadOnlyList<HornabBehaviour> hornabs) : Component
{
    protected override void OnWake()
    {
        Node.Get<Collider>().Contacts.TriggerEntered.Join(Crossed);
        ring.Returned.Join(Clear);
    }

    void Crossed(Collider _)
    {
        if (!hornabs.Any(hornab => hornab.hornabEnabled) || !ring.ActivateColliders())
            return;
        foreach (var hornab in hornabs)
            hornab.EnableColliders();
    }

    void Clear()
    {
        foreach (var hornab in hornabs)
            hornab.DisableColliders();
    }
}
