/*
 * Shows one point of the score: Fill sets icon and colour and plays tween 0, so its node needs a
 * TweenCaller, while Clean empties the disc without a tween.
 */
namespace Hornabbles.Minigames;

/// <summary>One disc of the score row.</summary>
public sealed class MiniGameNode : Component
{
    public required Image Renderer { get; init; }
    public required Box Background { get; init; }

    public void Fill(Sprite? icon, Color fillColor)
    {
        (Renderer.Sprite, Background.Color) = (icon, fillColor);
        Node.Get<TweenCaller>().CallTween(0);
    }

    public void Clean(Color cleanColor) => (Renderer.Sprite, Background.Color) = (null, cleanColor);
}
