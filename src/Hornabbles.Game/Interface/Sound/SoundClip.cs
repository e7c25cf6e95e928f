namespace Hornabbles.Interface;

/// <summary>One effect, for a scene or an animation to call.</summary>
public class SoundClip : Component
{
    /// <summary>Null for silence, as on a button whose action makes a sound of its own.</summary>
    public eSoundClips? clip { get; set; } = eSoundClips.Pop_Open;

    public virtual void PlaySound()
    {
        if (clip is { } sound)
            SoundManager.Play(sound);
    }
}
