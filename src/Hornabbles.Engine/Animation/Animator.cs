using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Animation;

/// <summary>
/// State machines of clips, steered by triggers, bools and numbers. A trigger stays set until a transition uses it up.
/// The pose at waking is the rest pose. Deactivating the node rewinds the animator and drops its triggers.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimationLayer> layers = [];
    readonly Dictionary<(object, Property), Channel> channels = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, float> values = [];
    bool isBegun;

    /// <summary>The node's reach, when nothing that this animator moves could show beyond it.</summary>
    Reach? reach;

    /// <summary>Whether the last pose was put off while out of sight.</summary>
    bool isBehind;

    public Animator(params Clip[] clips) => Layer(clips);

    public float Speed { get; set; } = 1;

    /// <summary>The name of the first layer's clip.</summary>
    public string State => layers[0].Clip.Name;

    /// <summary>How many times the first layer's clip has played through, with the fraction.</summary>
    public float Progress => layers[0].Progress;

    /// <summary>Adds a state machine that plays on top of the others.</summary>
    public Animator Layer(params Clip[] clips)
    {
        layers.Add(new AnimationLayer(clips, ChannelOf));
        return this;
    }

    public bool IsIn(string state) => layers.Exists(layer => layer.Clip.Name == state);

    /// <summary>Has no effect on an inactive node.</summary>
    public void Trigger(string name)
    {
        if (Node.IsActiveInTree)
            triggers.Add(name);
    }

    public void Set(string name, bool value) => values[name] = value ? 1 : 0;

    public void Set(string name, float value) => values[name] = value;

    public bool Bool(string name) => Number(name) != 0;

    public float Number(string name) => values.GetValueOrDefault(name);

    /// <summary>Goes straight to a clip, in whichever layer has it. Has no effect on an inactive node.</summary>
    public void Play(string state, float progress = 0)
    {
        var layer = layers.Find(candidate => candidate.Find(state) is not null)
            ?? throw new ArgumentException($"{Node} has no clip {state}.");
        if (!Node.IsActiveInTree)
            return;
        Begin();
        layer.Enter(layer.Find(state)!, progress);
    }

    /// <summary>Back to the first clips, with no trigger set.</summary>
    public void Rewind()
    {
        triggers.Clear();
        isBegun = false;
        if (IsRunning)
            OnEnable();
    }

    protected internal override void OnWake()
    {
        foreach (var channel in channels.Values)
            channel.TakeRest();
    }

    protected internal override void OnEnable()
    {
        // What moves the node itself would move the reach that tells whether it is seen.
        reach = channels.Keys.Any(key => key.Item1 == Node) ? null : Node.Own<Reach>();
        Begin();
        Pose();
    }

    protected internal override void OnDisable()
    {
        // A disabled animator leaves its last pose standing.
        CatchUp();
        if (!Node.IsActiveInTree)
            Rewind();
    }

    internal override void OnAnimate()
    {
        var seconds = Time.Delta * Speed;
        // A clip's event may deactivate the node.
        for (var i = 0; i < layers.Count && IsRunning; i++)
            layers[i].Advance(this, seconds);
        if (!IsRunning)
            return;
        if (reach is { IsOutOfSight: true, Enabled: true })
            PutOff();
        else
            Pose();
    }

    /// <summary>Takes the pose that was put off, if any, as the last frame would have taken it.</summary>
    internal void CatchUp()
    {
        if (!isBehind)
            return;
        isBehind = false;
        foreach (var layer in layers)
            layer.TakePutOff();
        Flush();
    }

    /// <summary>Whether a transition is due. Most frames have no trigger set, and then no name is looked up.</summary>
    internal bool Takes(Transition transition) =>
        (transition.Trigger is null || (triggers.Count > 0 && triggers.Contains(transition.Trigger)))
        && transition.Condition?.Invoke(this) != false
        && (transition.Trigger is null || triggers.Remove(transition.Trigger));

    void Begin()
    {
        if (isBegun)
            return;
        isBegun = true;
        layers.ForEach(layer => layer.Restart());
    }

    void Pose()
    {
        isBehind = false;
        foreach (var layer in layers)
            layer.Pose();
        Flush();
    }

    void Flush()
    {
        foreach (var channel in channels.Values)
            channel.Flush();
    }

    void PutOff()
    {
        isBehind = true;
        foreach (var layer in layers)
            layer.PutOff();
    }

    Channel ChannelOf(object target, Property property)
    {
        if (!channels.TryGetValue((target, property), out var channel))
            channels[(target, property)] = channel = new Channel(target, property);
        return channel;
    }
}
