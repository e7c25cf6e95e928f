using static Hornabbles.Interface.eSoundClips;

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

public sealed class CatPetinteraction() : Grooming(eCatInteraction.Pet, BRUSH_1, BRUSH_2, BRUSH_3, BRUSH_4);

public sealed class CatWashInteraction() : Grooming(eCatInteraction.Wash, WASH_1, WASH_2, WASH_3, WASH_4);
