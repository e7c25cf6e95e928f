using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

/// <summary>What testers can lay over the game. None of it stops the pointer.</summary>
public static class OverlayScene
{
    const string ClockName = "ClockOverlay";

    public static Node Build() => Canvas.Create("Overlays", Layers.Overlays,
        new Node("PointerInput", Line(-1235).As(out Label rate), FPSDisplay.Build()).With(new PointerInput { txtFps = rate }),
        Line(-1165).Named(ClockName).Hidden().As(out Label clock).With(new TimeDebug { DateTimeUI = clock }));

    /// <summary>For the clock tab: an offset in hours alone, and the switch of the clock's overlay.</summary>
    public static Node ClockControls()
    {
        var clock = new TimeDebug
        {
            DateTimeUI = Stage.Current.Root.Find(ClockName, includeInactive: true)?.Get<Label>(),
            OverwritenHours = Field("OffsetHours", HalfWidth, "hours alone", type: TypeData.Int).Get<InputField>(),
            checkTimer = Check("ShowTimer").Get<Toggle>(),
        };
        return Kit.Column(clock,
            Row(clock.OverwritenHours.Node, Button("Set hours", Tone.Go, clock.OverwriteHours, HalfWidth)),
            Labelled("Show the clock over the game", Inner, clock.checkTimer.Node));
    }

    static Node Line(float y) =>
        new Node("Line", new Box(Palette.Plum.WithAlpha(0.85f), Box.Round), new Label { FontSize = 48 }).Sized(1000, 66).At(0, y);
}
