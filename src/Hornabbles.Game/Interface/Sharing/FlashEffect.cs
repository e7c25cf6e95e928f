namespace Hornabbles.Interface;

/// <summary>The camera's flash.</summary>
public sealed class FlashEffect : Component
{
    public static FlashEffect instance => Instance.Of<FlashEffect>();

    public required Graphic spriteIMG { get; init; }

    /// <returns>The flash, for a routine to wait on. It goes out whatever becomes of the one who asked for it.</returns>
    public Routine MakeFlash() => StartRoutine(MakeFlashCo());

    protected override void OnWake()
    {
        Instance.Publish(this);
        spriteIMG.Enabled = false;
    }

    IEnumerable<Wait> MakeFlashCo()
    {
        spriteIMG.Enabled = true;
        Log.Info("FLASHING SOUND");
        SoundManager.Play(eSoundClips.Share);
        yield return Wait.Frame;
        yield return Wait.Frame;
        spriteIMG.Enabled = false;
    }
}
