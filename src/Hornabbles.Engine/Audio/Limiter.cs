namespace Hornabbles.Engine.Audio;

/// <summary>
/// Keeps the mix under <see cref="Ceiling"/>. It hears each frame a millisecond early and turns down smoothly before a
/// peak arrives, so nothing is bent out of shape; then it comes back up over a tenth of a second.
/// </summary>
sealed class Limiter
{
    /// <summary>1 dB below full scale, which leaves room for the peaks between samples.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>How many frames late the mix comes out.</summary>
    public const int Delay = Ahead - 1;

    const int Ahead = Mixer.SampleRate / 1000;
    const double ReleaseSeconds = 0.1;

    /// <summary>Close enough to come back to 1 exactly, which the curve alone would never reach.</summary>
    const float Unheard = 1e-5f;

    static readonly float ReleaseShare = (float)(1 - Math.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate)));

    readonly float[] delayed = new float[2 * Ahead];
    readonly float[] needed = [.. Enumerable.Repeat(1f, Ahead)];
    readonly float[] planned = [.. Enumerable.Repeat(1f, Ahead)];
    float released = 1;
    int at;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            needed[at] = peak > Ceiling ? Ceiling / peak : 1;
            // Every gain of the coming millisecond is at most what each frame in it needs; their mean ramps smoothly.
            planned[at] = released = Math.Min(Least(needed), Recovered(released));
            var gain = Mean(planned);
            (delayed[2 * at], delayed[2 * at + 1]) = (stereo[i], stereo[i + 1]);
            at = (at + 1) % Ahead;
            (stereo[i], stereo[i + 1]) = (Held(gain * delayed[2 * at]), Held(gain * delayed[2 * at + 1]));
        }
    }

    /// <summary>The gain keeps it under already; this is for the last bit of rounding.</summary>
    static float Held(float sample) => Math.Clamp(sample, -Ceiling, Ceiling);

    static float Recovered(float gain) => gain > 1 - Unheard ? 1 : gain + (1 - gain) * ReleaseShare;

    static float Least(float[] values)
    {
        var least = 1f;
        foreach (var value in values)
            least = Math.Min(least, value);
        return least;
    }

    static float Mean(float[] values)
    {
        var sum = 0f;
        foreach (var value in values)
            sum += value;
        return sum / values.Length;
    }
}
