/*
 * Ties the meaning of a control to a Palette colour, so that a meaning can be recoloured in one
 * place.
 */
namespace Hornabbles.Interface;

/// <summary>What a button's colour says.</summary>
public static class Tone
{
    public static readonly Color Go = Palette.Mint;
    public static readonly Color Quiet = Palette.Lilac;
    public static readonly Color Chosen = Palette.Gold;
    public static readonly Color Stop = Palette.Coral;
    public static readonly Color Plain = Palette.Cream;
}
