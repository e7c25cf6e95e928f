namespace Hornabbles.Interface;

public static class Palette
{
    /// <summary>Every outline, and text on light ground.</summary>
    public static readonly Color Plum = Color.Hex(0x4A2B5C);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF6E5);

    /// <summary>Slots and wells within a panel.</summary>
    public static readonly Color Lavender = Color.Hex(0xF0E3F6);

    /// <summary>What is missing or switched off.</summary>
    public static readonly Color Faint = Color.Hex(0xD3BCE0);

    /// <summary>Laid over what a window covers.</summary>
    public static readonly Color Dusk = Color.Hex(0x5B3A9B);

    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Mint = Color.Hex(0x5FD6A4);
    public static readonly Color Lilac = Color.Hex(0xB79CFF);
    public static readonly Color Gold = Color.Hex(0xFFD66B);
    public static readonly Color Coral = Color.Hex(0xFF7B8F);
    public static readonly Color Sky = Color.Hex(0x7FDDF0);
}
