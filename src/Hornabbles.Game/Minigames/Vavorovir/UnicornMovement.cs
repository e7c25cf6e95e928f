namespace Hornabbles.Minigames;

/// <summary>The angler, who drifts dozing over the fish, holds still while the bait is down and wakes at a bite.</summary>
public sealed class UnicornMovement : Component
{
    // The states in which the rod rests.
    public const string RodUp = "roadStaysUp";
    public const string RodDown = "roadStaysDown";

    const float Rate = 1.2f;
    const float BaitSway = 15;
    const float DownSeconds = 0.8f;

    float movX;
    bool canMove;

    /// <summary>From the leftmost fish to the rightmost.</summary>
    public required float distanceToMove { get; init; }

    /// <summary>The rod, with the eyes on a second layer.</summary>
    public required Animator rod { get; init; }

    /// <summary>Hangs from the rod's tip.</summary>
    public required Node baitTransform { get; init; }

    public required Node hook { get; init; }
    public required ParticleEmitter particles { get; init; }

    public void RoadDown()
    {
        if (canMove && rod.State == RodUp)
            StartRoutine(Dip());
    }

    public void OpenEyes() => rod.Trigger("OpenEyes");

    public void CloseEyes() => rod.Trigger("ClosedEyes");

    protected override void OnEnable() => (canMove, particles.IsEmitting) = (true, false);

    protected override void OnFrame()
    {
        if (!canMove)
            return;
        movX += Time.Delta * Rate;
        Node.X = MathF.Sin(movX) * distanceToMove / 2;
        baitTransform.Rotation = MathF.Sin(movX) * BaitSway;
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
