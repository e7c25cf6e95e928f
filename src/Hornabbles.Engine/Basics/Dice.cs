namespace Hornabbles.Engine;

/// <summary>The running app's seeded random source.</summary>
public static class Dice
{
    static Random Source => App.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (Source.Next(0, (1 << 24) + 1) / (float)(1 << 24));

    /// <summary>True <paramref name="percent"/> times in a hundred.</summary>
    public static bool Chance(int percent) => Range(0, 100) < percent;

    public static T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 InUnitCircle() => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Range(0f, 1f));
}
