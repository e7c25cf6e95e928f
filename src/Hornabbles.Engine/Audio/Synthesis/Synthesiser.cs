/*
 * Mixes a recipe's cues into float channels and turns them into interleaved 16-bit samples.
 * Perform lays out the notes, then each channel gets its reverb and either wraps its tail to the
 * front, for a loop, or fades out. Reverb comes first so that its echoes are wrapped or faded too,
 * and the gain is measured last, on the finished sound. A cue's index is its seed, so moving a cue
 * can change its noise.
 */
namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>Plays a recipe into samples. One recipe always gives the same ones.</summary>
static class Synthesiser
{
    const float HighestPeak = 0.8f;
    const double TailFade = 0.3;
    const double CutFade = 0.005;

    public static short[] Render(Recipe recipe)
    {
        var frames = recipe.Frames;
        var channels = Perform(recipe, recipe.IsLoop ? Mixer.ToFrames(recipe.LastNoteEnd + Reverb.Seconds) : 0);
        foreach (var (index, channel) in channels.Index())
        {
            if (recipe.Reverb > 0)
                Reverb.AddTo(channel, recipe.Reverb, index);
            if (recipe.IsLoop)
                WrapAround(channel, frames);
            else
                FadeOut(channel, FadeSeconds(recipe));
        }
        return Interleave(channels, frames, GainFor(channels, frames, recipe.Loudness));
    }

    /// <summary>
    /// The order matters: a hand-over fades through the whole RingOver that Frames adds after it,
    /// even if a length is set. A clip sized by its last note fades within the extra time left for
    /// reverb.
    /// </summary>
    static double FadeSeconds(Recipe recipe) => recipe switch
    {
        { HandOver: not null } => Recipe.RingOver,
        { Length: null, Reverb: > 0 } => TailFade,
        _ => CutFade,
    };

    static float[][] Perform(Recipe recipe, int leastFrames)
    {
        var frames = Math.Max(recipe.Frames, leastFrames);
        float[][] channels = recipe.Channels == 1 ? [new float[frames]] : [new float[frames], new float[frames]];
        foreach (var (seed, cue) in recipe.Cues.Index())
        {
            var note = cue.Instrument.Play(cue.Note, seed);
            foreach (var (side, channel) in channels.Index())
            {
                // The squares of the two shares add up to 2 whatever the pan: 0 gives 1 and 1, 0.5
                // gives 0.71 and 1.22, 1 gives 0 and 1.41.
                var share = MathF.Sqrt(1 + (side == 0 ? -cue.Instrument.Pan : cue.Instrument.Pan));
                foreach (var time in cue.Times)
                    Add(note, share, channel.AsSpan(Math.Min(Mixer.ToFrames(time), frames)));
            }
        }
        return channels;
    }

    static void Add(float[] note, float gain, Span<float> into)
    {
        for (var i = 0; i < Math.Min(note.Length, into.Length); i++)
            into[i] += gain * note[i];
    }

    /// <summary>What rings on past a loop's end is heard over its beginning, which leaves no seam.</summary>
    static void WrapAround(float[] samples, int frames)
    {
        // The remainder also folds tails longer than the loop: with 100 frames, sample 250 lands
        // on 50.
        for (var i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
    }

    static void FadeOut(float[] samples, double seconds)
    {
        var frames = Math.Min(Mixer.ToFrames(seconds), samples.Length);
        for (var i = 0; i < frames; i++)
            samples[^(i + 1)] *= (float)i / frames;
    }

    static float GainFor(float[][] channels, int frames, float loudness)
    {
        var peak = channels.Max(channel => Peak(channel.AsSpan(0, frames)));
        // A clip 6 dB too quiet asks for a gain of about 2, but at a peak of 0.5 HighestPeak
        // allows only 1.6, so a spiky sound can end up below the loudness asked for. Silence would
        // divide by zero, so it keeps a gain of 1.
        return peak == 0 ? 1 : Math.Min(MathF.Pow(10, (loudness - Loudness.Loudest(channels, frames)) / 20), HighestPeak / peak);
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    static short[] Interleave(float[][] channels, int frames, float gain)
    {
        var samples = new short[frames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * gain * short.MaxValue);
        return samples;
    }
}
