namespace Hornabbles.Minigames;

/// <summary>A shark in a space helmet swims by, and sings.</summary>
public sealed class RoomPuzzleAction_Room1() : RoomPuzzleAction(1)
{
    public const float Seconds = 6;

    protected override IEnumerable<Wait> Show()
    {
        yield return Wait.For(FocusOnActor());
        yield return Wait.For(ActorSingRoutine(eSoundClips.P_TINDLEFEN_Shark, Seconds));
    }
}
