using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Lines the node's active children up by their sizes, left to right or top to bottom, and sizes the node around them.
/// The node's pivot says which end stays put.
/// </summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Component
{
    public void Arrange()
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var (length, breadth) = (-spacing, 0f);
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active)
                continue;
            child.Own<StackLayout>()?.Arrange();
            length += LengthOf(child) + spacing;
            breadth = MathF.Max(breadth, axis == Axis.Horizontal ? child.Size.Y : child.Size.X);
        }
        length = MathF.Max(0, length);
        Node.Size = axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length);

        var cursor = Node.Rect.Center - along * length / 2;
        foreach (var child in Node.ChildSpan)
        {
            if (!child.Active)
                continue;
            child.Position = cursor + along * LengthOf(child) / 2 - child.Rect.Center;
            cursor += along * (LengthOf(child) + spacing);
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    float LengthOf(Node child) => axis == Axis.Horizontal ? child.Size.X : child.Size.Y;
}
