using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Input;

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>One finger, or the mouse as finger 0, from its press to its release. Positions are the screen's.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int id, Vector2 position) => (Id, Position, PressPosition) = (id, position, position);

    public int Id { get; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public TouchPhase Phase { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The node whose graphic the press hit.</summary>
    public Node? Hit { get; internal set; }

    internal Node? Pressed { get; set; }
    internal Node? Dragged { get; set; }
}
