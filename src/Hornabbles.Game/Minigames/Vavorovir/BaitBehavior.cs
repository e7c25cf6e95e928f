using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>While the rod is down, offers its hook to the fish straight below.</summary>
public sealed class BaitBehavior(Animator parentAnimator) : Component
{
    public const int FishLayer = 11;

    const float RayLength = 200;

    protected override void OnFrame()
    {
        if (parentAnimator.State == UnicornMovement.RodDown
            && Probe.Canvas.Raycast(Node.WorldPosition, -Vector2.UnitY, RayLength, 1 << FishLayer) is { } hit)
            hit.Collider.Node.Own<FishBehavior>()?.GetFish(Node);
    }
}
