/*
 * Joins the accept button's click to OnAcceptButton when the popup starts, and that method runs
 * the callback last given to SetOnAccept. The callback is looked up at each click, so it may be
 * set or replaced after the start, and null makes a click do nothing.
 */
namespace Hornabbles.Framework;

/// <summary>A message with a button.</summary>
public class AlertPopup : NavigationItem
{
    Action? _onAcceptButton;

    public Button? _acceptButton { get; init; }
    public Label? title { get; init; }
    public Label? message { get; init; }
    public Label? acceptTitle => _acceptButton?.Node.Find<Label>(includeInactive: true);

    public void SetOnAccept(Action? callback) => _onAcceptButton = callback;

    public virtual void OnAcceptButton() => _onAcceptButton?.Invoke();

    protected override void OnStart()
    {
        if (_acceptButton is null)
            Log.Warning($"No Accept button attached to {Node.Name} ({GetType().Name})");
        else
            _acceptButton.Clicked.Join(OnAcceptButton);
    }
}
