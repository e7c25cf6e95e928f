namespace Hornabbles.Interface;

/// <summary>The sounds of a portal, for its animation to call. The source on its node holds the hum.</summary>
public sealed class CatPortalSoundScript : Component
{
    AudioSource audioClip => field ??= Node.Get<AudioSource>();

    public void PortalOpen()
    {
        NoPortalLoop();
        SoundManager.Play(eSoundClips.Potal_Open);
    }

    public void PortalClose()
    {
        NoPortalLoop();
        SoundManager.Play(eSoundClips.Portal_Close);
    }

    public void PortalLoop() => audioClip.Enabled = true;

    public void NoPortalLoop() => audioClip.Enabled = false;
}
