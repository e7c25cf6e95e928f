/*
 * Joins an optional accept button to a replaceable callback, and logs each read of a title or
 * message that was not set. Such a read still returns null, so callers have to allow for it.
 */
namespace Hornabbles.Framework;

/// <summary>A popup whose button and labels are all optional.</summary>
public class ModalPopup : NavigationItem
{
    Action? _onAcceptButton;

    public Button? _acceptButton { get; init; }
    public Label? title { get => Checked(field, "Title"); init; }
    public Label? message { get => Checked(field, "Message"); init; }

    public void SetOnAccept(Action? callback) => _onAcceptButton = callback;

    public virtual void OnAcceptButton() => _onAcceptButton?.Invoke();

    protected override void OnStart() => _acceptButton?.Clicked.Join(OnAcceptButton);

    static Label? Checked(Label? label, string kind)
    {
        if (label is null)
            Log.Info($"{kind} text not set, but its trying to access it!");
        return label;
    }
}
