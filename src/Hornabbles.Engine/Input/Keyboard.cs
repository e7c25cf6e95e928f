using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Input;

public enum Key
{
    Back, Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Paste,
    Shift, Space, F, H, N, P, S, W, X, Y, Keypad0,
}

public static class Keyboard
{
    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool BackPressed => App.Current.Input.BackPressed;

    /// <summary>The device's acceleration: that of a phone held upright, tilted by the arrow keys.</summary>
    public static Vector3 Acceleration => App.Current.Input.Acceleration;

    /// <summary>The running component, an <see cref="ITypingHandler"/>, that gets what is typed.</summary>
    public static Component? Focus
    {
        get => App.Current.Input.Focus;
        set => App.Current.Input.Focus = value;
    }

    public static bool IsDown(Key key) => App.Current.Input.IsHeld(key);

    /// <summary>Whether a key went down in this frame, while no field had the keyboard.</summary>
    public static bool WentDown(Key key) => App.Current.Input.Struck.Contains(key);
}
