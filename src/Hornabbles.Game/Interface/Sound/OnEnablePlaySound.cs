namespace Hornabbles.Interface;

public sealed class OnEnablePlaySound : Component
{
    public required eSoundClips clip { get; init; }

    /// <summary>Ducks the music, which then stays a little quieter for good.</summary>
    public bool Faded { get; init; }

    protected override void OnEnable()
    {
        if (Faded)
            SoundManager.instance.PlaySoundMusicFade(clip);
        else
            SoundManager.Play(clip);
    }
}
