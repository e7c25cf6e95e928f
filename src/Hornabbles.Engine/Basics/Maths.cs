namespace Hornabbles.Engine;

/// <summary>Single-precision helpers. Blends are clamped and angles are degrees, anticlockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Direction * step;

    /// <summary>The remainder that is never negative, for walking round a ring of <paramref name="count"/>.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Direction => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector2 Rotated(float degrees) =>
            Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        public Vector2 Limited(float length) => vector.Length() > length ? vector.Direction * length : vector;
    }

    extension(Matrix3x2 matrix)
    {
        /// <summary>The inverse; a transform scaled to nothing maps everything to the origin.</summary>
        public Matrix3x2 Inverse => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
    }
}
