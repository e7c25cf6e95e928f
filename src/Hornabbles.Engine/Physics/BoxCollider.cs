/*
 * Describes a box around Offset; a new Size alters Bounds, by which Refresh knows to build again.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hornabbles.Engine.Physics;

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    public override Rect Bounds => Rect.Around(Offset, Size);

    private protected override Shape? Build(ShapeMaker make) => make.Box(Size);
}
