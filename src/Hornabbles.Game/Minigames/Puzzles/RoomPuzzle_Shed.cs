namespace Hornabbles.Minigames;

/// <summary>The arrows of the meadow's signposts.</summary>
public class RoomPuzzle_Shed() : CodePuzzle(0, 2, 3, 3, 2, 0)
{
    /// <summary>By code, for an arrow drawn pointing up: down, up, left, right.</summary>
    public static readonly IReadOnlyList<float> Angles = [180, 0, 90, -90];

    static readonly Color IdleColor = Palette.Lilac;

    protected override string? SolvedEvent => "Puzzle:_Shed";

    protected override void Show(Box pearl, int code) => (pearl.Color, pearl.Node.Rotation) = (IdleColor, Angles[code]);
}
