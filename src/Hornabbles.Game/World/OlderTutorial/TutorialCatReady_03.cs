namespace Hornabbles.World;

/// <summary>Points at the first travel slot when its pet is back, until the player opens it.</summary>
public sealed class TutorialCatReady_03 : RoomPetStep
{
    const float HandAngle = 86.11f;

    public override void StartStep()
    {
        base.StartStep();
        CameraDrag.Locked = false;
        UISlot.SlotOpened.Join(CatReady);
        Once(UISlot.OnSlotReady, DrawRedHand);
    }

    public override void EndStep()
    {
        UISlot.SlotOpened.Leave(CatReady);
        base.EndStep();
    }

    static void DrawRedHand() =>
        CanvasManager.instance.EnableHand(TimerManager.instance.timerSlots[0].Node.WorldPosition, HandAngle);

    void CatReady(CatSlot slot)
    {
        CanvasManager.instance.DisableHand();
        ChatUI.instance.DisableChat(eGameChats.uppper);
        EndStep();
    }
}
