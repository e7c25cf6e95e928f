namespace Hornabbles.Interface;

/// <summary>Starts the cares, and keeps the finger that ends one from tapping what lies under it.</summary>
public sealed class CatInteractionUI : Component
{
    bool isLatched;
    bool checkMouseDown;

    public static CatInteractionUI instance => Instance.Of<CatInteractionUI>();

    /// <summary>From the start of a care until the pointer is up after its end.</summary>
    public static bool OnInteraction => instance.isLatched;

    public required CatFeedInteraction catFeedInteraction { get; init; }
    public required CatPetinteraction catPetInteraction { get; init; }
    public required CatWashInteraction catWashInteraction { get; init; }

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
