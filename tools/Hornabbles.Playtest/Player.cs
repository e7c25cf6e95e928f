/*
 * Owns one running App with its simulated clock and device, and drives it frame by frame. Taps,
 * holds and drags come down to Press, MoveTo and Release, which like typing and keys go through
 * Act: it queues the input, then WaitFrames advances the clock and runs the frame. Exceptions
 * reach Note through the game's log and are thrown at the next check, so a failure surfaces from
 * the call that was playing. Skip replaces the App but keeps the clock, device, data folder and
 * logs.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Hornabbles.Playtest;

/// <summary>
/// Plays the game without a display, on a simulated clock, and only as a person could: every tap goes through the real hit
/// test. Targets are written as <see cref="Sight"/> describes.
/// </summary>
public sealed class Player : IDisposable
{
    const float TapSeconds = 3 * Time.Frame;

    readonly PlaytestOptions options;
    /// <summary>
    /// The first exception logged since the last check; later ones stay in Log only.
    /// </summary>
    Exception? escaped;
    int starts;

    public Player(PlaytestOptions? options = null)
    {
        this.options = options ??= new();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("hornabbles-").FullName;
        Clock = new SimulatedClock(options.Now, options.UtcOffset);
        Device = new SimulatedDevice(options.Culture);
        Sight = new Sight(Screen.Letterbox(options.Size.Width, options.Size.Height));
        // The save must be written before Start, and the clock and device must exist by then,
        // because Start hands them to the host.
        PrepareDataFolder();
        App = Start();
    }

    public App App { get; private set; }
    public string DataFolder { get; }
    public SimulatedClock Clock { get; }
    public SimulatedDevice Device { get; }

    /// <summary>Runs each frame that the player waits through, as the bench does to draw and time it; null runs it bare.</summary>
    public Action<Action>? EachFrame { get; set; }

    /// <summary>Everything that the game has logged, across restarts.</summary>
    public List<LogEntry> Log { get; } = [];

    /// <summary>The name of every clip played, in order, across restarts.</summary>
    public List<string> Heard { get; } = [];

    public Sight Sight
    {
        get
        {
            App.Enter();
            return field;
        }
    }

    /// <summary>The first component of a type, active or not: for looking, where the screen does not tell enough.</summary>
    public T Find<T>() where T : class =>
        App.Stage.Root.Find<T>(includeInactive: true) ?? throw new PlaytestException($"There is no {typeof(T).Name}.");

    /// <summary>A saved int, float or string, or null.</summary>
    public object? Pref(string key) => App.Saved[key];

    /// <summary>Whether the target is on screen and nothing covers it.</summary>
    public bool Sees(string target) => Sight.Find(target) is not null;

    /// <summary>
    /// Rounds to whole frames, so a wait shorter than half a frame runs none.
    /// </summary>
    public void Wait(float seconds) => WaitFrames((int)MathF.Round(seconds / Time.Frame));

    public void WaitFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(1.0 / 60);
            App.Enter();
            // This blocks in real time while the simulated clock stands still, so a slow reply
            // costs no game time.
            if (options.WaitsForReplies && WebRequest.Pending.Any())
                Task.WaitAll(WebRequest.Pending);
            // A paused game gets no frames, but the clock has moved, so notifications may have
            // come due. Once the game wants to quit, only the clock goes on, until Skip starts it
            // again.
            if (App.IsPaused)
                NotificationSchedule.Current.ShowDue();
            else if (!App.WantsToQuit && EachFrame is { } run)
                run(() => App.RunFrame());
            else if (!App.WantsToQuit)
                App.RunFrame();
            ThrowIfEscaped();
        }
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.Enter();
        // The condition is tested before the first frame and again after the last, so zero seconds
        // means that it must hold already.
        for (var frames = (int)(seconds / Time.Frame); !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlaytestException($"Still waiting after {seconds} s for {what}. {Sight.Summary()}");
            WaitFrames(1);
        }
    }

    /// <summary>
    /// Looks only on every sixth frame, which spares most of the searches. While paused the limit
    /// is 0, so a target that is not found fails at once instead of waiting for frames that never
    /// run.
    /// </summary>
    public void WaitFor(string target, float seconds = 30) =>
        WaitUntil(() => Time.FrameCount % 6 == 0 && Sees(target), App.IsPaused ? 0 : seconds, target);

    public void Tap(string target) => Hold(Sight.Locate(target), TapSeconds);

    public void Tap(Vector2 screen) => Hold(screen, TapSeconds);

    public void Hold(string target, float seconds) => Hold(Sight.Locate(target), seconds);

    public void Hold(Vector2 screen, float seconds) => Drag(screen, screen, seconds);

    public void Drag(string from, string to, float seconds = 0.3f) => Drag(Sight.Locate(from), Sight.Locate(to), seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        // At least one move is made even for zero seconds, and the last lands exactly on the end
        // point. A tap takes five frames: the press, three moves and the release.
        var frames = Math.Max(1, (int)MathF.Round(seconds / Time.Frame));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    /// <summary>With <see cref="MoveTo"/> and <see cref="Release"/>, a gesture of any shape. Each takes a frame.</summary>
    public void Press(Vector2 screen) => Act(input => input.Press(screen));

    public void MoveTo(Vector2 screen) => Act(input => input.Move(screen));

    public void Release(Vector2 screen) => Act(input => input.Release(screen));

    public void Type(string text)
    {
        if (!App.Input.WantsText)
            throw new PlaytestException("No field has the keyboard.");
        Act(input => input.Type(text));
    }

    public void Back() => Press(Key.Back);

    public void Press(Key key)
    {
        // Down and up go in separate frames, so the game sees the key held for one.
        Act(input => input.KeyDown(key));
        Act(input => input.KeyUp(key));
    }

    public void Pause()
    {
        App.Pause();
        ThrowIfEscaped();
    }

    public void Resume()
    {
        App.Resume();
        WaitFrames(1);
    }

    /// <summary>Quits, lets time pass, and starts the game again.</summary>
    public void Skip(double seconds)
    {
        App.Dispose();
        // The old run's timers go before the clock moves, or they would fire during the absence.
        Clock.DropTimers();
        Clock.Advance(seconds);
        App = Start();
        ThrowIfEscaped();
    }

    public void Shot(string file)
    {
        App.Enter();
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Photo.OfScreen(options.Size.Width, options.Size.Height).EncodePng());
        ThrowIfEscaped();
    }

    public void Dispose()
    {
        App.Dispose();
        // Only a folder made by this player is deleted. The check for an exception comes last, so
        // that it cannot prevent the clean-up.
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        ThrowIfEscaped();
    }

    void Act(Action<InputQueue> input)
    {
        // Input to a paused game is dropped, though the frame's time still passes.
        if (!App.IsPaused)
            input(App.Input);
        WaitFrames(1);
    }

    App Start() => new(
        new Host
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Device = Device,
            Seed = options.Seed + 7919 * starts++,
            Log = Note,
            ClipPlayed = Heard.Add,
            KeyRead = options.KeyRead,
            CreateHttpClient = () => new(new SocketsHttpHandler { UseProxy = false }) { Timeout = options.HttpTimeout },
        },
        options.Scenes);

    void Note(LogEntry entry)
    {
        lock (Log)
            Log.Add(entry);
        escaped ??= entry.Exception;
    }

    void ThrowIfEscaped()
    {
        // Reading also clears it, so one exception is thrown once and play can go on after it is
        // caught.
        if (Interlocked.Exchange(ref escaped, null) is { } exception)
            throw new PlaytestException($"An exception escaped the game's code: {exception}");
    }

    void PrepareDataFolder()
    {
        Directory.CreateDirectory(DataFolder);
        if (options.Settings is not null)
            File.WriteAllText(Path.Combine(DataFolder, "settings.json"), JsonSerializer.Serialize(options.Settings));
        if (options.Saved.Count == 0)
            return;
        // Disposed on return, so the store is closed before the game starts on the same folder.
        using var save = PreferenceStore.Open(DataFolder);
        foreach (var (key, value) in options.Saved)
        {
            if (value is int whole)
                save.SetInt(key, whole);
            else if (value is float fraction)
                save.SetFloat(key, fraction);
            else
                save.SetString(key, (string)value);
        }
    }
}
