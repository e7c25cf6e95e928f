/*
 * Draws FlipBook's frames on the renderer, enabling it, or on the image if there is no renderer.
 */
namespace Hornabbles.Interface;

public sealed class SpriteSwaper(SpriteRenderer? mRenderer, Image? mSprite = null) : FlipBook
{
    protected override void Show(Sprite? frame)
    {
        if (mRenderer is not null)
            (mRenderer.Sprite, mRenderer.Enabled) = (frame, true);
        else
            mSprite?.Sprite = frame;
    }
}
