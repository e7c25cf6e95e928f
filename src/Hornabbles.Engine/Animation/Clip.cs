using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Scenes;
using Hornabbles.Engine.Ui;

namespace Hornabbles.Engine.Animation;

/// <summary>
/// One state of an <see cref="Animator"/>: what moves, what happens on the way, and where it leads. Curves and event times
/// run from 0 to 1 over the clip. Moves and turns add to a node's rest pose; scales and fades multiply it.
/// </summary>
public sealed class Clip
{
    const float DefaultBlend = 0.1f;

    Clip(string name, float seconds, bool loops) => (Name, Seconds, Loops) = (name, seconds, loops);

    public string Name { get; }
    public float Seconds { get; }
    public bool Loops { get; }

    internal float Blend { get; private set; } = DefaultBlend;
    internal List<(object Target, Property Property, Curve Curve)> Tracks { get; } = [];
    internal List<(Curve Curve, Action<float> Apply)> Drivers { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];
    internal List<Transition> Exits { get; } = [];
    internal List<Transition> Entrances { get; } = [];
    internal Action? Entered { get; private set; }

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>The rest pose, or whatever flat curves make of it.</summary>
    public static Clip Still(string name) => new(name, 0, loops: false);

    public Clip X(Node node, Curve offset) => Track(node, Property.X, offset);

    public Clip Y(Node node, Curve offset) => Track(node, Property.Y, offset);

    public Clip Turn(Node node, Curve degrees) => Track(node, Property.Rotation, degrees);

    public Clip Scale(Node node, Curve factor) => Scale(node, factor, factor);

    public Clip Scale(Node node, Curve x, Curve y) => Track(node, Property.ScaleX, x).Track(node, Property.ScaleY, y);

    public Clip Fade(Group group, Curve factor) => Track(group, Property.Alpha, factor);

    public Clip Fade(Graphic graphic, Curve factor) => Track(graphic, Property.Alpha, factor);

    /// <summary>Feeds a curve to anything else. This is neither blended nor put back.</summary>
    public Clip Drive(Curve curve, Action<float> apply) => Also(() => Drivers.Add((curve, apply)));

    public Clip At(float time, Action action) => Also(() => Events.Add((time, action)));

    public Clip OnEnter(Action action) => Also(() => Entered += action);

    /// <summary>How long the pose takes to go over into this clip; 0 cuts.</summary>
    public Clip BlendIn(float seconds) => Also(() => Blend = seconds);

    /// <summary>Goes on to <paramref name="next"/> once this clip has played through.</summary>
    public Clip Then(string next, Func<Animator, bool>? when = null) => Also(() => Exits.Add(new(next, null, when, AtEnd: true)));

    /// <summary>Goes to <paramref name="next"/> on a trigger, and uses the trigger up. A null target only uses it up.</summary>
    public Clip On(string trigger, string? next, Func<Animator, bool>? when = null) =>
        Also(() => Exits.Add(new(next, trigger, when)));

    public Clip When(Func<Animator, bool> condition, string next) => Also(() => Exits.Add(new(next, null, condition)));

    /// <summary>Comes here from any clip of the layer, this one included, on a trigger: by default the clip's own name.</summary>
    public Clip FromAnywhere(string? trigger = null, Func<Animator, bool>? when = null) =>
        Also(() => Entrances.Add(new(Name, trigger ?? Name, when)));

    Clip Track(object target, Property property, Curve curve) => Also(() => Tracks.Add((target, property, curve)));

    Clip Also(Action change)
    {
        change();
        return this;
    }
}

sealed record Transition(string? Target, string? Trigger, Func<Animator, bool>? Condition, bool AtEnd = false);
