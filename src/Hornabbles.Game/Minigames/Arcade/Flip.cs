namespace Hornabbles.Minigames;

/// <summary>A cut-out on a hinge, seen from the front.</summary>
public static class Flip
{
    const float Seconds = 0.3f;

    public static IEnumerable<Wait> Up(Node node) => Tween.Over(Seconds, t => Tip(node, 1 - t));

    public static IEnumerable<Wait> Down(Node node) => Tween.Over(Seconds, t => Tip(node, t));

    /// <param name="share">0 is upright and 1 is edge-on.</param>
    public static void Tip(Node node, float share) => node.Scale = new(1, MathF.Cos(share * MathF.PI / 2));
}
