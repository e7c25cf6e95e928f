/*
 * Adds a cancel button to the alert, wired like the accept one: its click runs the callback last
 * given to SetOnCancel.
 */
namespace Hornabbles.Framework;

public sealed class ConfirmationPopup : AlertPopup
{
    Action? _onCancelButton;

    public Button? _cancelButton { get; init; }
    public Label? cancelTitle => _cancelButton?.Node.Find<Label>(includeInactive: true);

    public void SetOnCancel(Action? callback) => _onCancelButton = callback;

    public void OnCancelButton() => _onCancelButton?.Invoke();

    protected override void OnStart()
    {
        // The base joins the accept button; without this call that button would not respond.
        base.OnStart();
        _cancelButton?.Clicked.Join(OnCancelButton);
    }
}
