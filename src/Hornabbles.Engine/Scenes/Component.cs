namespace Hornabbles.Engine.Scenes;

/// <summary>One behaviour of a node. Override the callbacks you need, and do not call the empty ones here.</summary>
public abstract class Component : SceneObject
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no start and no frames; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The phases that this component overrides, as far as is known: each empty callback strikes its own.</summary>
    internal Phase Phases { get; private set; } = Phase.All;

    /// <summary>The phases whose lists hold this component.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> at once up to its first wait. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    /// <summary>Stops <paramref name="routine"/> if it runs, and starts <paramref name="steps"/> in its place.</summary>
    public void RestartRoutine(ref Routine? routine, IEnumerable<Wait> steps)
    {
        routine?.Stop();
        App.Current.Routines.Start(this, steps, out routine);
    }

    public void StopRoutines() => App.Current.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> later, even if the node is inactive by then.</summary>
    public Routine Delay(float seconds, Action action) => App.Current.Routines.Delay(this, seconds, action);

    /// <summary>Once, when the node is first active in the tree. All that arrive together wake before any is enabled.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or step.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every physics step, before the bodies move.</summary>
    protected internal virtual void OnStep() => Phases &= ~Phase.Step;

    protected internal virtual void OnFrame() => Phases &= ~Phase.Frame;

    /// <summary>Every frame, after routines and animation.</summary>
    protected internal virtual void OnLateFrame() => Phases &= ~Phase.Late;

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that woke. Not called at quit.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnFocusLost() { }

    protected internal virtual void OnQuit() { }

    internal virtual void OnAnimate() => Phases &= ~Phase.Animation;

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on {node}.");

    internal void Wake()
    {
        if (IsAwake || IsDestroyed || !Node.IsActiveInTree)
            return;
        IsAwake = true;
        Log.Guard(this, static component => component.OnWake());
    }

    /// <summary>Raises the enable or disable that the component's switches call for, if any.</summary>
    internal void SyncRunning()
    {
        var shouldRun = IsAwake && Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        node?.Forget(this);
        if (IsAwake)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
