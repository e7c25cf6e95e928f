namespace Hornabbles.Interface;

/// <summary>Plays the effects and the music. One master volume scales both; muting silences only the effects.</summary>
public sealed class SoundManager : Component
{
    public const string LevelKey = "MUSIC_LEVEL";
    public const string MutedKey = "MUTED";
    public const float FirstLevel = 0.8f;
    const float FirstLevelIfAskedEarly = 0.7f;
    const int FirstSources = 3;
    const float FadePerStep = 0.01f;

    /// <summary>
    /// Heard loudness grows as the 0.3th power of sound power, so a gain of the slider's place to this power makes each
    /// step of the slider as loud a step as any other, and keeps the first-run level near where it always played.
    /// </summary>
    const float LoudnessExponent = 1 / 0.6f;

    /// <summary>The intro is scheduled too, or the audio clock could move between starting it and noting when.</summary>
    const double IntroLead = 0.1;

    readonly AudioClip?[] Clips = new AudioClip?[Enum.GetValues<eSoundClips>().Length];
    readonly Stack<AudioSource> Sources = [];

    /// <summary>By the first take of each clip: the frame it last started in, and which take that was.</summary>
    readonly Dictionary<eSoundClips, (long Frame, eSoundClips Take)> lastStarts = [];

    Routine? FadeMusicNum;

    /// <summary>What to come back to, while the music is muted.</summary>
    float? musicVolume;

    public static SoundManager instance => Instance.Of<SoundManager>();

    public bool Muted { get; private set; }
    public AudioSource IntroSource { get; } = new();
    public AudioSource MusicSource { get; } = new() { Loops = true };

    AudioClip? IntroMusicClip => GetSoundClip(eSoundClips.HORNABBLES_MUSIC_INTRO);
    AudioClip? MainLoopClip => GetSoundClip(eSoundClips.HORNABBLES_MUSIC_LOOP);
    AudioClip? ShedMusicClip => GetSoundClip(eSoundClips.Cabin_Ambience);

    public static void Play(eSoundClips clip, float volume = 1) => Instance.Find<SoundManager>()?.PlaySound(clip, volume);

    public void PlaySound(eSoundClips clip, float volume = 1)
    {
        if (!Muted && NextTake(clip) is { } take && LoadClip(take) is { } sound)
            StartRoutine(PlayOnce(sound, volume));
    }

    /// <summary>The master volume as a gain: even steps in heard loudness, and silence at 0.</summary>
    public static float Gain(float level) => MathF.Pow(Math.Clamp(level, 0, 1), LoudnessExponent);

    public void PlaySoundMusicFade(eSoundClips clip)
    {
        RestartRoutine(ref FadeMusicNum, Duck());
        PlaySound(clip);
    }

    public AudioClip? LoadClip(eSoundClips clip) => Clips[(int)clip] ??= GetSoundClip(clip);

    public AudioClip? GetSoundClip(eSoundClips clip) => Clips[(int)clip] ?? Sounds.Find(clip.ToString());

    public float GetMusicVolume() => StoredLevel(FirstLevelIfAskedEarly);

    public void SetMusicVolume(float value)
    {
        Prefs.SetFloat(LevelKey, value);
        Sounds.Volume = Gain(value);
        IntroSource.Volume = MusicSource.Volume;
    }

    public void InitMusic() => Sounds.Volume = Gain(StoredLevel(FirstLevel));

    public void ResetMusic() => Sounds.Volume = Gain(Prefs.GetFloat(LevelKey, FirstLevel));

    public void PlayMusic() => StartRoutine(PlayIntro());

    /// <summary>Plays the intro, and has the main loop begin on the beat after its last, while the intro's echoes fade.</summary>
    public IEnumerable<Wait> PlayIntro()
    {
        var (intro, loop) = (IntroMusicClip, MainLoopClip);
        yield return Wait.Until(() => Sounds.IsReady(intro));
        var start = Sounds.Now + IntroLead;
        IntroSource.Clip = intro;
        IntroSource.PlayAt(start);
        MusicSource.Clip = loop;
        MusicSource.PlayAt(start + (intro?.HandOver ?? 0));
    }

    public void PlayIntroMusic()
    {
        MusicSource.Clip = ShedMusicClip;
        MusicSource.Play();
    }

    public void MuteSound() => Prefs.SetFlag(MutedKey, Muted = true);

    public void UnMuteSound() => Prefs.SetFlag(MutedKey, Muted = false);

    public void MuteBGMusic()
    {
        musicVolume ??= MusicSource.Volume;
        SetSourceVolumes(0);
    }

    public void UnMuteBGMusic()
    {
        SetSourceVolumes(musicVolume ?? MusicSource.Volume);
        musicVolume = null;
        // During the intro the loop is already waiting for its turn.
        if (!IntroSource.IsPlaying)
            MusicSource.Play();
    }

    public void FadeMusicOut() => RestartRoutine(ref FadeMusicNum, FadeOut());

    protected override void OnWake()
    {
        Instance.TryPublish(this);
        Node.With(IntroSource, MusicSource);
        Muted = Prefs.GetFlag(MutedKey);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < FirstSources; i++)
            Sources.Push(NewSource());
        InitMusic();
    }

    static float StoredLevel(float ifAbsent)
    {
        if (!Prefs.Has(LevelKey))
            Prefs.SetFloat(LevelKey, ifAbsent);
        return Prefs.GetFloat(LevelKey, ifAbsent);
    }

    /// <summary>Null when the clip has started in this frame already: two starts would add up in phase.</summary>
    eSoundClips? NextTake(eSoundClips clip)
    {
        var takes = ClipVariants.Of(clip);
        var played = lastStarts.TryGetValue(takes[0], out var last);
        if (played && last.Frame == Time.FrameCount)
            return null;
        var take = played ? takes[(Array.IndexOf(takes, last.Take) + 1) % takes.Length] : clip;
        lastStarts[takes[0]] = (Time.FrameCount, take);
        return take;
    }

    AudioSource NewSource()
    {
        var source = new AudioSource();
        Node.With(source);
        return source;
    }

    IEnumerable<Wait> PlayOnce(AudioClip clip, float volume)
    {
        var source = Sources.TryPop(out var idle) ? idle : NewSource();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        yield return Wait.Until(() => !source.IsPlaying);
        Sources.Push(source);
    }

    IEnumerable<Wait> Duck()
    {
        SetSourceVolumes(GetMusicVolume() - 0.6f);
        yield return Wait.Seconds(1.3f);
        SetSourceVolumes(GetMusicVolume() - 0.4f);
        yield return Wait.Seconds(0.1f);
        SetSourceVolumes(GetMusicVolume() - 0.2f);
    }

    /// <summary>Holds the music at silence until another fade or a duck takes over.</summary>
    IEnumerable<Wait> FadeOut()
    {
        while (Sounds.Volume > 0)
        {
            SetSourceVolumes(MusicSource.Volume - FadePerStep);
            yield return Wait.Step;
        }
    }

    void SetSourceVolumes(float volume) => IntroSource.Volume = MusicSource.Volume = volume;
}
