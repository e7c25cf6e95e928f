namespace Hornabbles.Interface;

/// <summary>One effect, for a scene or an animation to call.</summary>
public class SoundClip : Component
{
    public eSoundClips clip { get; set; }

    public virtual void PlaySound() => SoundManager.Play(clip);
}
