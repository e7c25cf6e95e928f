/*
 * Keeps a native copy of a triangle list, which SetShape replaces whole and Draw paints in the
 * node's units. Bounds change along with it, and are empty while there are no triangles. The
 * picture's shader is made at the first draw that needs it, then reused until OnDestroy.
 */
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>Triangles in their node's units, filled with the colour or with a picture.</summary>
public sealed class Mesh : Graphic
{
    SKVertices? shape;
    SKShader? fill;
    Rect bounds;

    public Sprite? Texture { get; init; }

    public override Rect Bounds => bounds;

    /// <param name="uv">Each vertex's place in the picture, from (0, 0) at the bottom left to (1, 1); or none.</param>
    /// <param name="triangles">Three indices of vertices for each.</param>
    public void SetShape(IReadOnlyList<Vector2> vertices, IReadOnlyList<Vector2> uv, IReadOnlyList<int> triangles)
    {
        // Indices are narrowed to ushort below, so 65534 is the highest accepted. Checking before
        // the disposal leaves the old shape whole on a throw.
        if (triangles.Count % 3 != 0 || triangles.Any(index => index < 0 || index >= Math.Min(vertices.Count, ushort.MaxValue)))
            throw new ArgumentException("Every triangle needs three of the vertices.", nameof(triangles));
        if (uv.Count != 0 && uv.Count != vertices.Count)
            throw new ArgumentException("Every vertex needs one place in the picture.", nameof(uv));
        var size = Texture?.Size ?? Vector2.One;
        shape?.Dispose();
        // Places are flipped and scaled to the picture's size: in one of 200 by 100, (0.25, 0.75)
        // becomes (50, 25).
        shape = triangles.Count == 0 ? null : SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. vertices.Select(vertex => new SKPoint(vertex.X, vertex.Y))],
            uv.Count == 0 ? null : [.. uv.Select(place => new SKPoint(place.X * size.X, (1 - place.Y) * size.Y))],
            null,
            [.. triangles.Select(index => (ushort)index)]);
        Changed();
        // Having triangles proves there is a vertex, without which Aggregate would throw.
        bounds = shape is null ? default : Rect.Between(vertices.Aggregate(Vector2.Min), vertices.Aggregate(Vector2.Max));
    }

    protected internal override void OnDestroy()
    {
        shape?.Dispose();
        fill?.Dispose();
    }

    internal override bool ClipsExactly => false;

    protected internal override void Draw(Painter painter)
    {
        if (shape is null)
            return;
        var paint = painter.Shape(Color);
        // Without a texture this stays null, and the colour alone fills.
        paint.Shader = fill ??= Texture?.Rasterize(Vector2.One).ToShader();
        painter.Local().DrawVertices(shape, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }
}
