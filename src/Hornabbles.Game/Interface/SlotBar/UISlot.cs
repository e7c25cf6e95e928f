/*
 * Keeps a card in step with its CatSlot, which is locked, travelling, back with a pet, or empty.
 * After TimerManager has called InitSlotData, timed redraws and CatSendToSteal events both lead to
 * UpdateSlotUI, which picks the drawing for the slot's present state. Taps and bells test the slot
 * again and, if it can be opened, end in Open, which clears it, locks the whole bar and raises
 * SlotOpened. The events sit in one State shared by the cards, so a listener joins once for the
 * whole bar.
 */
namespace Hornabbles.Interface;

/// <summary>One travel slot's card: the pet on its way, or back with a box to open. An empty card leaves by itself.</summary>
public sealed class UISlot : Component
{
    const float RedrawSeconds = 0.25f;
    const float ExitSeconds = 0.5f;
    const float ScrollSpeed = 0.1f;
    const string NextAdBell = "LastAdBell";

    float nextCatUIUpdate;
    /// <summary>
    /// True once OnSlotReady has been raised for the present arrival; a new trip or an opening
    /// resets it.
    /// </summary>
    bool isReady;
    Routine? exit;

    /// <summary>A card has shown its pet back.</summary>
    public static Event onCatBack => My.CatBack;

    public static Event<UISlot> LockedTap => My.Locked;
    public static Event<UISlot> NotReadyTap => My.NotReady;
    public static Event<UISlot> OnSlotReady => My.Ready;
    public static Event<UISlot> SlotSendToSteal => My.Sent;
    public static Event<CatSlot> SlotOpened => My.Opened;

    public required int ID { get; init; }
    public required Label TimerLabel { get; init; }

    /// <summary>The galloping pet, on the portrait's node.</summary>
    public required ImageSwaper CatPreview { get; init; }

    public required RawImageScroller BgScroll { get; init; }

    /// <summary>The pet that is back, with its box.</summary>
    public required Node Arrival { get; init; }

    public required ZEZKitty catAnimation { get; init; }
    public required LootBox boxSprite { get; init; }
    public required Animator UIAnimation { get; init; }
    public required BellUI BellObject { get; init; }
    public required Node ADBellUI { get; init; }

    /// <summary>
    /// Fetched on first read rather than at construction, since ID must be set by then, and kept
    /// afterwards.
    /// </summary>
    public CatSlot LinkedCatSlot { get => field ??= CatSlotsActions.Instance.GetSlot(ID); set; }

    static State My => App.State<State>();
    static TimerManager Bar => TimerManager.instance;

    bool IsTravelling => LinkedCatSlot.IsUnlocked() && !LinkedCatSlot.IsReady();

    public void InitSlotData()
    {
        CatTravelController.CatSendToSteal.Join(CatSendToSteal);
        CatSendToSteal();
    }

    /// <summary>
    /// Any send runs this in each joined card, whichever slot was filled, and InitSlotData runs it
    /// once more. SlotSendToSteal is therefore raised for empty cards too, and travelling ones have
    /// their bell chosen anew.
    /// </summary>
    public void CatSendToSteal()
    {
        // Shown first: a hidden card could not start the routine by which an empty one leaves.
        Node.Active = true;
        UpdateSlotUI();
        var pet = CatManager.GetCat(LinkedCatSlot.GetCatSkinID(), 0);
        CatPreview.TriggerAnimation(pet?.GetSpriteTravel() ?? [], 0.3f);
        catAnimation.FillData(pet);
        if (TutorialStep.TutorialFinished && IsTravelling)
            OfferBell();
        BgScroll.source.Sprite = Dice.Pick(Bar.ScrollingSprites);
        SlotSendToSteal.Raise(this);
    }

    public void UpdateSlotUI()
    {
        // False only for an unlocked slot that is not on theft. Were it true there, the animator
        // would go from Tucked straight to Out and an empty card would not stay tucked in.
        UIAnimation.Set("HasNews", LinkedCatSlot.OnTheft() || !LinkedCatSlot.IsUnlocked());
        CatPreview.Node.Active = BgScroll.Node.Active = IsTravelling;
        if (IsTravelling)
        {
            DrawOnTrip();
            return;
        }
        BellObject.Node.Active = ADBellUI.Active = false;
        if (!LinkedCatSlot.IsUnlocked())
            (Arrival.Active, TimerLabel.Text) = (false, "Locked");
        else if (LinkedCatSlot.OnTheft())
            DrawReady();
        else
            DrawEmpty();
    }

    public void TryOpenSocket()
    {
        if (Bar.IsLocked || IsTravelling)
            return;
        if (!LinkedCatSlot.IsUnlocked())
            LockedTap.Raise(this);
        else if (LinkedCatSlot.OnTheft())
            Open(eSoundClips.Meow_2);
        else
            NotReadyTap.Raise(this);
    }

    public void BellCall()
    {
        if (Bar.IsLocked)
            return;
        if (LinkedCatSlot.OnTheft())
            AskForBell();
        SoundManager.Play(eSoundClips.Pop_Open);
    }

    public void TriggerBell()
    {
        // The slot is tested again because it may have changed while the confirmation was up, and
        // it is tested first so that no coins are spent when it fails.
        if (LinkedCatSlot.OnTheft() && Inventory.PurchaseWithCoins(Inventory.GetBellPrice()))
            Open(eSoundClips.Bell);
    }

    public void BellCalledByAd()
    {
        if (LinkedCatSlot.OnTheft())
            Open(eSoundClips.Bell);
    }

    public void ForceOpenSocket()
    {
        // Listeners of SlotOpened get a slot that is already cleared and find the bar locked. The
        // slot's state is not checked here, so callers must do that.
        CleanSlot();
        SlotOpened.Raise(LinkedCatSlot);
        CatInteractionUI.lastKitty?.UnselectCat();
    }

    public void CleanSlot()
    {
        LinkedCatSlot.ClearSlot();
        isReady = false;
        Bar.SetTimersLocked(true);
    }

    protected override void OnStep()
    {
        if ((nextCatUIUpdate += Time.Delta) <= RedrawSeconds)
            return;
        nextCatUIUpdate = 0;
        UpdateSlotUI();
    }

    void Open(eSoundClips sound)
    {
        ForceOpenSocket();
        SoundManager.Play(sound);
    }

    void AskForBell()
    {
        // In the tutorial the bell skips the confirmation; afterwards TriggerBell waits for the
        // player's answer.
        if (!TutorialStep.TutorialFinished)
            TriggerBell();
        else if (Inventory.PurchaseBell())
            GenericConfirmation.instance.Ask(LanguageWizard.GetGameText(Game.rowIds.UI_Confirmation_Text_Bell), TriggerBell);
        else
            CanvasManager.instance.EnableStore();
    }

    void OfferBell()
    {
        // The video bell needs a draw above 50, a loaded video and the stored time to have passed.
        // The key is shared by the cards: a video bell offered at 10:00 leaves them the coin bell
        // on sends up to 11:00.
        ADBellUI.Active = Dice.Range(0, 100) > 50
            && VordaAds.IsRewardedVideoReady() && Clock.Now > DateEvents.GetDate(NextAdBell);
        BellObject.EnableBell(!ADBellUI.Active);
        if (ADBellUI.Active)
            DateEvents.UpdateDatePair(NextAdBell, Clock.Now.AddHours(1));
    }

    void DrawOnTrip()
    {
        // The pet turns round at half time: of 600 seconds, 300 left still gives 1, while 299
        // gives -1, which mirrors the portrait and scrolls the landscape at -0.1.
        var heading = LinkedCatSlot.GetTimeLeftInt() < LinkedCatSlot.GetTotalSpanSeconds() / 2 ? -1 : 1;
        (CatPreview.Node.Scale, BgScroll.speed) = (new(heading, 1), new(heading * ScrollSpeed, 0));
        TimerLabel.Text = LinkedCatSlot.GetTimeLeft();
        isReady = Arrival.Active = false;
        // A card sent out again during its half-second exit would otherwise be hidden by the Leave
        // still running.
        exit?.Stop();
        if (!TutorialStep.TutorialFinished)
            BellObject.EnableBell(true);
    }

    void DrawReady()
    {
        // Arrival.Active also records that this arrival was shown, so the box, the bounce and
        // onCatBack come once although redraws repeat.
        if (!Arrival.Active)
        {
            (Arrival.Active, TimerLabel.Text) = (true, "");
            boxSprite.Show(LootBox.KindFor(LinkedCatSlot));
            UIAnimation.Trigger("CatIsBack");
            onCatBack.Raise();
        }
        // With no listener isReady stays false, so a later redraw tries again.
        if (isReady || !OnSlotReady.HasListeners)
            return;
        isReady = true;
        OnSlotReady.Raise(this);
    }

    void DrawEmpty()
    {
        (Arrival.Active, TimerLabel.Text) = (false, "Empty");
        // Redraws come about every 0.25 seconds and the exit lasts 0.5, so without this test a
        // second Leave would start during the first.
        if (exit is not { IsRunning: true })
            exit = StartRoutine(Leave());
    }

    IEnumerable<Wait> Leave()
    {
        UIAnimation.Trigger("EnterZEZ");
        yield return Wait.Seconds(ExitSeconds);
        Node.Active = false;
    }

    sealed class State
    {
        public Event CatBack { get; } = new();
        public Event<UISlot> Locked { get; } = new();
        public Event<UISlot> NotReady { get; } = new();
        public Event<UISlot> Ready { get; } = new();
        public Event<UISlot> Sent { get; } = new();
        public Event<CatSlot> Opened { get; } = new();
    }
}
