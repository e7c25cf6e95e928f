namespace Hornabbles.Localization;

/// <summary>The looks that one font's letters can have, by id. The letters keep the label's own colour in all of them.</summary>
/// <param name="outline">The usual outline's width in ems.</param>
public sealed class FontMaterialPack(float outline)
{
    public const int Plain = 0;

    /// <summary>A plum outline, for white text on ribbons and buttons.</summary>
    public const int Outlined = 1;

    /// <summary>A cream outline, for plum text on a picture.</summary>
    public const int Haloed = 2;

    /// <summary>A plum outline with a shadow below, for light text.</summary>
    public const int Title = 3;

    /// <summary>A plum outline, for light text.</summary>
    public const int Price = 4;

    /// <summary>A soft shadow and no outline.</summary>
    public const int Shadowed = 5;

    /// <summary>A thick plum outline and a deep shadow, for large light text.</summary>
    public const int Score = 6;

    /// <summary>A thin plum outline, for small light text.</summary>
    public const int Caption = 7;

    /// <summary>A plum outline, for light text over the room.</summary>
    public const int Name = 8;

    /// <summary>Bare letters, for dark text in panels and speech bubbles.</summary>
    public const int Speech = 9;

    const uint Plum = 0x4A2B5CFF;
    const uint Cream = 0xFFF6E5FF;
    const uint Shade = 0x4A2B5C55;

    readonly TextMaterial[] materials =
    [
        TextMaterial.Plain,
        new(nameof(Outlined), Plum, outline),
        new(nameof(Haloed), Cream, outline),
        new(nameof(Title), Plum, outline, Plum, 0.06f),
        new(nameof(Price), Plum, outline),
        new(nameof(Shadowed), 0, 0, Shade, 0.06f),
        new(nameof(Score), Plum, outline * 1.4f, Plum, 0.1f),
        new(nameof(Caption), Plum, outline * 0.7f),
        new(nameof(Name), Plum, outline),
        TextMaterial.Plain,
    ];

    public TextMaterial GetMaterial(int Index) => materials.ElementAtOrDefault(Index) ?? materials[Plain];
}
