/*
 * Ties one pooled pet's mind, mood, figure, menu and portal together. FillData has to come before
 * Spawn, because it sets the waypoint list that Spawn makes the mind load. A tap stops the pet and
 * opens its menus, TrySendToSteal runs the portal jump, and UnselectCat or Disable lets go of the
 * selection. Locked shuts out one pet while its portal is busy, whereas SelectionLocked is shared
 * by all pets through the application's state.
 */
namespace Hornabbles.World;

/// <summary>A pet that lives in the room: it roams, answers a tap with its menu, and leaves through its portal.</summary>
public sealed class Kitty : Component, IClickHandler
{
    /// <summary>
    /// Longer than the 1.3 seconds that GoThroughPortal waits in all (0.3 + 1), so that a second
    /// request can't start a jump on top of the first.
    /// </summary>
    const float PortalGuardSeconds = 2;

    readonly Cooldown lastPortalCall = new();
    Routine? jump;

    /// <summary>Keeps every pet from being selected.</summary>
    public static bool SelectionLocked
    {
        get => App.State<State>().SelectionLocked;
        set => App.State<State>().SelectionLocked = value;
    }

    public required CatMenuOptionsUI CatOptionCanvas { get; init; }
    public required KittyMenu Menu { get; init; }
    public required PilfraIA IA { get; init; }
    public required CatMood Mood { get; init; }
    public required SortAxis sortAxis { get; init; }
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

    /// <summary>
    /// Null leaves the pet unchanged. Setting nodeListItt to WorldID also returns the mind to its
    /// own seat's list after it had moved to another.
    /// </summary>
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
        Node.Active = CatOptionCanvas.Node.Active = true;
        IA.Initialize();
        IA.ResetActions();
        Mood.DamageHappyOvertime();
    }

    public void NextAction()
    {
        IA.MoveRandom();
        Mood.DamageHappyOvertime();
    }

    /// <summary>Its routines end with it, so it gives back here whatever they and its selection were holding.</summary>
    public void Disable()
    {
        if (jump is { IsRunning: true })
            EndJump();
        // Unselect may have been waiting with this set, and it can no longer clear it once the
        // routine is gone.
        Locked = false;
        if (CatInteractionUI.lastKitty == this)
            CatInteractionUI.instance.DisableUI();
        Node.Active = false;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!Locked && !CatInteractionUI.OnInteraction && CatInteractionUI.lastKitty != this)
            OnTap();
    }

    /// <summary>
    /// Checks only SelectionLocked; the tests for Locked, a running interaction and a pet already
    /// selected are in OnClick, so a direct call passes them by.
    /// </summary>
    public void OnTap()
    {
        if (SelectionLocked)
            return;
        CatInteraction.instance.CallCatInteraction(this, eCatInteraction.Normal);
        OnCatTap.Raise();
        TryEnablePortal();
        Menu.UpdateInteractionButtons();
        if (TutorialStep.TutorialFinished)
        {
            CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);
            CatOptionCanvas.SetNameTagActive(true);
            foreach (var button in CatOptionCanvas.InteractionButtons)
                button.Active = true;
        }
        RunStandAnimation();
        PopUpManager.instance.HideAllNotBg();
    }

    public void CallMoodAction(eCatInteraction interaction)
    {
        Hide(eCatMenus.Interactable, eCatMenus.Mood, eCatMenus.Portal);
        CatInteraction.instance.CallCatInteraction(this, interaction);
    }

    public void AddHappiness(eCatInteraction interaction)
    {
        Mood.ResetHappyLevel(interaction);
        if (interaction == eCatInteraction.Pet)
            KittyPet.Raise(this);
    }

    public KActions GetStandAction() => Mood.currentMood switch
    {
        eCatInteraction.Feed => KActions.hungry,
        eCatInteraction.Pet => KActions.mad,
        eCatInteraction.Wash => KActions.dirty,
        _ => KActions.stand,
    };

    public void RunStandAnimation()
    {
        // StopMovement reads standingAction, at once or after a jump down, so the mood's pose has
        // to be set first.
        IA.standingAction = GetStandAction();
        IA.StopMovement();
    }

    public void TryEnablePortal()
    {
        if (CatSlotsActions.Instance.AreSlotsFull() || !Mood.OnMoodToTravel)
            return;
        // Puts the portal's animation back to its start, as the last use may have left it closed.
        Portal.Rewind();
        CatOptionCanvas.SetGroupActive(eCatMenus.Portal, true);
        Menu.CheckPortalPrice();
    }

    public void DisablePortal() => Hide(eCatMenus.Portal);

    public bool CanCatTravel() => CatInteractionUI.instance.CanCatTravel();

    public void TrySendToSteal()
    {
        if (lastPortalCall.IsRunning || !CanCatTravel())
            return;
        // The mood pays for the trip at once, even if the jump is cut short.
        Mood.OnTravelDamageHappy();
        lastPortalCall.Start(PortalGuardSeconds);
        jump = StartRoutine(GoThroughPortal());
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

    protected override void OnStart() => CatInfoWindow.NameChanged.Join(NameChanged);

    void NameChanged(CatInfoWindow profile)
    {
        // A hidden pet misses the change, but FillData reads the name afresh when the pet is used
        // again.
        if (!IsRunning || profile.ID != SkinID)
            return;
        Node.Name = LanguageWizard.GetCatName(SkinID);
        CatOptionCanvas.NameLabel.UpdateText(Node.Name);
    }

    void Hide(params ReadOnlySpan<eCatMenus> groups)
    {
        foreach (var group in groups)
            CatOptionCanvas.SetGroupActive(group, false);
    }

    /// <summary>
    /// Closes the portal on the pet in 1.3 seconds: it turns white after 0.3, and travels after 1
    /// more. The locks, the collider and the silhouette have to be given back in EndJump, which
    /// Disable calls too when it cuts the jump short.
    /// </summary>
    IEnumerable<Wait> GoThroughPortal()
    {
        OnCatPortalEnabled.Raise();
        Menu.PortalPrice.Active = false;
        Locked = SelectionLocked = true;
        CameraDrag.BoxColliderEnabled(false);
        Hide(eCatMenus.Interactable, eCatMenus.Mood);
        sortAxis.SetSortingToPortal();
        IA.PlayAction(KActions.jumpToPortal);
        Portal.Trigger("close");
        yield return Wait.Seconds(0.3f);
        SetMaterial(Color.White);
        yield return Wait.Seconds(1);
        CatInteractionUI.instance.CallCatTravel();
        EndJump();
    }

    void EndJump()
    {
        SetMaterial(null);
        CameraDrag.BoxColliderEnabled(true);
        Locked = SelectionLocked = false;
        DisablePortal();
        PopUpManager.instance.ShowAll();
    }

    IEnumerable<Wait> Unselect()
    {
        // Only a visible portal needs time to close. Locked keeps clicks and OnCatUnselected out
        // during those 0.75 seconds.
        if (Portal.Node.IsActiveInTree)
        {
            Locked = true;
            Portal.Trigger("close");
            Hide(eCatMenus.Interactable);
            yield return Wait.Seconds(0.75f);
        }
        Locked = false;
        // Another interaction may have begun while the portal closed, and its screen must stay.
        if (!CatInteractionUI.OnInteraction)
            CatInteractionUI.instance.DisableUI();
        PopUpManager.instance.ShowAll();
    }

    sealed class State
    {
        public bool SelectionLocked { get; set; }
    }
}
