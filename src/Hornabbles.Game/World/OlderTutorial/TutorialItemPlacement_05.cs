/*
 * StartStep only locks the camera and listens; the base start waits for the next CatWentToSteal,
 * and 1.5 seconds after it the chat is hidden and the step ends.
 */
namespace Hornabbles.World;

/// <summary>Holds the camera until a pet is sent off.</summary>
public sealed class TutorialItemPlacement_05 : RoomPetStep
{
    public override void StartStep()
    {
        CameraDrag.Locked = true;
        Once(CatTravelController.CatWentToSteal, CallPortalDelayedText);
    }

    void CallPortalDelayedText()
    {
        base.StartStep();
        CameraDrag.Locked = false;
        StartRoutine(SeeOff());
    }

    IEnumerable<Wait> SeeOff()
    {
        yield return Wait.Seconds(PauseSeconds);
        HideChat();
        EndStep();
    }
}
