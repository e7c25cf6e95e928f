/*
 * Turns events of the trip loop into chat bubbles, looked up in rows by moment and by the number
 * of completed trips. OnStart joins the events and, while the first tutorial is unfinished, either
 * opens it at once or waits for a language to be chosen. A find placed at a count of one finishes
 * all three tutorials, but messages go on for later trips.
 */
namespace Hornabbles.World;

/// <summary>
/// The first three follow game events; onCall is asked for by CallMessage, when the step starts or
/// as the sequel to another bubble.
/// </summary>
public enum onShowText { catSent, catBack, objectplaced, onCall }

/// <summary>What the tutorial says at one moment of the trip loop, after <paramref name="step"/> completed trips.</summary>
public sealed record TravelMessage(onShowText when, int step, Game.rowIds rowID)
{
    /// <summary>Shown in place of a bubble.</summary>
    public Node? windowToShow { get; init; }

    public bool canDismiss { get; init; }
    public bool callMessageAfter { get; init; }
    public showArrow arrow { get; init; } = showArrow.top;
}

/// <summary>Talks a new player through the first trips, and ends the tutorial when the first find is in its place.</summary>
public sealed class TutorialPawnabber : TutorialStep
{
    const int TripsToFinish = 1;
    const int TripsForGift = 4;
    const int GiftGems = 8;

    /// <summary>
    /// Kept in this component and not saved, so a new session with the tutorial still unfinished
    /// sends START again.
    /// </summary>
    bool analyticSent;

    /// <summary>Whether a plain tap closes the bubble that is showing.</summary>
    public static bool dismissable
    {
        get => App.State<State>().Dismissable;
        set => App.State<State>().Dismissable = value;
    }

    public required IReadOnlyList<TravelMessage> rows { get; init; }
    public required Node LanguagePopUp { get; init; }
    public required Node ChatUIMainBox { get; init; }
    public required Node comicParent { get; init; }

    public override void StartStep()
    {
        base.StartStep();
        if (!analyticSent && !IsFirstTutorialFinished)
        {
            Analytics.Send("START");
            analyticSent = true;
        }
        CallMessage();
    }

    public void LanguageChosen()
    {
        PopUpManager.instance.CreateResourcesMenu("Comic", comicParent);
        // Must come before StartStep: Say returns at once while this window is active, and the
        // opening message would be lost.
        LanguagePopUp.Active = false;
        ChatUIMainBox.Active = true;
        StartStep();
    }

    public void CallMessage() => Say(onShowText.onCall);

    public void GiveCoins(int value)
    {
        Inventory.AddCoins(value);
        ParticleManager.instance.SpawnParticle(Node, ParticleManager.eParticleTarget.coins);
    }

    public void GiveGems(int value)
    {
        Inventory.AddGem(value);
        ParticleManager.instance.SpawnParticle(Node, ParticleManager.eParticleTarget.gems);
    }

    protected override void OnStart()
    {
        CameraDrag.Locked = false;
        ItemNode.OnItemSpawned.Join(ItemPlaced);
        ZEZManager.OnItemRepeated.Join(ItemPlaced);
        Doggo.onCatSent.Join(CheckCatSent);
        DoggoTimmer.onCatBack.Join(CheckCatReturn);
        // Skips only the opening. The events are joined above this check, so a player who has
        // finished still gets later messages and the gift.
        if (IsFirstTutorialFinished)
            return;
        if (LanguageWizard.IsSystemLanguageSupported())
            LanguageChosen();
        else
            (LanguagePopUp.Active, ChatUIMainBox.Active) = (true, false);
    }

    /// <summary>A dog on its way is the first thing worth a notification.</summary>
    static IEnumerable<Wait> AskToNotify()
    {
        bool? isAllowed;
        // Null means there is no answer yet, so the device is asked once a frame until there is
        // one.
        while ((isAllowed = Machine.Device.MayNotify()) is null)
            yield return Wait.Frame;
        Log.Info(isAllowed.Value ? "Permission granted" : "Permission denied");
    }

    void CheckCatSent()
    {
        StartRoutine(AskToNotify());
        Say(onShowText.catSent);
    }

    void CheckCatReturn(int room) => Say(onShowText.catBack);

    void ItemPlaced(ItemNode? slot)
    {
        // The trip that brought the find is already counted here: the first find is placed at 1,
        // not 0, which is also the step its message is filed under.
        if (CatTravelController.TravelCount == TripsToFinish)
        {
            CanvasManager.instance.EnableUpperGroup();
            FinishTutorial();
            FinishSecondTutorial();
            FinishThirdTutorial();
        }
        if (CatTravelController.TravelCount == TripsForGift)
            GiveGems(GiftGems);
        Say(onShowText.objectplaced);
        // Started after Say, so that the tail is hidden on the bubble that Say has just put up.
        StartRoutine(TailWhenHome());
    }

    /// <summary>While the camera is over the find, the dog is off its stand: its bubble's tail waits for it.</summary>
    static IEnumerable<Wait> TailWhenHome()
    {
        ChatUI.instance.ShowTail(false);
        yield return Wait.Until(() => !ZEZManager.instance.IsHandingOver);
        // The stand needs this long to rise again once the hand-over ends.
        yield return Wait.Seconds(HomeDogScene.DuckSeconds);
        ChatUI.instance.ShowTail(true);
    }

    void Say(onShowText moment)
    {
        if (LanguagePopUp.Active)
            return;
        // Moment and count must both match exactly, and the first match wins. With TutorialScene's
        // rows, catSent at 2 finds Tutorial_9, while catSent at 1 finds nothing and closes the
        // main chat.
        var message = rows.FirstOrDefault(row => row.when == moment && row.step == CatTravelController.TravelCount);
        if (message is null)
            ChatUI.instance.DisableChat(eGameChats.main);
        else if (message.windowToShow is { } window)
            window.Active = true;
        else
            ShowBubble(message);
    }

    void ShowBubble(TravelMessage row)
    {
        if (row.when == onShowText.objectplaced)
            Log.Info($"Text missing is: {row.rowID}");
        // An onCall row never gets a sequel, since CallMessage would find the same row at the same
        // count and repeat it endlessly.
        var goesOn = row.callMessageAfter && row.when != onShowText.onCall;
        ChatUI.instance.TriggerChat(eGameChats.main, row.rowID, null, goesOn ? CallMessage : null, row.arrow);
        // Written for each bubble, so the setting of the one before does not carry over.
        dismissable = row.canDismiss;
    }

    sealed class State
    {
        public bool Dismissable { get; set; }
    }
}
