namespace Hornabbles.Engine.Audio;

/// <summary>One playing of a clip. The game's thread turns its knobs, and the audio thread moves it along.</summary>
public sealed class Voice(AudioClip clip, bool loops = false)
{
    /// <summary>The gain moves over 4 ms, because a jump would click.</summary>
    const float GainStep = 250f / Mixer.SampleRate;

    double position;
    float? gain;
    volatile bool isStopped;

    public float Volume { get; set; } = 1;

    /// <summary>The speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>When it begins, on <see cref="Mixer.Clock"/>. A time gone by means at once.</summary>
    public long StartFrame { get; init; }

    public bool IsPlaying => !isStopped && !HasRunOut;

    internal bool IsSpent => HasRunOut || (isStopped && gain is null or 0);

    bool HasRunOut => !loops && position >= clip.Frames;

    public void Stop() => isStopped = true;

    internal void AddTo(Span<float> stereo, float listenerVolume)
    {
        if (clip.Samples is not { } samples)
        {
            Skip(stereo.Length / 2);
            return;
        }
        var target = isStopped ? 0 : Volume * listenerVolume;
        // A loop begins in the middle of its own echoes, so it is faded in.
        var level = gain ?? (loops ? 0 : target);
        for (var i = 0; i < stereo.Length && !HasRunOut; i += 2)
        {
            level += Math.Clamp(target - level, -GainStep, GainStep);
            stereo[i] += level * Read(samples, 0);
            stereo[i + 1] += level * Read(samples, clip.Channels - 1);
            position += Pitch;
        }
        gain = level;
    }

    internal void Skip(int frames) => position += (double)frames * Pitch;

    float Read(short[] samples, int channel)
    {
        var frame = (long)position;
        var here = samples[frame % clip.Frames * clip.Channels + channel];
        var next = samples[(frame + 1) % clip.Frames * clip.Channels + channel];
        return float.Lerp(here, next, (float)(position - frame)) / short.MaxValue;
    }
}
