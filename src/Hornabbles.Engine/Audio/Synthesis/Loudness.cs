namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>
/// How loud a sound seems, in LUFS: weighted as the ear weighs pitches (a dull thud counts for less than a bright tick),
/// over its loudest 0.4 s. A sine at 1 kHz and -20 dBFS in both ears measures -20.
/// </summary>
public static class Loudness
{
    const int Window = Mixer.SampleRate * 2 / 5;
    const double Offset = -0.691;

    /// <summary>What silence measures, so that it needs no gain.</summary>
    const float OfSilence = -200;

    /// <summary>One channel is heard in both ears, as the mixer plays it.</summary>
    public static float Loudest(IReadOnlyList<float[]> channels, int frames)
    {
        var energy = new double[frames];
        foreach (var channel in channels)
        {
            var (shelf, highPass) = (Biquad.Shelf, Biquad.HighPass);
            for (var i = 0; i < frames; i++)
            {
                var weighted = highPass.Next(shelf.Next(channel[i]));
                energy[i] += (channels.Count == 1 ? 2 : 1) * weighted * weighted;
            }
        }
        double sum = 0, most = 0;
        for (var i = 0; i < frames; i++)
        {
            sum += energy[i] - (i < Window ? 0 : energy[i - Window]);
            most = Math.Max(most, sum);
        }
        return most > 0 ? (float)(Offset + 10 * Math.Log10(most / Window)) : OfSilence;
    }

    /// <summary>The two stages of the weighting at 48 kHz: a lift of the highs as the head gives it, then a cut of the lows.</summary>
    record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public static Biquad Shelf => new(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        public static Biquad HighPass => new(1, -2, 1, -1.99004745483398, 0.99007225036621);

        double near, far;

        public double Next(double input)
        {
            var output = B0 * input + near;
            near = B1 * input - A1 * output + far;
            far = B2 * input - A2 * output;
            return output;
        }
    }
}
