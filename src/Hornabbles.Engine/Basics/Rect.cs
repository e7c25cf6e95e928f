/*
 * Keeps one corner and a size, and works out the rest on each call. Intersect and Union go through
 * the corners Min and Max and back by Between, which lets a negative size stand; IsEmpty reads
 * that as no area, and Overlaps rests on it.
 */
using SkiaSharp;

namespace Hornabbles.Engine;

/// <summary>An upright rectangle, given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Sharing just an edge is no overlap, as the width or height is then 0, though Contains counts
    /// edges in.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles apart give a negative size: x from 0 to 2 and from 5 to 6 give Width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height);

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);
}
