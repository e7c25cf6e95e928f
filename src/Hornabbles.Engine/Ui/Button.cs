using Hornabbles.Engine.Input;

namespace Hornabbles.Engine.Ui;

public class Button : Control, IPressHandler, IClickHandler
{
    public Button(Action? clicked = null)
    {
        if (clicked is not null)
            Clicked.Join(clicked);
    }

    public Event Clicked { get; } = new();

    /// <summary>Raised with true when the pointer goes down on the button, and with false when it lets go.</summary>
    public Event<bool> Held { get; } = new();

    public void OnPress(PointerEvent pointer)
    {
        if (IsUsable)
            Held.Raise(true);
    }

    public void OnRelease(PointerEvent pointer) => Held.Raise(false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
