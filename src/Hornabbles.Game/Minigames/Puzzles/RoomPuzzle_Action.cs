namespace Hornabbles.Minigames;

/// <summary>The arrow lock without sounds or a report, for codes that come from something other than buttons.</summary>
public sealed class RoomPuzzle_Action : RoomPuzzle_Shed
{
    protected override string? SolvedEvent => null;
    protected override bool IsSilent => true;
}
