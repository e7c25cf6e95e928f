using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

/// <summary>The angler, who drifts to and fro over the fish and holds still while the bait is down.</summary>
public sealed class UnicornMovement : Component
{
    public const int FishLayer = 11;

    const float Rate = 1.2f;
    const float BaitSway = 15;
    const float DownSeconds = 0.8f;
    const float RayLength = 200;

    float movX;
    bool canMove;

    /// <summary>From the leftmost fish to the rightmost.</summary>
    public required float distanceToMove { get; init; }

    public required Animator rod { get; init; }
    public required ArcadeDog angler { get; init; }

    /// <summary>Hangs from the rod's tip.</summary>
    public required Node baitTransform { get; init; }

    public required Node hook { get; init; }
    public required ParticleEmitter particles { get; init; }

    public void RoadDown()
    {
        if (canMove && rod.State == "roadStaysUp")
            StartRoutine(Dip());
    }

    public void Cheer() => angler.Eat();

    protected override void OnEnable() => (canMove, particles.IsEmitting) = (true, false);

    protected override void OnFrame()
    {
        if (canMove)
        {
            movX += Time.Delta * Rate;
            Node.X = MathF.Sin(movX) * distanceToMove / 2;
            baitTransform.Rotation = MathF.Sin(movX) * BaitSway;
        }
        if (rod.State == "roadStaysDown"
            && Probe.Canvas.Raycast(hook.WorldPosition, -Vector2.UnitY, RayLength, 1 << FishLayer) is { } hit)
            hit.Collider.Node.Get<FishBehavior>().GetFish(hook);
    }

    IEnumerable<Wait> Dip()
    {
        SoundManager.Play(eSoundClips.FISHING_ROD);
        rod.Trigger("GoDown");
        (canMove, baitTransform.Rotation, particles.IsEmitting) = (false, 0, true);
        yield return Wait.Seconds(DownSeconds);
        rod.Trigger("GoUp");
        (canMove, particles.IsEmitting) = (true, false);
    }
}
