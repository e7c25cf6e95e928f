namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>The raw sound of one note, sample by sample.</summary>
sealed class Oscillator(Instrument instrument, int seed)
{
    const float HighestOvertone = 14_000;
    const float Inaudible = 1e-4f;
    const float MouthResonance = 4;
    const float Breath = 0.12f;

    readonly Random random = new(seed);
    readonly float[] levels = [.. instrument.Overtones.Select(overtone => overtone.Gain)];
    BandPass firstBand, secondBand, lowFormant, highFormant;
    double cycles;

    public float Next(float hertz, float progress)
    {
        cycles += hertz / Mixer.SampleRate;
        return Sines(hertz) + (instrument.Noise > 0 ? Hiss(hertz) : 0) + (instrument.Vowels is [] ? 0 : Sing(hertz, progress));
    }

    float Sines(float hertz)
    {
        var sum = 0f;
        for (var i = 0; i < levels.Length; i++)
        {
            var overtone = instrument.Overtones[i];
            if (levels[i] < Inaudible || hertz * overtone.Ratio > HighestOvertone)
                continue;
            sum += levels[i] * MathF.Sin(MathF.Tau * Phase(overtone.Ratio));
            levels[i] *= 1 - overtone.Damping / Mixer.SampleRate;
        }
        return sum;
    }

    /// <summary>Filtered twice for softness, and made about as loud as a sine however narrow the band.</summary>
    float Hiss(float hertz)
    {
        var resonance = instrument.Resonance;
        var band = secondBand.Next(firstBand.Next(White(), hertz, resonance), hertz, resonance);
        return instrument.Noise * band * MathF.Sqrt(resonance * Mixer.SampleRate / hertz);
    }

    /// <summary>A buzzing throat and a little breath, through the resonances of the mouth.</summary>
    float Sing(float hertz, float progress)
    {
        var (from, to, blend) = instrument.Vowels.Around(progress);
        var vowel = from.Towards(to, blend);
        var throat = Saw(Phase(1), hertz / Mixer.SampleRate) + Breath * White();
        return 2 * vowel.Openness
            * (lowFormant.Next(throat, vowel.Low, MouthResonance) + highFormant.Next(throat, vowel.High, 2 * MouthResonance));
    }

    float Phase(float ratio) => (float)(cycles * ratio - Math.Floor(cycles * ratio));

    float White() => 2 * random.NextSingle() - 1;

    /// <summary>Its edge is rounded over one sample each way, or its overtones would fold back as a whistle.</summary>
    static float Saw(float phase, float step)
    {
        var after = Math.Max(1 - phase / step, 0);
        var before = Math.Max(1 - (1 - phase) / step, 0);
        return 1 - 2 * phase - after * after + before * before;
    }
}
