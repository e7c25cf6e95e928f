/*
 * Lets the player page through the rooms, then enter or buy the one in view. The carousel's
 * PageChanged drives UpdatePage, which redraws the face and the drop-down, and picking from the
 * drop-down turns the carousel back through ForcePage. SelectRoom branches on whether the page's
 * room is unlocked: Enter loads it behind a wipe and hides this window in the callback, while Buy
 * spends gems, unlocks and then loads. Each enabling resets the loading flag, returns to the shown
 * room and starts the routine that keeps the page dots current.
 */
namespace Hornabbles.Interface;

/// <summary>The window in which rooms are looked at, bought and entered.</summary>
public sealed class RoomSelectorUI : Component
{
    public const string BadgeAnimation = "ZEZ_BadgeTriggered";
    /// <summary>
    /// Room ids run from 0 to TotalRooms - 1 and double as page numbers, so one page is left over
    /// that has no room behind it.
    /// </summary>
    public const int Pages = RoomController.TotalRooms + 1;

    const string LootTag = "<sprite=34> ";

    /// <summary>
    /// True from Enter until its wipe calls back or the window is enabled again; meanwhile
    /// SelectRoom ignores further taps.
    /// </summary>
    bool IsLoadingRoom;

    public required Carousel pages { get; init; }
    public required RoomPageFace face { get; init; }
    public required VordaDropDown DropDown { get; init; }

    /// <summary>The mark on each page's dot.</summary>
    public required IReadOnlyList<Node> PageAlerts { get; init; }

    static PopUpManager Windows => PopUpManager.instance;

    public void ForcePage(int page) => pages.Open(Pages, page);

    /// <summary>Enters the room in the middle, or buys it.</summary>
    /// <param name="toLoadLater">A window to open in that room.</param>
    public void SelectRoom(PopUp? toLoadLater = null)
    {
        if (pages.Page == LevelPage.ComingSoon || IsLoadingRoom)
            return;
        if (RoomController.IsRoomUnlocked(pages.Page))
            Enter(pages.Page, toLoadLater);
        else
            Buy(pages.Page);
    }

    public void ChangeRoomAndOpenUI(PopUp window)
    {
        // The current room needs no loading, so the window opens at once. For a locked room
        // SelectRoom goes on to Buy, which does not take the window along.
        if (pages.Page == RoomController.CurrentRoomID)
            Windows.CloseAllAndOpen(window);
        else
            SelectRoom(window);
    }

    public void SecretZEZ(int page) => ForcePage(page);

    public void TotalItemsZEZ(int page)
    {
        ForcePage(page);
        Celebrate(face.itemsBadge);
    }

    public void NewSecretGemZEZ(int page, int gem)
    {
        ForcePage(page);
        Celebrate(face.gemCounBG[gem].Children[0]);
    }

    protected override void OnWake()
    {
        pages.PageChanged.Join(UpdatePage);
        DropDown.OnButtonCall.Join(ForcePage);
    }

    protected override void OnEnable()
    {
        // Another room change may have taken over the wipe, and with it the callback that ends the load.
        IsLoadingRoom = false;
        DropDown.Close();
        ForcePage(RoomController.ShownRoomID);
        StartRoutine(CheckNotifications());
    }

    protected override void OnDisable() => Delay(0, Content.ReleaseUnused);

    static void Celebrate(Node badge)
    {
        badge.Active = true;
        badge.Get<Animator>().Play(BadgeAnimation);
    }

    static void ReportPurchase(int room) => Analytics.Send("RoomPurchase",
        ("Room", room),
        Analytics.DaysAfterFirstLogin,
        ("PremiumUser", StoreUI.HasPurchased ? "YES" : "NO"));

    void Enter(int room, PopUp? toLoadLater)
    {
        IsLoadingRoom = true;
        face.dog.Node.Active = false;
        SoundManager.Play(eSoundClips.Pop_Open);
        CanvasManager.instance.CallCanvasLoadRoom(room, () =>
        {
            (IsLoadingRoom, Node.Active) = (false, false);
            // The requested window stays shut if the current trip is back by the time the room has
            // loaded.
            if (toLoadLater is { } window && !Trip.Current.IsBack)
                Windows.CloseAllAndOpen(window);
        });
    }

    void Buy(int room)
    {
        // A failed payment unlocks nothing: the store opens in place of this window and the method
        // ends there.
        if (!Inventory.PurchaseWithGems(RoomController.GetRoomPrice(room)))
        {
            CanvasManager.instance.EnableStore();
            Node.Active = false;
            SoundManager.Play(eSoundClips.Enter_Store);
            return;
        }
        RoomController.UnlockRoom(room);
        SoundManager.Play(eSoundClips.Coin_3);
        Windows.CloseAll();
        ReportPurchase(room);
        StoreUI.SetRoomDeal(room);
        CanvasManager.instance.CallCanvasLoadRoom(room);
        SoundManager.Play(eSoundClips.ZEZ_regalo_abierto);
    }

    void UpdatePage(int page)
    {
        face.Draw(page);
        for (var room = 0; room < RoomController.TotalRooms; room++)
        {
            // Rooms whose trip is back get the loot sprite before their name.
            var name = (new Trip(room).IsBack ? LootTag : "") + LanguageWizard.GetGameRoomName(room);
            DropDown.SetButton(room, name, room,
                room == page ? VordaDropDown.eButtonState.Selected : VordaDropDown.eButtonState.Enabled);
        }
    }

    IEnumerable<Wait> CheckNotifications()
    {
        while (true)
        {
            // Checked again every second, so a trip that ends while the window is open still
            // lights its dot.
            for (var room = 0; room < RoomController.TotalRooms; room++)
                PageAlerts[room].Active = new Trip(room).IsBack;
            yield return Wait.Seconds(1);
        }
    }
}
