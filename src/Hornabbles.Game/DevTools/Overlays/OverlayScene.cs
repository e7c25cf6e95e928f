namespace Hornabbles.DevTools;

/// <summary>What testers can lay over the game. None of it stops the pointer.</summary>
public static class OverlayScene
{
    const string ClockName = "ClockOverlay";

    public static Node Build() => Canvas.Create("Overlays", Layers.Overlays,
        new Node("PointerInput", Line(-1235).As(out Label rate), FPSDisplay.Build()).With(new PointerInput { txtFps = rate }),
        Line(-1165).Named(ClockName).Hidden().As(out Label clock).With(new TimeDebug { DateTimeUI = clock }));

    static Node Line(float y) => Kit.Title("", 1300, 70, 52).At(0, y);
}
