namespace Hornabbles.Minigames;

/// <summary>The aiming arrow, which grows with the pull and turns from white through yellow to green.</summary>
public sealed class GuideBehaviour(Box line, Image arrow) : Component
{
    static readonly Color Half = Color.Hex(0xFFEB04);
    static readonly Color Full = Color.Hex(0x00FF00);

    public void ShowGuide(Pull pull)
    {
        var (distance, share) = (pull.Offset.Length(), pull.Percent / 100);
        (Node.Active, Node.Rotation) = (distance > 0, (-pull.Offset).Angle - 90);
        line.Node.Size = line.Node.Size with { Y = 2 * distance };
        arrow.Node.Y = distance;
        line.Color = arrow.Color = share < 0.5f
            ? Color.Lerp(Color.White, Half, 2 * share)
            : Color.Lerp(Half, Full, 2 * share - 1);
    }

    public void HideGuide() => Node.Active = false;
}
