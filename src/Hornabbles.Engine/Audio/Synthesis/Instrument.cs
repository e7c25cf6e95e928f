namespace Hornabbles.Engine.Audio.Synthesis;

/// <summary>A sine at <paramref name="Ratio"/> times the pitch, which dies away by <paramref name="Damping"/> a second.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Damping);

public readonly record struct Wobble(float Hertz, float Depth)
{
    public float At(float seconds) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Hertz * seconds);
}

/// <summary>How notes sound: the sum of sines, a band of noise and a sung voice, under one envelope.</summary>
public sealed record Instrument
{
    /// <summary>A struck note is 52 dB down at the end of its decay.</summary>
    const float DecayDepth = 6;

    public Overtone[] Overtones { get; init; } = [];

    /// <summary>The level of a band of noise around the pitch; a higher <see cref="Resonance"/> narrows it.</summary>
    public float Noise { get; init; }

    public float Resonance { get; init; } = 1;

    /// <summary>The vowels that a voice moves through in each note.</summary>
    public Vowel[] Vowels { get; init; } = [];

    public float Attack { get; init; } = 0.003f;

    /// <summary>With a decay a note is struck, and rings that long. Without, it is held and then released.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>In semitones.</summary>
    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public double RingTime(Note note) => Decay > 0 ? Attack + Decay : note.Seconds + Release;

    public float[] Play(Note note, int seed)
    {
        var samples = new float[Mixer.ToFrames(RingTime(note))];
        var oscillator = new Oscillator(this, seed);
        var (held, end) = ((float)note.Seconds, (float)RingTime(note));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var progress = Math.Min(time / held, 1);
            var hertz = Glide(note.Pitches, progress) * Notation.Interval(Vibrato.At(time));
            samples[i] = Gain * Envelope(time, end) * (1 + Tremolo.At(time)) * oscillator.Next(hertz, progress);
        }
        return samples;
    }

    float Envelope(float time, float end) =>
        Smooth(time / Attack) * Smooth((end - time) / Release) * (Decay > 0 ? MathF.Exp(-DecayDepth * time / end) : 1);

    static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    static float Glide(float[] pitches, float progress)
    {
        var (from, to, blend) = pitches.Around(progress);
        return from == to ? from : from * MathF.Pow(to / from, blend);
    }
}
