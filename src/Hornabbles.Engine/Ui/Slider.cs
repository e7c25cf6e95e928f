using Hornabbles.Engine.Input;
using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

/// <summary>A value from 0 at the left of its node's rectangle to 1 at the right.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    public required Node Handle { get; init; }

    /// <summary>Stretched from its pivot at the left up to the handle.</summary>
    public required Node Fill { get; init; }

    /// <summary>Raised when the player moves it.</summary>
    public Event<float> Moved { get; } = new();

    public float Value { get; set => field = Maths.Clamp01(value); }

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Value = Maths.InverseLerp(Node.Rect.Min.X, Node.Rect.Max.X, Node.ScreenToLocal(pointer.Position).X);
        Moved.Raise(Value);
    }

    protected internal override void OnLateFrame()
    {
        Handle.X = Maths.Lerp(Node.Rect.Min.X, Node.Rect.Max.X, Value);
        Fill.Size = Fill.Size with { X = Handle.X - Fill.X };
    }
}
