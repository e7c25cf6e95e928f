namespace Hornabbles.Minigames;

/// <summary>The root of a room's puzzle. Nothing of it is saved, so it can be solved again.</summary>
public abstract class RoomPuzzle : Component
{
    RoomPuzzleUI? PuzzleUI;

    /// <summary>What a solve is reported as, if it is.</summary>
    protected abstract string? SolvedEvent { get; }

    public virtual void Open(RoomPuzzleUI puzzleUI) => PuzzleUI = puzzleUI;

    public void Purge() => Node.Destroy();

    protected void TriggerSecret()
    {
        if (SolvedEvent is not null)
            Analytics.Send(SolvedEvent);
        PuzzleUI?.Node.Active = false;
        RoomController.CurrentRoom?.RoomPuzzleObject.Trigger();
    }
}
