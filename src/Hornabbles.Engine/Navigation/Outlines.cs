/*
 * Widens floats to doubles and narrows them back, which returns a converted Vector2 unchanged.
 */
using NetTopologySuite.Geometries;

namespace Hornabbles.Engine.Navigation;

/// <summary>The way between our points and the polygon library's.</summary>
static class Outlines
{
    public static Coordinate ToCoordinate(this Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToVector(this Coordinate point) => new((float)point.X, (float)point.Y);

    /// <summary>
    /// A ring must end where it starts, so the first point is repeated; an empty outline throws.
    /// </summary>
    public static Polygon ToPolygon(this IReadOnlyList<Vector2> outline) =>
        new(new LinearRing([.. outline.Append(outline[0]).Select(ToCoordinate)]));
}
