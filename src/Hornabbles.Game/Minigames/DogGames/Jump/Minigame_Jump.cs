/*
 * Derives the dog's height, tilt and act each frame from one stored moment, the start of the last
 * jump. Jump only sets that moment, and the obstacles ask isJumping whether they can be caught.
 */
namespace Hornabbles.Minigames;

/// <summary>The dog runs on the spot, and jumps for what slides by overhead.</summary>
public sealed class Minigame_Jump : Component
{
    public static readonly Vector2 Ground = new(-3, -1.75f);

    const float JumpLength = 0.7f;
    const float JumpHeight = 3;
    const float MinObstacleTime = 0.9f;
    const float MaxObstacleTime = 1.9f;

    float jumpMoment = float.MinValue;

    public Minigame_Jump() => obstacles = new(8, () => Minigame_JumpObstacle.Build(this));

    public Pool<Minigame_JumpObstacle> obstacles { get; }
    public required ArcadeDog dog { get; init; }
    public required ParticleEmitter sparkles { get; init; }

    public bool isJumping => Time.Now <= jumpMoment + JumpLength;

    public void Jump()
    {
        // A press in mid-air must not restart the arc, which would drop the dog to the ground at
        // once.
        if (isJumping)
            return;
        jumpMoment = Time.Now;
        SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
    }

    protected override void OnEnable()
    {
        dog.Face(1);
        StartRoutine(Booth.Every(MinObstacleTime, MaxObstacleTime, () => obstacles.Next().Clean()));
    }

    protected override void OnFrame()
    {
        var t = isJumping ? (Time.Now - jumpMoment) / JumpLength : 0;
        // A parabola: 4 * 0.5 * 0.5 * 3 = 3 units up at half time, and 0 at both ends. Between
        // jumps t is 0, which holds the dog exactly on the ground.
        dog.Node.Y = Ground.Y + 4 * t * (1 - t) * JumpHeight;
        dog.Node.Rotation = 16 * MathF.Sin(t * MathF.Tau);
        dog.Keep(isJumping ? "Jump" : "Walk");
    }
}
