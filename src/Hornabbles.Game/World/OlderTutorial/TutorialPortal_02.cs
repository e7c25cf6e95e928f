namespace Hornabbles.World;

/// <summary>Leaves the pet time to go through its portal.</summary>
public sealed class TutorialPortal_02 : RoomPetStep
{
    public override void StartStep()
    {
        base.StartStep();
        Delay(PauseSeconds, EndStep);
    }
}
