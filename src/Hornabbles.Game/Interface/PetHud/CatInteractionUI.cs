namespace Hornabbles.Interface;

/// <summary>
/// Holds the selected room pet, starts the cares, and keeps the finger that ends one from tapping what lies under it.
/// </summary>
public sealed class CatInteractionUI : Component
{
    /// <summary>How far above a pet's hooves the camera closes in.</summary>
    public const float ZoomOffset = 0.7f;

    readonly Event<int> selected = new();
    Kitty? selection;
    bool isLatched;
    bool checkMouseDown;

    public static CatInteractionUI instance => Instance.Of<CatInteractionUI>();

    /// <summary>From the start of a care until the pointer is up after its end.</summary>
    public static bool OnInteraction => instance.isLatched;

    public static Kitty? lastKitty
    {
        get => instance.selection.Alive;
        set => instance.selection = value;
    }

    /// <summary>With the pet's id.</summary>
    public static Event<int> CatSelected => instance.selected;

    /// <summary>Marks the selected pet in the room.</summary>
    public required Node InteractionWindow { get; init; }

    public required CatFeedInteraction catFeedInteraction { get; init; }
    public required CatPetinteraction catPetInteraction { get; init; }
    public required CatWashInteraction catWashInteraction { get; init; }

    public void EnableUIAtPosition(Kitty CatCaller)
    {
        if (CatCaller == lastKitty)
            return;
        CameraDrag.Locked = true;
        lastKitty?.OnCatSwaped();
        CameraFocus.instance.CallTargetAndZoom(CatCaller.Node, null, ZoomOffset);
        (selection, InteractionWindow.Active) = (CatCaller, true);
        selected.Raise(CatCaller.SkinID);
    }

    public void TriggerMenuInteraction() => lastKitty?.CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);

    public void DisableUI()
    {
        if (lastKitty is not { } pet)
            return;
        CameraDrag.Locked = InteractionWindow.Active = false;
        CameraFocus.instance.CallUnfocus();
        pet.OnCatUnselected();
        selection = null;
    }

    public bool CanCatTravel() => lastKitty is not null && CatTravelController.CanTravel();

    public bool CallCatTravel()
    {
        if (lastKitty is not { } pet || !CatTravelController.Travel(pet.SkinID))
            return false;
        DisableUI();
        return true;
    }

    /// <summary>Sends the selected pet off without its jump, and puts its menu away.</summary>
    public void TrySendCatTravel()
    {
        if (lastKitty is not { } pet || !CallCatTravel())
            return;
        pet.CatOptionCanvas.Node.Active = false;
        Log.Info("Cat Send");
    }

    public void CallCatInfo()
    {
        if (lastKitty is { } pet)
            CanvasManager.instance.EnableCatInfo(pet.SkinID);
    }

    public void EnableFeedUI(ICareTarget target) => catFeedInteraction.StartFeeding(target, Latch(target));

    public void EnablePetUI(ICareTarget target) => catPetInteraction.StartPetting(target, Latch(target));

    public void EnableWashUI(ICareTarget target) => catWashInteraction.StartWashing(target, Latch(target));

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnStep() => isLatched &= checkMouseDown || Pointer.IsDown;

    /// <summary>A pet that was hanging somewhere jumps down after it is selected.</summary>
    protected override void OnLateFrame()
    {
        if (lastKitty is { } pet)
            InteractionWindow.WorldPosition = pet.Node.WorldPosition;
    }

    /// <returns>What to call when the care is over.</returns>
    Action Latch(ICareTarget target)
    {
        isLatched = checkMouseDown = true;
        return () =>
        {
            checkMouseDown = false;
            target.InteractionFinished();
        };
    }
}
