/*
 * Describes a circle around Offset, built again once a new Radius alters Bounds.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hornabbles.Engine.Physics;

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    /// <summary>
    /// The side is the diameter: radius 2 gives 4 by 4.
    /// </summary>
    public override Rect Bounds => Rect.Around(Offset, new(2 * Radius));

    public override bool Contains(Vector2 local) => Vector2.Distance(local, Offset) <= Radius;

    private protected override Shape? Build(ShapeMaker make) => make.Circle(Radius);
}
