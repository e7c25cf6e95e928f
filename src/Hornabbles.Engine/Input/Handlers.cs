namespace Hornabbles.Engine.Input;

// The pointer hits the topmost graphic that catches it. The nearest node at or above that graphic with a press or click
// handler is the pressed node; the nearest with a drag handler gets the drag. Both keep the pointer until it lifts.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Also comes when a drag of another node takes the pointer away.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler
{
    /// <summary>After the release, when that happened over the pressed node.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is <see cref="Keyboard.Focus"/>.</summary>
public interface ITypingHandler
{
    void OnText(string text);

    /// <summary>Text that an input method is still composing; empty when it is done.</summary>
    void OnComposition(string text);

    void OnKey(Key key);
}
