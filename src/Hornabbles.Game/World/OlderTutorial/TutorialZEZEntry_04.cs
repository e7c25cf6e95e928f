namespace Hornabbles.World;

/// <summary>After the first find has appeared, leads the player to the pet and on to its portal.</summary>
public sealed class TutorialZEZEntry_04 : RoomPetStep
{
    public static void RadioCloseText() => HideChat();

    public static void MoveToCat()
    {
        if (Pet is { } pet)
            CameraFocus.instance.CallTarget(pet.Node, CallCatHand);
    }

    public static void CallCatHand()
    {
        if (Pet is { } pet)
            PointAt(pet.Node);
    }

    public override void StartStep()
    {
        base.StartStep();
        Once(ItemNode.OnItemSpawned, () => CatInteractionUI.CatSelected.Join(CallPortalHand));
        // The bubble goes with the first trip after the second reveal.
        Once(ZEZ_Item.ZEZEnded, () => Once(ZEZ_Item.ZEZEnded, () => Once(UISlot.SlotSendToSteal, HideChat)));
    }

    public void CallPortalHand(int selected)
    {
        CatInteractionUI.CatSelected.Leave(CallPortalHand);
        if (Pet is not { } pet)
            return;
        pet.OnCatPortalEnabled.Join(EndStep);
        PointAt(pet.Menu.PortalPrice);
    }

    public override void EndStep()
    {
        Pet?.OnCatPortalEnabled.Leave(EndStep);
        CameraDrag.Locked = false;
        CanvasManager.instance.DisableWorldHand();
        ZoomOntoPet();
        base.EndStep();
    }

    static void PointAt(Node target)
    {
        CameraDrag.Locked = true;
        CanvasManager.instance.EnableWorldHand(target.WorldPosition, 0);
    }
}
