namespace Hornabbles.Interface;

// Silent until the mixer arrives. The game calls these three, and GameScene holds the component.
public sealed class SoundManager : Component
{
    public static SoundManager instance => Instance.Of<SoundManager>();

    public static void Play(eSoundClips clip, float volume = 1) { }

    public void PlayMusic() { }

    public IEnumerable<Wait> PlayIntro() => [];

    protected override void OnWake() => Instance.Publish(this);
}
