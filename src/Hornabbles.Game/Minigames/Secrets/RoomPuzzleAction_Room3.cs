namespace Hornabbles.Minigames;

/// <summary>The mural's narwhal comes down from the top of the screen, wherever the player is looking.</summary>
public sealed class RoomPuzzleAction_Room3() : RoomPuzzleAction(3)
{
    public const float Seconds = 10;

    protected override Vector2 BeforeCamera => new(-0.1f, 4.1f);

    protected override IEnumerable<Wait> Show()
    {
        // The camera cannot move during a show, so the actor need not hang under it.
        PlaceActor();
        return ActorSingRoutine(null, Seconds);
    }
}
