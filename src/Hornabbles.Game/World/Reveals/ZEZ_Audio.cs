/*
 * Plays a reveal's fanfare and loop from one routine; with Mutes set, the room's music is muted
 * from PlayAudio until CloseZEZ, which also plays the end clip. Stop alone silences the sources
 * and leaves the room's music muted, which lets another ZEZ_Audio take over.
 */
namespace Hornabbles.World;

/// <summary>A reveal's music: a fanfare, then a loop until it closes. The room's music is silent meanwhile.</summary>
public sealed class ZEZ_Audio : Component
{
    readonly AudioSource intro = new();
    readonly AudioSource loop = new() { Loops = true };
    Routine? routine;

    public eSoundClips loopClip { get; init; } = eSoundClips.ZEZ_LOOP;
    public eSoundClips endClip { get; init; } = eSoundClips.ZEZ_LOOP_END;
    public bool Mutes { get; init; } = true;

    /// <summary>Seconds from the fanfare to the loop.</summary>
    public float LoopDelay { get; init; } = 1;

    public void PlayAudio(eSoundClips value)
    {
        // Ends any earlier routine first; otherwise its delayed loop could start under the new
        // fanfare.
        Stop();
        if (Mutes)
            SoundManager.instance.MuteBGMusic();
        routine = StartRoutine(Play(value));
    }

    public void Stop()
    {
        routine?.Stop();
        intro.Stop();
        loop.Stop();
    }

    public void CloseZEZ()
    {
        Stop();
        SoundManager.Play(endClip);
        if (Mutes)
            SoundManager.instance.UnMuteBGMusic();
    }

    protected override void OnWake() => Node.With(intro, loop);

    IEnumerable<Wait> Play(eSoundClips introClip)
    {
        yield return Wait.Frame;
        intro.Clip = SoundManager.instance.GetSoundClip(introClip);
        intro.Play();
        yield return Wait.Seconds(LoopDelay);
        loop.Clip = SoundManager.instance.GetSoundClip(loopClip);
        loop.Play();
    }
}
