namespace Hornabbles.Interface;

/// <summary>The hub of the main canvas: opens the main windows, shows the top of the screen, and changes rooms.</summary>
public sealed partial class CanvasManager : Component
{
    public const int RoomsAlert = 0;

    int roomToLoad;
    Action? HalfLoadCall;

    public static CanvasManager instance => Instance.Of<CanvasManager>();

    public required Group UpperGroup { get; init; }
    public required Group CurrencyGroup { get; init; }

    /// <summary>The column of deal badges and notices.</summary>
    public required Node NotificationsArea { get; init; }

    public required Node Hand { get; init; }
    public required Node WorldHand { get; init; }
    public required TransitionManager Transition { get; init; }

    /// <summary>One mark for each section of the album; the first is the rooms'.</summary>
    public required IReadOnlyList<Node> albumAlerts { get; init; }

    public required Node alertRoom { get; init; }
    public required Node alertAlbum { get; init; }

    public Button CurrencyButton => CurrencyGroup.Node.Get<Button>();
    public CatInfoWindow CatInfo => Windows[PopUp.Profile]!.Get<CatInfoWindow>();

    static PopUpManager Windows => PopUpManager.instance;

    public static void ToggleSelector(Node obj) => obj.Active = !obj.IsActiveInTree;

    /// <summary>Changes room behind the wipe.</summary>
    /// <param name="halfCall">Runs with the new room loaded and the screen still covered.</param>
    public void CallCanvasLoadRoom(int room, Action? halfCall = null)
    {
        (roomToLoad, HalfLoadCall) = (room, halfCall);
        RoomScene.Prepare(Math.Max(0, room));
        StartRoutine(Templates.Prepare(RoomController.TemplatePath(Math.Max(0, room))));
        Transition.FadeIn(CallFadeOutAndLoad);
    }

    /// <summary>The developer tools call this after granting items; the room shows them at its next load.</summary>
    public void ReloadRoom() { }

    public void DisableUpperGroup(bool disableCurrency)
    {
        UpperGroup.SetShown(false);
        NotificationsArea.Active = false;
        if (disableCurrency)
            CurrencyGroup.SetShown(false);
    }

    public void EnableUpperGroup()
    {
        UpperGroup.SetShown(true);
        CurrencyGroup.SetShown(true);
        NotificationsArea.Active = true;
    }

    public void EnableStore() => Windows.OpenPopUp(PopUp.Store);

    public void EnableItemsLog() => Windows.OpenPopUp(PopUp.ItemLog);

    public void EnableRoomSelector() => Windows.OpenPopUp(PopUp.RoomSelector);

    public void EnableCatalogue() => Windows.OpenPopUp(PopUp.Catalogue);

    public void EnableCatInfo() => Windows.OpenPopUp(PopUp.Profile);

    public void EnableCatInfo(int ID) => CatInfo.CallInfo(ID);

    /// <summary>Shows the home dog's card, which has the camera on it.</summary>
    public void EnableShareCatUI()
    {
        Windows.OpenPopUp(PopUp.DogCard);
        Windows[PopUp.DogCard]!.Get<DogCard>().OpenCard(Doggo.instance.shownDogID);
    }

    public void OpenRoomPuzzle() => Windows[PopUp.RoomPuzzle]!.Get<RoomPuzzleUI>().EnableRoomPuzzle();

    public void SetCameraDrag(bool isActive) => CameraDrag.BoxColliderEnabled(isActive);

    /// <param name="position">In the canvas's world.</param>
    public void EnableHand(Vector2 position, float angle) => Point(Hand, position, angle);

    public void EnableWorldHand(Vector2 position, float angle) => Point(WorldHand, position, angle);

    public void DisableHand() => Hand.Active = false;

    public void DisableWorldHand() => WorldHand.Active = false;

    /// <summary>The pointing hands of the tutorials and hints.</summary>
    public IEnumerable<Node> Hands => [Hand, WorldHand];

    public void ActivateAlert(int section)
    {
        Prefs.SetFlag(AlertKey(section));
        albumAlerts[section].Active = true;
        (section == RoomsAlert ? alertRoom : alertAlbum).Active = true;
    }

    public void DeactivateAlert(int section)
    {
        if (!Prefs.GetFlag(AlertKey(section)))
            return;
        Prefs.SetFlag(AlertKey(section), false);
        albumAlerts[section].Active = false;
        if (section == RoomsAlert)
            alertRoom.Active = false;
        else if (!Enumerable.Range(1, albumAlerts.Count - 1).Any(other => Prefs.GetFlag(AlertKey(other))))
            alertAlbum.Active = false;
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnStart()
    {
        if (!TutorialStep.TutorialFinished)
            DisableUpperGroup(disableCurrency: true);
        ShowRoomDeal();
        ShowUltimateDeal();
        ShowNewDeals();
    }

    static string AlertKey(int section) => $"Alert_{section}";

    static void Point(Node hand, Vector2 position, float angle) =>
        (hand.WorldPosition, hand.Rotation, hand.Active) = (position, angle, true);

    void CallFadeOutAndLoad()
    {
        Windows.CloseAll();
        if (TutorialStep.TutorialFinished)
            EnableUpperGroup();
        // Loot that waited in the room being left had locked it.
        CurrencyButton.Interactable = true;
        RoomController.LoadRoom(Math.Max(0, roomToLoad));
        if (roomToLoad < 0)
            Analytics.Send("Loading_Negative_Room");
        Transition.Fadeout();
        HalfLoadCall?.Invoke();
    }
}
