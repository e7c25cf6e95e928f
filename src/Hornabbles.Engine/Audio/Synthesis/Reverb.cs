/*
 * Adds reverberation to one channel in place. AddTo feeds the dry samples through each Echo into
 * one wet buffer, passes that through each Smear in turn, and only then mixes it back, so every
 * echo hears the dry sound alone. The wet buffer is as long as the samples, so the caller must
 * leave room after the last note for the tail.
 */
namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>A small, soft room: damped echoes side by side, then smeared by all-pass delays.</summary>
static class Reverb
{
    public const double Seconds = 2;

    const float Feedback = 0.8f;
    const float Damping = 0.45f;
    const float Diffusion = 0.6f;

    /// <summary>Each ear hears a slightly different room.</summary>
    const int Spread = 41;

    // Primes, so that no two echoes keep falling together.
    static ReadOnlySpan<int> Echoes => [1301, 1487, 1693, 1871, 2053, 2269];
    static ReadOnlySpan<int> Smears => [557, 241, 89];

    public static void AddTo(float[] samples, float amount, int channel)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Echoes)
            Echo(samples, wet, delay + channel * Spread);
        foreach (var delay in Smears)
            Smear(wet, delay + channel * Spread);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += amount * wet[i] / MathF.Sqrt(Echoes.Length);
    }

    static void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            wet[i] += slot;
            dulled = float.Lerp(slot, dulled, Damping);
            // The slot is read before it is refilled, so what goes in returns one delay later. A
            // lone 1 comes back as 1, then as 0.55 * 0.8 = 0.44, and dies away because Feedback is
            // below 1.
            slot = dry[i] + Feedback * dulled;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * fed;
        }
    }
}
