/*
 * Uses each code from 0 to 4 both as an index into Colors and as the number in a crystal's sprite
 * name, and Show puts the two on the pearl.
 */
namespace Hornabbles.Minigames;

/// <summary>The crystals on the star's pedestal.</summary>
public sealed class RoomPuzzle_Garden() : CodePuzzle(4, 3, 1, 0, 2, 1)
{
    public static readonly IReadOnlyList<Color> Colors = [Palette.Coral, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lilac];

    protected override string SolvedEvent => "Puzzle:_Garden";

    public static Sprite Crystal(int code) => Content.Sprite($"RoomPuzzles/Garden/Crystal_{code}");

    protected override void Show(Box pearl, int code) =>
        (pearl.Color, pearl.Node.Find<Image>()!.Sprite) = (Colors[code], Crystal(code));
}
