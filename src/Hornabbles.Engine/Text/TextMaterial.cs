namespace Hornabbles.Engine.Text;

/// <summary>What is drawn behind the letters. Colours are 0xRRGGBBAA, lengths are in ems.</summary>
/// <param name="OutlineWidth">How far the outline reaches out from the letter.</param>
/// <param name="ShadowDrop">How far below the letter its shadow lies.</param>
public sealed record TextMaterial(string Name, uint OutlineRgba, float OutlineWidth, uint ShadowRgba = 0, float ShadowDrop = 0)
{
    public static readonly TextMaterial Plain = new("Plain", 0, 0);
}
