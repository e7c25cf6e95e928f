using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Hornabbles.Engine.Physics;

/// <summary>Makes the solver's shapes. One that is scaled to nothing is null, for it would break the solver.</summary>
readonly struct ShapeMaker(Matrix3x2 transform)
{
    const float LeastArea = 1e-5f, Density = 1;

    /// <summary>Under an uneven scale a circle takes the larger one.</summary>
    public Shape? Circle(float radius)
    {
        radius *= MathF.Max(transform.X.Length(), transform.Y.Length());
        return radius * radius < LeastArea
            ? null
            : new CircleShape(radius, Density) { Position = transform.Translation.ToSolver() };
    }

    public Shape? Box(Vector2 size)
    {
        Vector2[] corners = [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
            vertices.Add(Vector2.Transform(corner, transform).ToSolver());
        return vertices.GetArea() < LeastArea ? null : new PolygonShape(vertices, Density);
    }
}
