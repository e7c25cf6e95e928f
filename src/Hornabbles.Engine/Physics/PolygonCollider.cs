/*
 * Cuts an outline into triangles once, since the solver's polygons are convex; Contains reads the
 * outline itself, which must therefore not change later.
 */
using Hornabbles.Engine.Navigation;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Hornabbles.Engine.Physics;

/// <summary>Any outline that does not cross itself, hollows and all.</summary>
public sealed class PolygonCollider(params IReadOnlyList<Vector2> outline) : Collider
{
    readonly Vector2[][] triangles = outline.Triangles();
    /// <summary>
    /// Without a seed, Aggregate throws on an empty outline.
    /// </summary>
    readonly Rect box = Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    public override Rect Bounds => Rect.Around(box.Center + Offset, box.Size);

    public override bool Contains(Vector2 local) => outline.Encloses(local - Offset);

    private protected override IEnumerable<Shape?> Build(ShapeMaker make) => triangles.Select(make.Convex);
}
