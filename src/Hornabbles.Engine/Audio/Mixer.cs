namespace Hornabbles.Engine.Audio;

/// <summary>Sums the voices. The game's thread starts them, and the audio thread pulls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>How many frames after its time a sound is heard.</summary>
    public const int Latency = Limiter.Delay;

    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    readonly Lock gate = new();

    /// <summary>The frames mixed so far.</summary>
    public long Clock { get; private set; }

    /// <summary>The listener's volume, over all voices.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Silent, and the clock stands still.</summary>
    public bool IsPaused { get; set; }

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Voice Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="stereo"/> with the next frames, left and right interleaved.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused)
            return;
        var frames = stereo.Length / 2;
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (Lead(voice) < frames)
                    voice.AddTo(stereo[(2 * (int)Lead(voice))..], Volume);
            }
            Advance(frames);
        }
        // A shower of coins must not crackle.
        limiter.Apply(stereo);
    }

    /// <summary>Lets time pass when no device is listening.</summary>
    public void Skip(int frames)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip((int)Math.Max(frames - Lead(voice), 0));
            Advance(frames);
        }
    }

    long Lead(Voice voice) => Math.Max(voice.StartFrame - Clock, 0);

    void Advance(int frames)
    {
        voices.RemoveAll(static voice => voice.IsSpent);
        Clock += frames;
    }
}
