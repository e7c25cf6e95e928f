/*
 * Brings the camera to the choir, then shows it with its song for Seconds, which SecretsScene also
 * uses as the clip's length.
 */
namespace Hornabbles.Minigames;

/// <summary>The potion grows a choir of flowers.</summary>
public sealed class RoomPuzzleAction_Room2() : RoomPuzzleAction(2)
{
    public const float Seconds = 4.5f;

    protected override IEnumerable<Wait> Show()
    {
        yield return Wait.For(FocusOnActor());
        yield return Wait.For(ActorSingRoutine(eSoundClips.P_VATRONIX_PUZZLE, Seconds));
    }
}
