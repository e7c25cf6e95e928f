using Hornabbles.Engine.Input;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>Slides a taller child up and down behind its node's rectangle, by drag, fling and wheel.</summary>
public sealed class ScrollView(Node content) : Control, IDragHandler, IWheelHandler
{
    const float WheelSpeed = 1500;

    /// <summary>The share of a fling's speed that is left after a frame.</summary>
    const float Friction = 0.92f;

    float speed;
    PointerEvent? holder;

    public Node Content => content;

    /// <summary>How far the content's top lies above the view's.</summary>
    public float Offset { get; set => field = Math.Clamp(value, 0, MathF.Max(0, content.Size.Y - Node.Size.Y)); }

    public void OnDrag(PointerEvent pointer) => holder = IsUsable ? pointer : null;

    public void OnDragEnd(PointerEvent pointer) => holder = null;

    public void OnWheel(float notches) => speed -= notches * WheelSpeed;

    protected internal override void OnDisable() => (holder, speed) = (null, 0);

    protected internal override void OnLateFrame()
    {
        if (holder is { } touch)
            speed = (Node.ScreenToLocal(touch.Position).Y - Node.ScreenToLocal(touch.Position - touch.Delta).Y) / Time.Frame;
        else
            speed *= Friction;
        Offset += speed * Time.Frame;
        content.Y = Node.Rect.Max.Y - content.Rect.Max.Y + Offset;
    }
}
