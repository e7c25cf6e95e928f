namespace Hornabbles.DevTools;

/// <summary>Two made-up fingers. They join the real ones in the input queue, so the game cannot tell them apart.</summary>
public sealed class VirtualTouch : Component
{
    /// <summary>Beyond any real finger's, so that the tester's mouse stays free during a replay.</summary>
    const int FirstId = 100;

    /// <summary>Where each finger is, while it is down.</summary>
    readonly Vector2?[] places = new Vector2?[2];

    public static IEnumerable<PointerEvent> Touches => Pointer.Touches.Where(IsVirtual);
    public static int TouchCount => Touches.Count(touch => touch.Phase != TouchPhase.Ended);

    /// <summary>Told which field each touch selects.</summary>
    public required VirtualKeyBoard keyboard { get; init; }

    public static bool IsVirtual(PointerEvent touch) => touch.Id >= FirstId;

    /// <summary>Null unless that finger is down, or lifted in this frame.</summary>
    public static PointerEvent? GetTouch(int index) => Touches.FirstOrDefault(touch => touch.Id == FirstId + index);

    /// <summary>One press or one release. It arrives when the next frame begins.</summary>
    public void TapAt(int index, float x, float y, bool isPressed)
    {
        places[index] = isPressed ? new(x, y) : null;
        if (isPressed)
            App.Current.Input.Press(new(x, y), FirstId + index);
        else
            App.Current.Input.Release(new(x, y), FirstId + index);
    }

    public IEnumerable<Wait> Tap(Vector2 at) => Drag(null, 0, at, at, 0);

    /// <summary>Presses, drags, slowing towards the end, and releases.</summary>
    public Routine HoldClickOverSeconds(Action? onDone, int index, Vector2 startPosition, Vector2 endPosition, float seconds) =>
        StartRoutine(Drag(onDone, index, startPosition, endPosition, seconds));

    /// <summary>Ends the drags under way where they are.</summary>
    public void LiftAll()
    {
        StopRoutines();
        for (var index = 0; index < places.Length; index++)
        {
            if (places[index] is { } place)
                TapAt(index, place.X, place.Y, isPressed: false);
        }
    }

    protected override void OnDisable() => LiftAll();

    IEnumerable<Wait> Drag(Action? onDone, int index, Vector2 at, Vector2 end, float seconds)
    {
        TapAt(index, at.X, at.Y, isPressed: true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            at = Maths.Lerp(at, end, elapsed / seconds);
            places[index] = at;
            App.Current.Input.Move(at, FirstId + index);
            yield return Wait.Frame;
        }
        TapAt(index, at.X, at.Y, isPressed: false);

        // Only when the release has arrived is it known which field it selected.
        yield return Wait.Frame;
        yield return Wait.Until(() => GetTouch(index) is null or { Phase: TouchPhase.Ended });
        keyboard.richField = Keyboard.Focus as InputField;
        onDone?.Invoke();
    }
}
