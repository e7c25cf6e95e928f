/*
 * Runs the home dog: it shows the dog of the loaded room, turns taps into trips, menus or a
 * handover, and displays the find brought back. OnWake and OnStart join the events that drive it,
 * among them room loading and the return of the dog. A tap goes through OnClick to OnTap, which
 * chooses by the state of Trip.Current and the number of completed trips. SendToSteal starts a
 * trip through CatTravelController, and CatIsBack later shows the loot. The trip itself is kept in
 * Trip.Current; the dog keeps the tap guards, the shown id and the running reveal.
 */
namespace Hornabbles.World;

/// <summary>The home dog. There is one on screen; it becomes each room's own as that room loads.</summary>
public sealed class Doggo : Component, IClickHandler
{
    /// <summary>From this many trips on a tap opens the menu, and the dog leaves by its button.</summary>
    const int TripsBeforeMenu = 2;

    const float SendGuardSeconds = 2;
    const float TapGuardSeconds = 1;

    /// <summary>On the first trips a find cannot be taken so soon, or an eager player would tap past the tutorial.</summary>
    const float EarlyTapGuardSeconds = 6;

    /// <summary>
    /// With 0, 1 or 2 completed trips the long guard applies, and from 3 on the short one.
    /// </summary>
    const int EarlyTrips = 3;
    const int FramesBeforeReload = 3;
    const string BellUsedKey = "BellUsed";

    static readonly eSoundClips[] barks =
    [
        eSoundClips.PET_VOX_BYE, eSoundClips.PET_VOX_FOOIE, eSoundClips.PET_VOX_HAPPY, eSoundClips.PET_VOX_HEY_2,
        eSoundClips.PET_VOX_HEY_3, eSoundClips.PET_VOX_HEY, eSoundClips.PET_VOX_YES, eSoundClips.PET_VOX_HUH_1,
        eSoundClips.PET_VOX_HUH_2, eSoundClips.PET_VOX_MAD,
    ];

    readonly Cooldown lastPortalCall = new();
    /// <summary>
    /// Kept in memory alone, so it is true again for a newly created dog.
    /// </summary>
    bool tutorialfirstTap = true;
    /// <summary>
    /// Starts so low that the first tap passes whatever the guard.
    /// </summary>
    float waitALittle = float.MinValue;
    /// <summary>
    /// Kept so that HideItem or a newer find can stop it.
    /// </summary>
    Routine? reveal;

    public static Doggo instance => Instance.Of<Doggo>();
    public static Event onCatSent => App.State<State>().Sent;
    public static bool HasUsedFreeBell => Prefs.GetInt(BellUsedKey) != 0;

    public required CatMenuOptionsUI CatOptionCanvas { get; init; }
    public required Node dogInHouse { get; init; }
    public required Node dogOutside { get; init; }
    public required DressUnicorn dressOBJ { get; init; }

    /// <summary>The node whose scale follows the dog's size.</summary>
    public required Node dogUI { get; init; }

    public required Animator dogAnimator { get; init; }

    /// <summary>Takes the dog through the portal and out of the way of the room.</summary>
    public required Animator dogTransitions { get; init; }

    /// <summary>The find in the dog's mouth. Its parent is the item bubble.</summary>
    public required Image itemRenderer { get; init; }

    public required Node itemTextGO { get; init; }
    public required Label descriptionLabel { get; init; }
    public required Node coinPosition { get; init; }

    public Event OnCatTap { get; } = new();
    public Event OnCatDeselected { get; } = new();

    /// <summary>While it is being cared for.</summary>
    public bool Locked { get; set; }

    public int shownDogID { get; private set; }
    /// <summary>
    /// The find must have a parent node, or this gives null to callers that expect one.
    /// </summary>
    public Node ItemBubble => itemRenderer.Node.Parent!;

    static int Room => RoomController.CurrentRoomID;

    public static eSoundClips RandomBark() => Dice.Pick(barks);

    public int GetDog() => shownDogID;

    /// <summary>Makes another of the room's dogs its home dog.</summary>
    public void SetDog(int value)
    {
        Log.Info($"By ID: {Room}");
        CatManager.SetHomeDog(Room, value);
        // Both figures in the room are updated, the dog that steps down and the one that takes
        // over. This has to come before Show, which overwrites shownDogID.
        RoomController.CurrentRoom?.UpdateDog(shownDogID);
        RoomController.CurrentRoom?.UpdateDog(value);
        Show(value);
    }

    /// <summary>
    /// The two checks stand here and not in OnTap, so code that calls OnTap directly passes them
    /// by.
    /// </summary>
    public void OnClick(PointerEvent pointer)
    {
        if (!Locked && !CatInteractionUI.OnInteraction)
            OnTap();
    }

    /// <summary>
    /// The order of the cases matters: a waiting find is handed over before anything else is
    /// considered. With the first tutorial finished, 1 completed trip sends the dog at once and 2
    /// open the menu.
    /// </summary>
    public void OnTap()
    {
        if (AnimatedGameText.noTap || Trip.Current.IsAway || PopUpManager.instance.IsOpen(PopUp.Arcade)
            || MiniGameController.OnMiniGame)
            return;
        // Raised before a case is chosen, so listeners also hear of taps that a guard then
        // refuses.
        OnCatTap.Raise();
        if (CatTravelController.CatIsBack())
            HandOver();
        else if (!TutorialStep.IsFirstTutorialFinished)
            SendOnFirstTrip();
        else if (CatTravelController.TravelCount >= TripsBeforeMenu)
            OpenMenu();
        else if (TakeTap(TapGuardSeconds))
            SendToSteal();
    }

    public void SendToSteal()
    {
        // Asked before Travel, so repeated calls from a tap and a button fall under the same
        // guard.
        if (!lastPortalCall.TryStart(SendGuardSeconds))
            return;
        if (CatTravelController.Travel(0))
        {
            DoggoTimmer.instance.CheckTimers();
            onCatSent.Raise();
        }
        // Reached even if Travel refused. The count is of completed trips, so the trip just
        // started is not in it.
        StoreUI.OfferMilestoneDeals(CatTravelController.TravelCount);
    }

    /// <summary>The first bell is free; later ones are asked about and paid for.</summary>
    public void BellCall()
    {
        if (!HasUsedFreeBell)
        {
            FreeBell();
            Prefs.SetFlag(BellUsedKey);
        }
        else if (Inventory.PurchaseBell())
        {
            GenericConfirmation.instance.Ask(LanguageWizard.GetGameText(Game.rowIds.UI_Confirmation_Text_Bell), TriggerBell);
        }
        else
        {
            CanvasManager.instance.EnableStore();
        }
        SoundManager.Play(eSoundClips.Pop_Open);
    }

    /// <summary>
    /// Runs once the player has confirmed. The dog may have come home while the question was open,
    /// so the trip is checked again, and checked first, so that no coins are asked for a dog
    /// already back.
    /// </summary>
    public void TriggerBell()
    {
        if (Trip.Current.IsAway && Inventory.PurchaseWithCoins(Inventory.GetBellPrice()))
            FreeBell();
    }

    public void FreeBell()
    {
        // Moves the return time to now and shows nothing itself; the find appears when CatIsBack
        // is called.
        Trip.Current.ReturnAt(Clock.Now);
        SoundManager.Play(eSoundClips.Bell);
    }

    public void HackThreeSeconds() => Trip.Current.ReturnAt(Clock.Now.AddSeconds(3));

    public void HideItem()
    {
        // A reveal still waiting would otherwise go on to pop out a find that is hidden.
        reveal?.Stop();
        ItemBubble.Active = coinPosition.Active = itemTextGO.Active = false;
        dogAnimator.Set(FigureMotion.HasItem, false);
    }

    /// <summary>
    /// Keeps exactly one of the two nodes active.
    /// </summary>
    public void SetDogMenusInside(bool value) => (dogInHouse.Active, dogOutside.Active) = (value, !value);

    /// <summary>Closes the dog's menu.</summary>
    public void OnCatUnselected()
    {
        // Also runs when a room pet is selected, through the join in OnStart. While the dog is
        // locked, its menu stays as it is.
        if (Locked)
            return;
        CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, false);
        DisablePortal();
        OnCatDeselected.Raise();
    }

    /// <summary>Lets go of the selected room pet, unless it is being cared for.</summary>
    public void UnselectCat()
    {
        // Until the tutorial is finished this does nothing, and Locked stays set too.
        if (!TutorialStep.TutorialFinished)
            return;
        Locked = false;
        if (!CatInteractionUI.OnInteraction)
            CatInteractionUI.instance.DisableUI();
        PopUpManager.instance.ShowAll();
    }

    public bool CanCatTravel() => CatInteractionUI.instance.CanCatTravel();

    /// <summary>Sends the selected room pet in the dog's place.</summary>
    public void SendCatToSteal()
    {
        PopUpManager.instance.ShowAll();
        CatInteractionUI.instance.CallCatTravel();
    }

    public void CallMoodAction(eCatInteraction interaction)
    {
        CatOptionCanvas.SetGroupActive(eCatMenus.Mood, false);
        CatInteraction.instance.CallCatInteraction(interaction);
    }

    public void DisablePortal() => CatOptionCanvas.SetGroupActive(eCatMenus.Portal, false);

    public void ReloadRoom() => StartRoutine(CheckAndReload());

    protected override void OnWake()
    {
        Instance.Publish(this);
        RoomController.OnRoomLoaded.Join(SetDog);
        coinPosition.Active = false;
    }

    protected override void OnStart()
    {
        DoggoTimmer.onCatBack.Join(CatIsBack);
        CatInfoWindow.NameChanged.Join(this, _ => CatOptionCanvas.DrawName());
        UISlot.onCatBack.Join(SlotIsBack);
        CatInteractionUI.CatSelected.Join(this, _ => OnCatUnselected());
    }

    /// <summary>
    /// The checks come after the wait, so a room that appears within the three frames is kept. A
    /// minigame runs without a room, and must not have one loaded over it.
    /// </summary>
    static IEnumerable<Wait> CheckAndReload()
    {
        for (var frame = 0; frame < FramesBeforeReload; frame++)
            yield return Wait.Frame;
        if (RoomController.CurrentRoom is null && !MiniGameController.OnMiniGame)
            RoomController.LoadRoom(RoomController.LastRoom);
    }

    void SetDog(RoomObject loadedRoom)
    {
        Log.Info($"By LoadedRoom: {Room}");
        // The pair has 0 as its first id, so room 2 is stored as "Room_0DOGID_2" with the value 1.
        VordaSave.SetPairedIntValue(MixedKeys.DogRoom, 0, Room, 1);
        Show(CatManager.HomeDogOf(Room));
        // Clears the find of the room before. One that belongs here is shown again by CatIsBack.
        HideItem();
        dogTransitions.Play(Trip.Current.IsAway ? HomeDogScene.Away : HomeDogScene.Home);
        DogHappyness.instance.CheckHappyness();
    }

    /// <summary>
    /// If the dog has no data in this room, the id and name change but the figure and its size stay
    /// as they were.
    /// </summary>
    void Show(int dog)
    {
        shownDogID = dog;
        CatOptionCanvas.DrawName();
        if (CatManager.GetCat(dog, Room) is { } data)
            dogUI.Scale = dressOBJ.FillData(data, dog, Room);
    }

    /// <summary>Accepts a tap unless the last one accepted was less than <paramref name="guardSeconds"/> ago.</summary>
    bool TakeTap(float guardSeconds)
    {
        // A refused tap does not move the time, so impatient tapping does not lengthen the wait.
        // With a guard of 1 second and a tap accepted at 10.0, one at 10.5 is refused and one at
        // 11.0 passes.
        if (Time.Now < waitALittle + guardSeconds)
            return false;
        waitALittle = Time.Now;
        return true;
    }

    void HandOver()
    {
        if (!TakeTap(CatTravelController.TravelCount < EarlyTrips ? EarlyTapGuardSeconds : TapGuardSeconds))
        {
            Log.Info($"TOLD YOU TO WAIT!!!{Time.Now}");
            return;
        }
        ZEZManager.instance.CallZez();
        SoundManager.Play(RandomBark());
    }

    /// <summary>
    /// Sends the dog once, and just while no trip has been completed; later taps in the first
    /// tutorial do nothing here.
    /// </summary>
    void SendOnFirstTrip()
    {
        if (CatTravelController.TravelCount > 0 || !tutorialfirstTap)
            return;
        tutorialfirstTap = false;
        SendToSteal();
        // Starts the guard for the handover. A dog sent at second 10 cannot hand over its find
        // before second 16, however soon it returns.
        waitALittle = Time.Now;
    }

    void OpenMenu()
    {
        PopUpManager.instance.CloseAll();
        CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);
        CatOptionCanvas.SetNameTagActive(true);
        SoundManager.Play(RandomBark());
    }

    /// <summary>
    /// If no find is waiting, the bubble is cleared whichever room is reported. A find reported for
    /// another room leaves the screen unchanged.
    /// </summary>
    void CatIsBack(int room)
    {
        if (!CatTravelController.CatIsBack())
            HideItem();
        else if (room == Room)
            ShowLoot(Trip.Current.CarriedItem);
    }

    /// <summary>
    /// Uses the first loot entry of slot 0 and takes its value as an item id. An empty list, or no
    /// completed trip yet, shows nothing. Unlike ShowLoot, it leaves pop-ups and the dog's HasItem
    /// switch alone.
    /// </summary>
    void SlotIsBack()
    {
        if (CatTravelController.TravelCount > 0 && CatSlotsActions.Instance.GetSlot(0).GetStealList() is [var loot, ..])
            ShowItem(loot.Value);
    }

    void ShowLoot(int item)
    {
        PopUpManager.instance.CloseAll(except: PopUp.Arcade);
        CanvasManager.instance.CurrencyButton.Interactable = false;
        dogAnimator.Set(FigureMotion.HasItem, true);
        ShowItem(item);
    }

    void ShowItem(int item)
    {
        SoundManager.Play(eSoundClips.ZEZ_open);
        itemRenderer.Sprite = ItemManager.GetMouthSprite(item, Room);
        ItemBubble.Active = coinPosition.Active = true;
        Reveal(itemRenderer.Node);
        // Before the first completed trip the find appears without its text, and no item is
        // recorded.
        if (CatTravelController.TravelCount == 0)
            return;
        // An item the room already owns, as on a coin trip, leaves the recorded one in place.
        if (!ItemManager.IsItemUnlocked(Trip.Current.CarriedItem, Room))
            Prefs.SetInt($"LastItemAtRoom{Room}", Trip.Current.CarriedItem);
        itemTextGO.Active = true;
        descriptionLabel.UpdateText(ItemManager.GetItemDescription(item, Room), FontMaterialPack.Speech);
    }

    /// <summary>The find waits in the mouth, unseen, until the dog has landed and no wipe covers it; then it pops out.</summary>
    void Reveal(Node find)
    {
        // Shrunk to nothing before the routine starts, or the find would be visible while it
        // waits. The earlier reveal is stopped so that two do not drive the same scale.
        find.Scale = Vector2.Zero;
        reveal?.Stop();
        reveal = StartRoutine(Reveal());

        IEnumerable<Wait> Reveal()
        {
            // Both conditions must hold at the same moment; a wipe that starts before the dog
            // lands prolongs the wait.
            yield return Wait.Until(() =>
                HomeDogScene.HasLanded(dogTransitions) && !CanvasManager.instance.Transition.TapBlocker.Active);
            yield return Wait.For(FindPop.Play(find, sparkles => GameEmmiterController.instance.EmmitOnScreen(
                eEmitterType.Find, find.View.ToScreen(find.LocalToWorld(itemRenderer.Bounds.Center)), sparkles)));
        }
    }

    /// <summary>
    /// Held as application state, so listeners can join onCatSent without a dog on screen.
    /// </summary>
    sealed class State
    {
        public Event Sent { get; } = new();
    }
}
