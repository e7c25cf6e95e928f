namespace Hornabbles.World;

/// <summary>A pet that lives in the room: it roams, answers a tap with its menu, and leaves through its portal.</summary>
public sealed class Kitty : Component, IClickHandler
{
    const float PortalGuardSeconds = 2;

    float lastPortalCall = float.MinValue;

    /// <summary>Keeps every pet from being selected.</summary>
    public static bool SelectionLocked
    {
        get => App.State<State>().SelectionLocked;
        set => App.State<State>().SelectionLocked = value;
    }

    public required CatMenuOptionsUI CatOptionCanvas { get; init; }
    public required PilfraIA IA { get; init; }
    public required DressUnicorn Figure { get; init; }
    public required Animator Portal { get; init; }

    /// <summary>Its place in the pool, its seat, and its list of waypoints.</summary>
    public int WorldID { get; init; }

    public int SkinID { get; private set; }

    /// <summary>While it goes through its portal, or that closes.</summary>
    public bool Locked { get; set; }

    public Event OnCatTap { get; } = new();
    public Event OnCatDeselected { get; } = new();
    public Event OnCatSwap { get; } = new();
    public Event OnCatPortalEnabled { get; } = new();
    public Event<Kitty> KittyPet { get; } = new();

    public void FillData(CatData? data)
    {
        if (data is null)
            return;
        (SkinID, IA.nodeListItt) = (data.UniqueID, WorldID);
        Node.Name = LanguageWizard.GetCatName(SkinID);
        Figure.Paint(data);
    }

    /// <param name="silhouette">The one colour to draw the pet in; null for its own.</param>
    public void SetMaterial(Color? silhouette)
    {
        foreach (var part in Figure.catRenderers)
            part.Silhouette = silhouette;
    }

    public void Spawn()
    {
        Node.Active = true;
        IA.Initialize();
        IA.ResetActions();
    }

    public void NextAction()
    {
        IA.MoveRandom();
    }

    public void Disable() => Node.Active = false;

    public void OnClick(PointerEvent pointer)
    {
        if (!Locked)
            OnTap();
    }

    public void OnTap()
    {
        if (SelectionLocked)
            return;
        OnCatTap.Raise();
        TryEnablePortal();
        if (TutorialStep.TutorialFinished)
        {
            CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);
            CatOptionCanvas.SetNameTagActive(true);
        }
        RunStandAnimation();
        PopUpManager.instance.HideAllNotBg();
    }

    public void RunStandAnimation()
    {
        IA.standingAction = KActions.stand;
        IA.StopMovement();
    }

    public void TryEnablePortal()
    {
        if (CatSlotsActions.Instance.AreSlotsFull())
            return;
        Portal.Rewind();
        CatOptionCanvas.SetGroupActive(eCatMenus.Portal, true);
    }

    public void DisablePortal() => Hide(eCatMenus.Portal);

    public bool CanCatTravel() => CatTravelController.CanTravel();

    public void TrySendToSteal()
    {
        if (Time.Now < lastPortalCall + PortalGuardSeconds || !CanCatTravel())
            return;
        lastPortalCall = Time.Now;
        StartRoutine(GoThroughPortal());
    }

    public void UnselectCat()
    {
        if (TutorialStep.TutorialFinished)
            StartRoutine(Unselect());
    }

    public void OnCatUnselected()
    {
        if (Locked)
            return;
        Hide(eCatMenus.Interactable, eCatMenus.Portal);
        OnCatDeselected.Raise();
    }

    public void OnCatSwaped()
    {
        DisablePortal();
        OnCatSwap.Raise();
    }

    void Hide(params ReadOnlySpan<eCatMenus> groups)
    {
        foreach (var group in groups)
            CatOptionCanvas.SetGroupActive(group, false);
    }

    IEnumerable<Wait> GoThroughPortal()
    {
        OnCatPortalEnabled.Raise();
        Locked = SelectionLocked = true;
        CameraDrag.BoxColliderEnabled(false);
        Hide(eCatMenus.Interactable, eCatMenus.Mood);
        IA.PlayAction(KActions.jumpToPortal);
        Portal.Trigger("close");
        yield return Wait.Seconds(0.3f);
        SetMaterial(Color.White);
        yield return Wait.Seconds(1);
        SetMaterial(null);
        CameraDrag.BoxColliderEnabled(true);
        CatTravelController.Travel(SkinID);
        Locked = SelectionLocked = false;
        DisablePortal();
        PopUpManager.instance.ShowAll();
    }

    IEnumerable<Wait> Unselect()
    {
        if (Portal.Node.IsActiveInTree)
        {
            Locked = true;
            Portal.Trigger("close");
            Hide(eCatMenus.Interactable);
            yield return Wait.Seconds(0.75f);
        }
        Locked = false;
        OnCatUnselected();
        PopUpManager.instance.ShowAll();
    }

    sealed class State
    {
        public bool SelectionLocked { get; set; }
    }
}
