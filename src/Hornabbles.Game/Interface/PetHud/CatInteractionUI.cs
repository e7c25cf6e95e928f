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
        selection = CatCaller;
        selected.Raise(CatCaller.SkinID);
    }

    public void DisableUI()
    {
        if (lastKitty is not { } pet)
            return;
        CameraDrag.Locked = false;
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

    /// <summary>Does nothing for <see cref="eCatInteraction.Normal"/>.</summary>
    public void EnableCareUI(ICareTarget target, eCatInteraction care, Action? finished = null)
    {
        if (OverlayOf(care) is not { } overlay)
            return;
        isLatched = checkMouseDown = true;
        overlay.Begin(target, InteractionFinished + finished);
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnStep() => isLatched &= checkMouseDown || Pointer.IsDown;

    CareOverlay? OverlayOf(eCatInteraction care) => care switch
    {
        eCatInteraction.Feed => catFeedInteraction,
        eCatInteraction.Pet => catPetInteraction,
        eCatInteraction.Wash => catWashInteraction,
        _ => null,
    };

    void InteractionFinished() => checkMouseDown = false;
}
