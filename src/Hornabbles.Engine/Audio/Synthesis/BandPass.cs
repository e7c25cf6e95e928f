namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable however fast its centre is swept. Its gain there is 1.</summary>
struct BandPass
{
    const float HighestCentre = 0.45f * Mixer.SampleRate;

    float band;
    float low;

    public float Next(float input, float hertz, float resonance)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCentre) / Mixer.SampleRate);
        var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / resonance));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output / resonance;
    }
}
