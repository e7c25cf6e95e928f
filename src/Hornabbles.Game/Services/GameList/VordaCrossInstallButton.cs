/*
 * Opens the game's androidLink when pressed, and lets the button be pressed only if the game shown
 * has such a link.
 */
namespace Hornabbles.Services;

public sealed class VordaCrossInstallButton : GameView
{
    public void InstallGame() => Reply.OpenLink(game?.androidLink ?? "");

    protected override void Show(VordaGame shown) => Node.Get<Button>().Interactable = shown.androidLink.Length > 0;
}
