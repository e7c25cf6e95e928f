namespace Hornabbles.Engine.Animation;

/// <summary>A value over time, smooth through its keys and never beyond them. A plain number is a flat curve.</summary>
public sealed class Curve
{
    readonly Func<float, float> valueAt;

    public Curve(params (float Time, float Value)[] keys) : this(time => Smooth(keys, time), keys[^1].Time)
    {
    }

    public Curve(Func<float, float> valueAt, float length = 1) => (this.valueAt, Length) = (valueAt, length);

    /// <summary>The time of the last key.</summary>
    public float Length { get; }

    public float this[float time] => valueAt(Math.Clamp(time, 0, Length));

    public static implicit operator Curve(float value) => new(_ => value);

    /// <summary>Through evenly spaced values, from time 0 to 1.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, index) => (index / MathF.Max(1, values.Length - 1), value))]);

    public static Curve Straight(float from, float to) => new(time => from + (to - from) * time);

    /// <summary>A sine about <paramref name="around"/>, for loops; the phase is in cycles.</summary>
    public static Curve Wave(float amplitude, float around = 0, float cycles = 1, float phase = 0) =>
        new(time => around + amplitude * MathF.Sin((time * cycles + phase) * MathF.Tau));

    static float Smooth((float Time, float Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * Slope(keys, next - 1) - t * Slope(keys, next));
        return from.Value + (to.Value - from.Value) * Ease.InOut(t) + bend * span;
    }

    /// <summary>Flat at the ends and at turning points; elsewhere the harmonic mean, which cannot overshoot.</summary>
    static float Slope((float Time, float Value)[] keys, int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0;
        var (before, after) = (Chord(index - 1), Chord(index));
        return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;

        float Chord(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
    }
}
