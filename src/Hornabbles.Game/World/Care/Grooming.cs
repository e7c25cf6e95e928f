namespace Hornabbles.World;

/// <summary>A care that lasts its time, whether or not the tool ever touches.</summary>
public abstract class Grooming(eCatInteraction care, params eSoundClips[] strokes) : CareOverlay(care)
{
    const float Seconds = 5;

    float endTime;

    public override float Remaining => (endTime - Time.Now) / Seconds;

    protected override void Prepare() => endTime = Time.Now + Seconds;

    protected override void OnHit() => SoundManager.Play(Dice.Pick(strokes));
}
