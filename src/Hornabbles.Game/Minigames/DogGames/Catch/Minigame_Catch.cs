/*
 * Runs an endless throwing routine, started on enabling, beside the dog's lane changes, made by
 * Move. lineID ties the two together: throws are aimed away from it, and treats in flight compare
 * their own lane with it.
 */
namespace Hornabbles.Minigames;

/// <summary>A baker lobs treats into three lanes, never the one the dog is in.</summary>
public sealed class Minigame_Catch : Component
{
    const int Lanes = 3;
    const float LaneWidth = 2.5f;
    const float StepSeconds = 0.4f;
    const float ThrowSeconds = 0.5f;
    const float MinItemTime = 1.5f;
    const float MaxItemTime = 2.5f;

    Routine? moveTo;

    public Minigame_Catch() => items = new(4, () => Minigame_CatchItem.Build(this));

    public Pool<Minigame_CatchItem> items { get; }
    public required ArcadeDog dog { get; init; }
    public required Image thrower { get; init; }
    public required Vector2 shootingPivot { get; init; }
    public required ParticleEmitter sparkles { get; init; }

    /// <summary>The dog's lane, from the left.</summary>
    public int lineID { get; private set; } = 1;

    public static float LaneX(int lane) => (lane - 1) * LaneWidth;

    public void Move(int direction)
    {
        if (lineID + direction is < 0 or >= Lanes)
            return;
        // Changes before the slide begins, so the dog catches in its new lane at once.
        lineID += direction;
        dog.Face(direction);
        SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
        // Starting from the present X, not the old lane's, keeps a step made in mid-slide from
        // jerking the dog.
        var (from, to) = (dog.Node.X, LaneX(lineID));
        RestartRoutine(ref moveTo, Tween.Over(StepSeconds, t => dog.Node.X = Maths.Lerp(from, to, t)));
    }

    protected override void OnEnable()
    {
        dog.Keep("Walk");
        StartRoutine(Throw());
    }

    IEnumerable<Wait> Throw()
    {
        while (true)
        {
            thrower.Sprite = Booth.Sprite("Catch/ThrowerAction");
            items.Next().Clean(Booth.OtherLane(lineID, Lanes));
            yield return Wait.Seconds(ThrowSeconds);
            thrower.Sprite = Booth.Sprite("Catch/ThrowerIdle");
            // The pose's half second is taken off, so throws stay 1.5 to 2.5 seconds apart.
            yield return Wait.Seconds(Dice.Range(MinItemTime, MaxItemTime) - ThrowSeconds);
        }
    }
}
