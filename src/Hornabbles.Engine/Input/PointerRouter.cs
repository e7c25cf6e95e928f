using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Input;

/// <summary>Turns fingers going down, moving and lifting into presses, drags and clicks on nodes.</summary>
public sealed class PointerRouter
{
    /// <summary>In screen pixels: less than this is the tremble of a tap.</summary>
    const float DragThreshold = 16;

    readonly List<PointerEvent> touches = [];
    readonly DisplayList shown = new();

    /// <summary>What a cover hid at the last hit test, which the next need not walk.</summary>
    Node? covered;

    internal PointerRouter()
    {
    }

    internal IReadOnlyList<PointerEvent> Touches => touches;
    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }

    /// <summary>The node that takes a press on <paramref name="hit"/>.</summary>
    public static Node? PressTarget(Node? hit) => Nearest(hit, component => component is IPressHandler or IClickHandler);

    /// <summary>The node that takes a drag from <paramref name="hit"/>.</summary>
    public static Node? DragTarget(Node? hit) => Nearest(hit, component => component is IDragHandler);

    internal Node? NodeAt(Vector2 screen)
    {
        covered = shown.CaptureUnder(covered);
        return shown.HitTest(screen) is >= 0 and var index ? shown[index].Graphic.Node : null;
    }

    internal bool HasChanged(int finger) => Find(finger) is { Phase: TouchPhase.Began or TouchPhase.Ended };

    internal void BeginFrame()
    {
        Wheel = 0;
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (var touch in touches)
            (touch.Phase, touch.Delta) = (TouchPhase.Still, Vector2.Zero);
    }

    internal void Press(int finger, Vector2 screen)
    {
        if (Find(finger) is not null)
            return;
        var touch = new PointerEvent(finger, screen) { Hit = NodeAt(screen) };
        (touch.Pressed, touch.Dragged) = (PressTarget(touch.Hit), DragTarget(touch.Hit));
        touches.Add(touch);
        Position = touches[0].Position;
        Send<IPressHandler>(touch.Pressed, handler => handler.OnPress(touch));
    }

    internal void Move(int finger, Vector2 screen)
    {
        if (touches.Count == 0 || touches[0].Id == finger)
            Position = screen;
        if (Find(finger) is not { Phase: not TouchPhase.Ended } touch || touch.Position == screen)
            return;
        touch.Delta += screen - touch.Position;
        touch.Position = screen;
        if (touch.Phase == TouchPhase.Still)
            touch.Phase = TouchPhase.Moved;
        if (touch is { Dragged: not null, IsDragging: false } && Vector2.Distance(screen, touch.PressPosition) > DragThreshold)
            StartDrag(touch);
        if (touch.IsDragging)
            Send<IDragHandler>(touch.Dragged, handler => handler.OnDrag(touch));
    }

    internal void Release(int finger, Vector2 screen)
    {
        Move(finger, screen);
        if (Find(finger) is not { } touch)
            return;
        touch.Phase = TouchPhase.Ended;
        var isClick = touch.Pressed is not null && PressTarget(NodeAt(screen)) == touch.Pressed;
        Send<IPressHandler>(touch.Pressed, handler => handler.OnRelease(touch));
        if (isClick)
            Send<IClickHandler>(touch.Pressed, handler => handler.OnClick(touch));
        if (touch.IsDragging)
            Send<IDragHandler>(touch.Dragged, handler => handler.OnDragEnd(touch));
    }

    internal void Scroll(float notches)
    {
        Wheel += notches;
        Send<IWheelHandler>(Nearest(NodeAt(Position), part => part is IWheelHandler), handler => handler.OnWheel(notches));
    }

    static void StartDrag(PointerEvent touch)
    {
        touch.IsDragging = true;
        Send<IDragHandler>(touch.Dragged, handler => handler.OnDragStart(touch));
        if (touch.Pressed == touch.Dragged)
            return;
        Send<IPressHandler>(touch.Pressed, handler => handler.OnRelease(touch));
        touch.Pressed = null;
    }

    /// <summary>Asked for every node up from a hit, and by hit tests many times a frame, so it makes no closure.</summary>
    static Node? Nearest(Node? node, Func<Component, bool> handles)
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning && handles(components[i]))
                    return node;
            }
        }
        return null;
    }

    static void Send<THandler>(Node? node, Action<THandler> message)
    {
        foreach (var handler in node?.Components.Where(component => component.IsRunning).OfType<THandler>().ToArray() ?? [])
            Log.Guard(handler, message);
    }

    /// <summary>Asked for each move of a finger, so it walks the list rather than make a closure.</summary>
    PointerEvent? Find(int finger)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == finger)
                return touch;
        }
        return null;
    }
}
