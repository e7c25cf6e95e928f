/*
 * Shows or hides one child panel, whose own Active flag is the state; PopUpManager hides the open
 * togglers in its list on a step back or before opening a window.
 */
namespace Hornabbles.Interface;

/// <summary>Shows and hides a small panel. Its alert bounces while the panel is closed.</summary>
public sealed class MenuToggler : Component
{
    public required Node ChildMenu { get; init; }
    public IReadOnlyList<Node> objectsToClose { get; init; } = [];
    public TweenLooper? AlertTweenBounce { get; init; }
    public bool isMenuEnabled => ChildMenu.Active;

    public void ToggleMenu()
    {
        SoundManager.Play(isMenuEnabled ? eSoundClips.Pop_Close : eSoundClips.Pop_Open);
        ChildMenu.Active = !isMenuEnabled;
        // Read after the flip: opening a closed panel plays Pop_Open above, then disables the
        // bounce here.
        AlertTweenBounce?.Enabled = !isMenuEnabled;
    }

    public void ShowMenu()
    {
        ChildMenu.Active = true;
        objectsToClose.SetActive(false);
        AlertTweenBounce?.Enabled = true;
    }

    public void HideMenu()
    {
        ChildMenu.Active = false;
        AlertTweenBounce?.Locked = false;
    }
}
