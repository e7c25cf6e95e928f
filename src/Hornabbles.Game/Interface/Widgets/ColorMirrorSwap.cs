/*
 * Passes one of two colours to each swaper in the list, so a single call recolours images and
 * texts alike.
 */
namespace Hornabbles.Interface;

/// <summary>Switches a set of things between two colours together.</summary>
public sealed class ColorMirrorSwap : Component
{
    public required Color mainColor { get; init; }
    public required Color secondaryColor { get; init; }
    public required IReadOnlyList<ColorSwaper> swaps { get; init; }

    public void SetColor(bool isMainColor)
    {
        // An entry whose Alive is null is passed over, and the others still change.
        foreach (var swap in swaps)
            swap.Alive?.SetColor(isMainColor ? mainColor : secondaryColor);
    }
}
