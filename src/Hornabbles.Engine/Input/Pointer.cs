using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Input;

/// <summary>The raw pointer, for code that polls it whatever lies under it. The first finger down is the pointer.</summary>
public static class Pointer
{
    /// <summary>The fingers that are down, and those that lifted in this frame.</summary>
    public static IReadOnlyList<PointerEvent> Touches => Router.Touches;

    public static Vector2 Position => Router.Position;
    public static bool WentDown => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool IsDown => Touches is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool WentUp => Touches is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>The wheel's notches in this frame.</summary>
    public static float Wheel => Router.Wheel;

    static PointerRouter Router => App.Current.Input.Pointers;

    /// <summary>The node that a press at a screen point would hit.</summary>
    public static Node? NodeAt(Vector2 screen) => Router.NodeAt(screen);
}
