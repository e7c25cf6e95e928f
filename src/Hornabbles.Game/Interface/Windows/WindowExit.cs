namespace Hornabbles.Interface;

/// <summary>Hides a window at once, outside the back order.</summary>
public sealed class WindowExit : Component
{
    public required Node WindowToClose { get; init; }
    public Event OnClose { get; } = new();

    public void CallClose()
    {
        OnClose.Raise();
        WindowToClose.Active = false;
    }
}
