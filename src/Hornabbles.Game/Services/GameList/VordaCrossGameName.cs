/*
 * Puts the game's name on the label with rich text off, so that tags in a downloaded name appear
 * as plain characters.
 */
namespace Hornabbles.Services;

public sealed class VordaCrossGameName : GameView
{
    protected override void Show(VordaGame shown) => (Node.Get<Label>().Text, Node.Get<Label>().RichText) = (shown.name, false);
}
