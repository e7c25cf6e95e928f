namespace Hornabbles.Interface;

/// <summary>The question that a minor is asked before the game opens anything outside itself.</summary>
public sealed class OutOfAppPopup : Component
{
    Action? callback;

    public static OutOfAppPopup instance => Instance.Of<OutOfAppPopup>();

    public required Node panel { get; init; }

    /// <summary>Opens a link, at once for an adult. An empty address leads nowhere.</summary>
    public void Open(string address)
    {
        if (address.Length == 0)
            return;
        if (CCPA.isMinor())
            Show(() => GoToWebsite.Go_to_website(address));
        else
            GoToWebsite.Go_to_website(address);
    }

    public void Show(Action? onAccept) => (callback, panel.Active) = (onAccept, true);

    public void Accept()
    {
        callback?.Invoke();
        Cancel();
    }

    public void Cancel() => panel.Active = false;

    protected override void OnWake() => Instance.Publish(this);
}
