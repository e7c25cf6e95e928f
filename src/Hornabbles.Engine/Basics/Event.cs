using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine;

/// <summary>
/// Listeners are called at once, in joining order. One that belongs to a node or component (a method of it, or a lambda
/// joined with an owner) leaves by itself when that is destroyed.
/// </summary>
public abstract class EventBase<TListener> where TListener : Delegate
{
    // Replaced and never changed in place, so that joining and leaving are safe during a raise.
    Membership[] members = [];

    public bool HasListeners => Array.Exists(members, member => member.IsListening);

    public void Join(TListener listener) => Join(listener.Target as SceneObject, listener);

    public void Join(SceneObject? owner, TListener listener) =>
        members = [.. members.Where(member => member.IsListening), new(owner, listener)];

    public void Leave(TListener listener)
    {
        if (Array.FindLast(members, member => member.IsListening && member.Listener.Equals(listener)) is { } leaver)
            leaver.HasLeft = true;
    }

    public void Clear()
    {
        foreach (var member in members)
            member.HasLeft = true;
    }

    private protected void Raise<T>(T argument, Action<(TListener Listener, T Argument)> call)
    {
        foreach (var member in members)
        {
            if (member.IsListening)
                Log.Guard((member.Listener, argument), call);
        }
    }

    sealed class Membership(SceneObject? owner, TListener listener)
    {
        public TListener Listener => listener;
        public bool HasLeft { get; set; }
        public bool IsListening => !HasLeft && owner is not { IsDestroyed: true };
    }
}

public sealed class Event : EventBase<Action>
{
    public void Raise() => Raise(0, static call => call.Listener());
}

public sealed class Event<T> : EventBase<Action<T>>
{
    public void Raise(T argument) => Raise(argument, static call => call.Listener(call.Argument));
}
