/*
 * Adds a close button to the modal popup, and drops a click that comes less than 0.3 seconds after
 * the last one let through.
 */
namespace Hornabbles.Framework;

/// <summary>A modal popup with a close button that ignores a double tap.</summary>
public class ModalWithClosePopup : ModalPopup
{
    const float GuardSeconds = 0.3f;

    Action? _onCloseButton;
    /// <summary>
    /// Starts at -1 so that even a click at time 0 passes: 0 - (-1) = 1, which is not below 0.3.
    /// </summary>
    float waitToClose = -1;

    public Button? _closeButton { get; init; }

    public void SetonClose(Action? callback) => _onCloseButton = callback;

    public virtual void OnCloseButton()
    {
        if (Time.Now - waitToClose < GuardSeconds)
            return;
        waitToClose = Time.Now;
        _onCloseButton?.Invoke();
    }

    protected override void OnStart()
    {
        _closeButton?.Clicked.Join(OnCloseButton);
        base.OnStart();
    }
}
