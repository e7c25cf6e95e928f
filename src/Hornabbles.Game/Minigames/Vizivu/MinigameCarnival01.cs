/*
 * Runs the rounds of the shooting gallery. StartGame deals new pictures, raises the targets in a
 * wave and unlocks the ball after a delay. The ball's Hit event leads to Evaluate, which pays for
 * the target and starts EndGame, and that lowers the rest and calls StartGame again. A miss does
 * not reach this class: the ball reloads itself and the targets stay up.
 */
namespace Hornabbles.Minigames;

public enum TargetKind { Trash, Apple, Unicorn }

/// <summary>Vizivu!: a shooting gallery of two rows of five. One hit ends the round.</summary>
public sealed class MinigameCarnival01 : CarnivalGame
{
    public const int RowLength = 5;

    const float BallLockSeconds = 1.66f;
    const float HitSeconds = 1;
    const float SecondsBetweenRounds = 1.5f;

    // Between one target and the next, so that they flip in a wave.
    const float RiseLag = 1f / 20;
    /// <summary>
    /// The tenth target starts to fall after 10/18, about 0.56 s, well within SecondsBetweenRounds.
    /// </summary>
    const float FallLag = 1f / 18;

    /// <summary>
    /// The apple must stay at index 0, since SetImages tells apples from trash by that index.
    /// </summary>
    readonly Sprite[] elements = [Booth.Sprite("Vizivu/Apple"), .. Booth.Trash()];

    public required IReadOnlyList<RectAnimations> rectAnimations { get; init; }
    public required BulletBehaviour bullet { get; init; }

    public override void ShowPieces(bool shown) => bullet.Node.Get<Group>().SetShown(shown);

    protected override void OnStart()
    {
        bullet.Hit.Join(Evaluate);
        StartGame();
    }

    void StartGame()
    {
        SetImages();
        foreach (var (index, target) in rectAnimations.Index())
            target.InitialAnimation((index + 1) * RiseLag);
        SoundManager.Play(eSoundClips.PET_VOX_HEY_2);
        bullet.EnableMovement(BallLockSeconds);
    }

    /// <summary>Each row has one unicorn, never in its last place.</summary>
    void SetImages()
    {
        // Relies on the targets being listed row by row, as VizivuScene builds them.
        foreach (var row in rectAnimations.Chunk(RowLength))
        {
            foreach (var target in row)
            {
                var element = Dice.Range(0, elements.Length);
                target.Show(element == 0 ? TargetKind.Apple : TargetKind.Trash, elements[element]);
            }
            // The upper bound is exclusive, so this picks 0 to 3. It runs after the whole row is
            // dealt and replaces one of those pictures.
            row[Dice.Range(0, RowLength - 1)].Show(TargetKind.Unicorn, Booth.Sprite("Vizivu/Unicorn"));
        }
    }

    /// <summary>
    /// A unicorn pays a coin instead of points, an apple scores 2 and trash 1.
    /// </summary>
    void Evaluate(RectAnimations target)
    {
        target.OnCollision();
        if (target.Kind == TargetKind.Unicorn)
            PayCoinSoon(target.Node);
        else
            ScoreSoon(target.Kind == TargetKind.Apple ? 2 : 1);
        if (target.Kind == TargetKind.Apple)
            Celebrate(1);
        SoundManager.Play(target.Kind == TargetKind.Unicorn ? eSoundClips.TARGET_HIT_1 : eSoundClips.TARGET_HIT_2);
        SoundManager.Play(eSoundClips.MINIGAME_SUCCESS);
        StartRoutine(EndGame());
    }

    /// <summary>
    /// From a hit to the next shot takes about 4.16 s: 1 s here, 1.5 s between rounds and the 1.66
    /// s ball lock in StartGame.
    /// </summary>
    IEnumerable<Wait> EndGame()
    {
        yield return Wait.RealSeconds(HitSeconds);
        SoundManager.Play(eSoundClips.PET_VOX_BYE);
        foreach (var (index, target) in rectAnimations.Index())
            target.EndAnimation((index + 1) * FallLag);
        yield return Wait.RealSeconds(SecondsBetweenRounds);
        StartGame();
    }
}
