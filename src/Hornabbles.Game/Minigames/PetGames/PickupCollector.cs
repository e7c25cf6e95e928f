/*
 * Turns what the pet's trigger collider touches into two events, one for fish and one for coins,
 * which PickupGame joins to do the scoring. A collector's node must also hold the components that
 * Reach makes, because waking looks up its Body.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>The pet of a <see cref="PickupGame"/>: reports the pickups that its body touches.</summary>
public abstract class PickupCollector : Component
{
    public Event<MiniGameReward> fishReward { get; } = new();
    public Event<MiniGameReward> coinReward { get; } = new();
    public required ParticleEmitter sparkles { get; init; }

    /// <summary>The body that a collector's node needs.</summary>
    public static Component[] Reach(float radius, float height) =>
        [new Body { Kind = BodyKind.Kinematic }, new CircleCollider(radius) { IsTrigger = true, Offset = new(0, height) }];

    protected override void OnWake() => Node.Get<Body>().Contacts.TriggerEntered.Join(Touch);

    void Touch(Collider other)
    {
        // A collider whose own node holds no pickup ends here, without sparkles, sound or event.
        if (other.Node.Own<Minigame_CatcherReward>() is not { } pickup)
            return;
        sparkles.BurstAt(pickup.Node);
        if (pickup.IsCoin)
        {
            coinReward.Raise(pickup);
            return;
        }
        fishReward.Raise(pickup);
        SoundManager.Play(eSoundClips.Chomp);
    }
}
