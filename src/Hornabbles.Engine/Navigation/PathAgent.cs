using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Navigation;

/// <summary>
/// Walks its node over the scene's <see cref="NavigationMap"/>, or in a straight line where there is none.
/// Its events come in its own frame callback, never from inside <see cref="SetDestination"/>.
/// </summary>
public sealed class PathAgent : Component
{
    readonly Queue<Vector2> path = new();
    Vector2? requested;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1.5f;

    public Event NavigationStarted { get; } = new();
    public Event DestinationReached { get; } = new();
    public Event DestinationInvalid { get; } = new();

    public bool HasPath => path.Count > 0;

    /// <summary>The world position it is heading for, or its own while it stands.</summary>
    public Vector2 NextPoint => path.TryPeek(out var next) ? next : Node.WorldPosition;

    public void SetDestination(Vector2 world) => requested = world;

    public void Stop()
    {
        requested = null;
        path.Clear();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (requested is { } destination)
            SetOut(destination);
        else if (HasPath)
            Walk(Speed * Time.Delta);
    }

    void SetOut(Vector2 destination)
    {
        Stop();
        var map = Node.FindAbove<NavigationMap>() ?? Stage.Current.Root.Find<NavigationMap>();
        var found = map is null ? [destination] : map.FindPath(Node.WorldPosition, destination);
        found?.ForEach(path.Enqueue);
        (HasPath ? NavigationStarted : DestinationInvalid).Raise();
    }

    void Walk(float stride)
    {
        var position = Node.WorldPosition;
        while (path.TryPeek(out var next) && Vector2.Distance(position, next) <= stride)
        {
            stride -= Vector2.Distance(position, next);
            position = path.Dequeue();
        }
        Node.WorldPosition = HasPath ? Maths.MoveTowards(position, NextPoint, stride) : position;
        if (!HasPath)
            DestinationReached.Raise();
    }
}
