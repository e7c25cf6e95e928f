using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hornabbles.Engine.Physics;

/// <summary>A box whose two short sides are half circles.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size);

    float Radius => MathF.Min(Size.X, Size.Y) / 2;

    /// <summary>From the middle to the centre of one round end.</summary>
    Vector2 End => Size / 2 - new Vector2(Radius);

    public override bool Contains(Vector2 local) =>
        Vector2.Distance(local - Offset, Vector2.Clamp(local - Offset, -End, End)) <= Radius;

    private protected override IEnumerable<Shape?> Build(ShapeMaker make) =>
    [
        make.Circle(-End, Radius),
        make.Circle(End, Radius),
        make.Box(Size.X > Size.Y ? Size with { X = 2 * End.X } : Size with { Y = 2 * End.Y }),
    ];
}
