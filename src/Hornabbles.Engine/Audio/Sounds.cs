namespace Hornabbles.Engine.Audio;

/// <summary>The running app's audio. With no sound device nothing is rendered, and the clock follows the frames.</summary>
public sealed class Sounds : IDisposable
{
    readonly CancellationTokenSource quitting = new();
    readonly ClipLibrary library;
    readonly bool isAudible;

    internal Sounds(Host host)
    {
        library = ClipLibrary.In(host.ContentFolder);
        isAudible = host.Mixer is not null;
        Mixer = host.Mixer ?? new();
        if (isAudible)
            Task.Factory.StartNew(() => library.RenderAll(quitting.Token), TaskCreationOptions.LongRunning);
    }

    /// <summary>The listener's volume, from 0 to 1, over everything that plays.</summary>
    public static float Volume
    {
        get => Current.Mixer.Volume;
        set => Current.Mixer.Volume = value;
    }

    /// <summary>The audio clock, in seconds.</summary>
    public static double Now => (double)Current.Mixer.Clock / Mixer.SampleRate;

    internal Mixer Mixer { get; }

    static Sounds Current => App.Current.Sounds;

    /// <summary>The clip of content/AudioClips/<paramref name="name"/>.sound, or null. Asking moves it up the queue.</summary>
    public static AudioClip? Find(string name)
    {
        var clip = Current.library.Find(name);
        if (clip is not null && !IsReady(clip))
            Task.Run(clip.Render);
        return clip;
    }

    /// <summary>False in the first moments after the start, while the clip is still being rendered.</summary>
    public static bool IsReady(AudioClip? clip) => !Current.isAudible || clip is not { Samples: null };

    public void Dispose() => quitting.Cancel();

    internal void Pass(float seconds)
    {
        if (!isAudible)
            Mixer.Skip(Mixer.ToFrames(seconds));
    }
}
