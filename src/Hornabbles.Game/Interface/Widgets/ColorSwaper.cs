/*
 * Gives ColorMirrorSwap one call for any kind of target: each subclass looks up its own component,
 * a Graphic or a Label, on its node.
 */
namespace Hornabbles.Interface;

/// <summary>Something whose colour a <see cref="ColorMirrorSwap"/> sets.</summary>
public abstract class ColorSwaper : Component
{
    public abstract void SetColor(Color color);
}

public sealed class ColorSwaperImage : ColorSwaper
{
    public override void SetColor(Color color) => Node.Get<Graphic>().Color = color;
}

public sealed class ColorSwaperText : ColorSwaper
{
    public override void SetColor(Color color) => Node.Get<Label>().Color = color;
}
