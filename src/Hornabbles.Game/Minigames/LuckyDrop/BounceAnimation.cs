/*
 * Animates its own node's scale with three moves that share one routine slot, so starting one
 * replaces whichever is playing and two never fight over the scale.
 */
namespace Hornabbles.Minigames;

/// <summary>Grows a picture in, shrinks it out, and makes a prize jump for joy.</summary>
public sealed class BounceAnimation : Component
{
    const float IntroSeconds = 0.2f;
    const float PulseSeconds = 0.4f;
    const float Pulses = 3;
    const float Swell = 0.25f;

    Routine? playing;

    public float OutroSeconds { get; init; } = 0.2f;
    public ParticleEmitter? particles { get; init; }

    public void StartIntroAnimation() => RestartRoutine(ref playing, Tween.Over(IntroSeconds, t => Node.Scale = new(t)));

    public void StartOutroAnimation() => RestartRoutine(ref playing, Outro());

    public void StartBounceAnimation()
    {
        particles?.BurstAt(Node);
        RestartRoutine(ref playing, Bounce());
    }

    IEnumerable<Wait> Outro() => Tween.Over(OutroSeconds, t => Node.Scale = new(1 - t));

    /// <summary>
    /// The sine's absolute value gives three swells, the first peaking at 1.25 when t is 1/6, and
    /// ends at 1, where Outro begins.
    /// </summary>
    IEnumerable<Wait> Bounce() =>
        Tween.Over(Pulses * PulseSeconds, t => Node.Scale = new(1 + Swell * MathF.Abs(MathF.Sin(t * Pulses * MathF.PI))))
            .Concat(Outro());
}
