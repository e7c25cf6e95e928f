namespace Hornabbles.Interface;

/// <summary>Effects for an animation to call by number.</summary>
public sealed class SoundClips : Component
{
    public required eSoundClips[] clips { get; init; }

    public void PlaySound(int index)
    {
        if (index < clips.Length)
            SoundManager.Play(clips[index]);
    }
}
