/*
 * Records real touches and finished field edits as lines that ReadReplayInputs can play.
 * StartRecording runs Arm, which waits, clears the old text and sets the flags; from then on
 * OnFrame advances the clocks and hands one touch to FollowOne or two to FollowTwo. Lines leave
 * through WriteLine, which raises the whole macro for SaveReplayInputs to keep.
 */
using System.Text;

namespace Hornabbles.DevTools;

/// <summary>The recorder: turns the tester's touches and typing into the lines of a macro.</summary>
public sealed class WriteReplayInputs : Component
{
    const float ArmedSeconds = 1;

    // In screen pixels.
    const float LongestTap = 50;
    const float ShortestPinch = 20;

    readonly StringBuilder sb = new();
    Routine? arming;
    InputField? edited;

    // Seconds since the recording began, and since its last gesture.
    float timer;
    float actualTime;

    (Vector2 Zero, Vector2 One) pinchStart;
    bool isPinch;

    public static WriteReplayInputs Instance => Engine.Scenes.Instance.Of<WriteReplayInputs>();

    /// <summary>Raised after every line, with the whole macro so far.</summary>
    public static Event<string> OnWritingInputs => App.State<State>().Written;

    public required VirtualKeyBoard virtualKeyboard { get; init; }

    public bool isWriting { get; private set; }

    /// <summary>Recording, or about to.</summary>
    public bool IsBusy => isWriting || arming is { IsRunning: true };

    /// <summary>Cleared to pause the recording and its clocks.</summary>
    public bool IsWriteAllowed { get; set; }

    public void StartRecording()
    {
        Dialogs.Toast("Recording starts in 1 second...", isLong: true);
        RestartRoutine(ref arming, Arm());
    }

    public void StopRecording()
    {
        Dialogs.Toast("Recording has being stopped", isLong: true);
        // Arming may still be waiting, and would otherwise start a recording after the stop.
        arming?.Stop();
        Watch(null);
        isWriting = IsWriteAllowed = false;
        actualTime = timer = 0;
    }

    public void StopRecordingAndUpload() => StopRecording();

    /// <summary>
    /// 75.9 seconds gives "1:15"; minutes run on past 59.
    /// </summary>
    public string GetActualTimer() => $"{(int)timer / 60}:{(int)timer % 60:00}";

    protected override void OnWake() => Engine.Scenes.Instance.Publish(this);

    protected override void OnFrame()
    {
        if (!isWriting || !IsWriteAllowed)
            return;
        timer += Time.Delta;
        actualTime += Time.Delta;
        // Made-up fingers share the queue with real ones, so without this filter a replay would be
        // recorded too.
        PointerEvent[] touches = [.. Pointer.Touches.Where(touch => !VirtualTouch.IsVirtual(touch))];
        // The screen's size must precede the first gesture, whose points are scaled from it on
        // replay.
        if (touches.Length > 0 && sb.Length == 0)
            WriteLine($"Resolution {Screen.Resolution}");
        if (touches is [var only])
            FollowOne(only);
        else if (touches is [var zero, var one])
            FollowTwo(zero, one);
    }

    IEnumerable<Wait> Arm()
    {
        yield return Wait.Seconds(ArmedSeconds);
        // Cleared only after the delay, so a stop during it keeps the previous macro.
        sb.Clear();
        Watch(null);
        SaveReplayInputs.Instance.ClearReplayMacro();
        isWriting = IsWriteAllowed = true;
        actualTime = 0;
    }

    void FollowOne(PointerEvent touch)
    {
        if (touch.Phase != TouchPhase.Ended)
            return;
        // Judged at release, from the press to the last position: 50 pixels are still a tap, 51 a
        // swipe.
        if (Vector2.Distance(touch.PressPosition, touch.Position) > LongestTap)
        {
            WriteGesture("Swipe", touch.PressPosition, touch.Position);
            return;
        }
        // The tap may have selected a field, whose text is written as one line once its editing
        // ends.
        if (Keyboard.Focus is InputField field)
            Watch(field);
        WriteGesture("Tap", touch.Position);
    }

    void FollowTwo(PointerEvent zero, PointerEvent one)
    {
        // The later finger to land sets the start points of both.
        if (zero.Phase == TouchPhase.Began || one.Phase == TouchPhase.Began)
            (isPinch, pinchStart) = (false, (zero.Position, one.Position));
        if (isPinch || (zero.Phase != TouchPhase.Ended && one.Phase != TouchPhase.Ended))
            return;
        // Decided when a finger lifts, and only if both have moved far enough. Once true, it keeps
        // the same pair from being written again.
        isPinch = Vector2.Distance(pinchStart.Zero, zero.Position) > ShortestPinch
            && Vector2.Distance(pinchStart.One, one.Position) > ShortestPinch;
        if (isPinch)
            WriteGesture("Pinch", pinchStart.Zero, zero.Position, pinchStart.One, one.Position);
    }

    /// <summary>Listens to one field at a time, and once.</summary>
    void Watch(InputField? field)
    {
        // Leaving before joining keeps a field that is tapped twice from writing its text twice.
        edited?.EditingEnded.Leave(WriteField);
        field?.EditingEnded.Join(WriteField);
        virtualKeyboard.richField = edited = field;
    }

    void WriteField(string text)
    {
        WriteLine($"Field {ReplayUtils.Escape(text)}");
        Watch(null);
    }

    void WriteGesture(string action, params Vector2[] points)
    {
        // The time since the previous gesture goes first, so that replay pauses before it acts.
        // Field lines do not reset this clock.
        WriteLine($"Wait {ReplayUtils.Write(actualTime)}");
        WriteLine($"{action} {ReplayUtils.Write(points)}");
        actualTime = 0;
    }

    void WriteLine(string line) => OnWritingInputs.Raise(sb.Append(line).Append('\n').ToString());

    sealed class State
    {
        public Event<string> Written { get; } = new();
    }
}
