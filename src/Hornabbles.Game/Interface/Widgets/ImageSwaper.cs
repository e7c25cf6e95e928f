/*
 * Draws FlipBook's frames on an Image, enabling it with each one.
 */
namespace Hornabbles.Interface;

public sealed class ImageSwaper(Image mRenderer) : FlipBook
{
    protected override void Show(Sprite? frame) => (mRenderer.Sprite, mRenderer.Enabled) = (frame, true);
}
