namespace Hornabbles.DevTools;

/// <summary>The player: hands each line of a macro to the handler of its first word.</summary>
public sealed class ReadReplayInputs : Component
{
    /// <summary>A long loop of lines that take no time must not freeze the game, or nobody could stop it.</summary>
    const int MostLinesInOneGo = 10_000;

    readonly Dictionary<string, IActionState> statesWithId = new()
    {
        ["Resolution"] = new ResolutionState(),
        ["Wait"] = new WaitState(),
        ["Tap"] = new TapState(),
        ["Swipe"] = new SwipeState(),
        ["Pinch"] = new PinchState(),
        ["Field"] = new FieldState(),
        ["While"] = new WhileState(),
        ["End"] = new EndState(),
    };

    Routine? replay;

    public static ReadReplayInputs Instance => Engine.Scenes.Instance.Of<ReadReplayInputs>();

    /// <summary>Raised with true when a replay begins, and with false when it ends.</summary>
    public static Event<bool> OnReading => App.State<State>().Reading;

    public required VirtualTouch virtualTouch { get; init; }

    public bool IsReading => replay is { IsRunning: true };
    public MacroCursor Cursor { get; private set; } = new("");

    /// <summary>The words of the line being played.</summary>
    public string[] MacroArrayToActions { get; private set; } = [];

    // The screen that the macro was recorded on.
    public int WidthSaved { get; set; }
    public int HeightSaved { get; set; }

    /// <summary>How often an "End" outside any loop jumps to the cursor's saved line.</summary>
    public int LoopTimes { get; set; }

    public void StartReadingFile(string text)
    {
        Dialogs.Toast("Replay is playing", isLong: true);
        virtualTouch.LiftAll();
        (Cursor, WidthSaved, HeightSaved) = (new(text), Screen.Width, Screen.Height);
        RestartRoutine(ref replay, Replay());
    }

    public void ReadCurrentMacro() => StartReadingFile(SaveReplayInputs.Instance.GetCurrentMacro());

    public void StopReadingFile()
    {
        Dialogs.Toast("Replay has ended / stopped", isLong: true);
        replay?.Stop();
        virtualTouch.LiftAll();
        OnReading.Raise(false);
    }

    public void Test() => DurazizuzorozuCheats.ShowPointers();

    protected override void OnWake() => Engine.Scenes.Instance.Publish(this);

    IEnumerable<Wait> Replay()
    {
        OnReading.Raise(true);
        for (var played = 1; ReadLineOrLoop() is { } action; played++)
        {
            yield return Wait.For(action);
            if (played % MostLinesInOneGo == 0)
                yield return Wait.Frame;
        }
        StopReadingFile();
    }

    /// <summary>Begins the next line; null when none can be played. An unknown word waits for a stop.</summary>
    IEnumerable<Wait>? ReadLineOrLoop()
    {
        if (Cursor.Next() is not { } line)
            return null;
        MacroArrayToActions = line.Split(' ');
        try
        {
            return statesWithId.TryGetValue(MacroArrayToActions[0].TrimStart(), out var state)
                ? state.Handle(this)
                : [Wait.Until(() => false)];
        }
        catch (FormatException problem)
        {
            Log.Warning($"The macro stops at \"{line}\": {problem.Message}");
            return null;
        }
    }

    sealed class State
    {
        public Event<bool> Reading { get; } = new();
    }
}
