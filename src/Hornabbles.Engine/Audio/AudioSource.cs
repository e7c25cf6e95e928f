using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    /// <summary>What the next play plays. With none it plays nothing.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; init; }
    public bool IsPlaying => voice is { IsPlaying: true };

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            voice?.Pitch = field;
        }
    } = 1;

    public void Play() => PlayAt(0);

    /// <summary>Begins exactly at <paramref name="time"/> of <see cref="Sounds.Now"/>, or at once if that has gone by.</summary>
    public void PlayAt(double time)
    {
        Stop();
        if (Clip is null || !Enabled || !Node.IsActiveInTree)
            return;
        var start = (long)Math.Round(time * Mixer.SampleRate);
        voice = App.Current.Sounds.Mixer.Start(new(Clip, Loops) { Volume = Volume, Pitch = Pitch, StartFrame = start });
        App.Current.Host.ClipPlayed?.Invoke(Clip.Name);
    }

    public void Stop() => voice?.Stop();

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();
}
