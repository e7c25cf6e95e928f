using Hornabbles.Engine.Audio;
using Hornabbles.Engine.Input;
using Hornabbles.Engine.Physics;
using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Scenes;
using Hornabbles.Engine.Storage;
using SkiaSharp;

namespace Hornabbles.Engine;

/// <summary>One run of a game: the tree of nodes and everything else that changes. Disposing it is the game's quit.</summary>
public sealed class App : IDisposable
{
    static readonly AsyncLocal<App?> Running = new();

    readonly Dictionary<Type, object> states = [];
    bool hasQuit;

    /// <summary>Opens the save and loads the first of <paramref name="scenes"/>.</summary>
    public App(Host host, params IReadOnlyList<Func<Node>> scenes)
    {
        Leftovers.OfApps.Starting();
        Running.Value = this;
        Host = host;
        Random = new Random(host.Seed);
        Saved = PreferenceStore.Open(host.DataFolder);
        Saved.KeyRead = host.KeyRead;
        Sounds = new Sounds(host);
        Stage = new Stage(scenes);
        Stage.Load(0);
    }

    /// <summary>The app that the calling code runs in: the way from the game's static names to their state.</summary>
    public static App Current => Running.Value ?? throw new InvalidOperationException("No app is running here.");

    public Host Host { get; }
    public Stage Stage { get; }
    public PreferenceStore Saved { get; }
    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; whoever runs the frames then disposes the app.</summary>
    public bool WantsToQuit { get; private set; }

    internal Random Random { get; }
    internal Sounds Sounds { get; }
    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>The app's one <typeparamref name="T"/>, made on first use. It outlives scenes and is disposed at quit.</summary>
    public static T State<T>() where T : class, new()
    {
        var states = Current.states;
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Makes this the current app, for code that drives more than one.</summary>
    public void Enter()
    {
        if (Running.Value != this)
            Running.Value = this;
    }

    /// <summary>Runs one frame of logic. Drawing is separate and optional.</summary>
    public void RunFrame(float seconds = Time.Frame)
    {
        Enter();
        Clock.BeginFrame(seconds);
        Sounds.Pass(seconds);
        Stage.AdvanceLoads();
        Input.Dispatch();
        Lifecycle.RunStarts();
        while (Clock.NextStep())
            RunStep();
        Simulation.Current.Blend();
        Lifecycle.Run(Phase.Frame);
        Routines.Resume(Moment.Frame);
        Lifecycle.Run(Phase.Animation);
        Lifecycle.Run(Phase.Late);
        Lifecycle.RunDestroys();
        Routines.Resume(Moment.EndOfFrame);
        Saved.Commit();
    }

    /// <summary>Draws a live frame into <paramref name="viewport"/>, given in the surface's pixels with y down.</summary>
    /// <returns>The areas drawn, in pixels: none when nothing changed since the last frame.</returns>
    public IReadOnlyList<SKRectI> Draw(SKSurface surface, Rect viewport, Repaint repaint = Repaint.Changes)
    {
        Enter();
        return State<Renderer>().DrawLive(surface, viewport, repaint);
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        IsPaused = Sounds.Mixer.IsPaused = true;
        Input.ReleaseAll();
        Announce(component => component.OnPause());
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = Sounds.Mixer.IsPaused = false;
        Announce(component => component.OnResume());
    }

    public void LoseFocus() => Announce(component => component.OnFocusLost());

    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Announce(component => component.OnQuit());
        foreach (var state in states.Values.OfType<IDisposable>().Reverse().ToArray())
            state.Dispose();
        Sounds.Dispose();
        Saved.Dispose();
        Leftovers.OfApps.Quit();
    }

    void RunStep()
    {
        Lifecycle.Run(Phase.Step);
        Simulation.Current.Step();
        Routines.Resume(Moment.Step);
    }

    /// <summary>Tells every component that has woken, active or not, and saves what they wrote: no frame may follow.</summary>
    void Announce(Action<Component> callback)
    {
        Enter();
        foreach (var component in Stage.Root.FindAll<Component>(includeInactive: true).Where(c => c.IsAwake).ToArray())
            Log.Guard(component, callback);
        Saved.Commit();
    }
}
