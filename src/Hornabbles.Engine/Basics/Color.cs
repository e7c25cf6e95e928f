/*
 * Holds a colour as floats and works on each channel by itself; results may leave the range 0 to
 * 1, and are clamped only when ToSkia turns them into bytes.
 */
using SkiaSharp;

namespace Hornabbles.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>An opaque colour from "#RRGGBB".</summary>
    public static Color Parse(string text) => Hex(Convert.ToInt32(text.TrimStart('#'), 16));

    /// <summary>
    /// Alpha does not weight the other channels, so White to Clear at 0.5 is a half-transparent
    /// grey. Blend towards WithAlpha(0) to keep the colour while fading.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest: 0.5 becomes 128, and 1 gives 255.5, which
    /// is cut to 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
