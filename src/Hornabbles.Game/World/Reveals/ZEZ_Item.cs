/*
 * Runs an unboxing in four steps, with the item's id, room and repeat flag kept between them.
 * TriggerZEZ takes them from the slot and restarts the screen; the animator then calls
 * TriggerRoomZEZRoomLoad during the shake and GiveGoldReward once the box opens; the button calls
 * Disable, which unlocks the item. The events live in the app's state, so listeners can join
 * without having the screen.
 */
namespace Hornabbles.World;

/// <summary>Unboxes the item that a travel slot brought: a new one for its room, or coins for a repeat.</summary>
public sealed class ZEZ_Item : Component
{
    const int NoItem = -1;

    int ItemStolenId = NoItem;
    int RoomToLoad;
    bool Repeated;

    public static Event<int> ZEZEnded => App.State<State>().Ended;
    public static Event<int> ZEZHalfCall => App.State<State>().Half;

    public required Node ShareButton { get; init; }
    public required Image ItemPreview { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required LootBox Box { get; init; }
    public required ZEZKitty zezKitty { get; init; }
    public required ZEZ_Audio zezAudio { get; init; }

    public void TriggerZEZ(CatSlot slot)
    {
        var pet = slot.GetCatSkinID();
        (ItemStolenId, RoomToLoad) = (slot.GetStealValue(0), slot.GetRoomOrigin());
        // Asked now, since Disable unlocks the item; the slot's values must also be read before
        // its list is cleared.
        Repeated = ItemManager.IsItemUnlocked(ItemStolenId, RoomToLoad);
        slot.ClearStealList();
        // Off and on, so that the unboxing plays from its start.
        Node.Active = false;
        Node.Active = true;
        Draw(pet);
        CanvasManager.instance.DisableHand();
        // A repeat leaves the current room in place, so the pet is seated there; a new item's pet
        // goes to the item's own room.
        KittyShuffle.SetCatAtRoom(pet, Repeated ? RoomController.CurrentRoomID : RoomToLoad);
        zezAudio.PlayAudio(Repeated ? eSoundClips.ZEZ_GOLD : eSoundClips.ZEZ_ITEM);
        CatTravelController.CallCatBackEvent(pet);
        TimerManager.instance.SetTimersLocked(false);
    }

    public void GiveGoldReward()
    {
        ZEZHalfCall.Raise(ItemStolenId);
        SlotReward.Pay(leastIcons: 1, ItemPreview.Node, ZEZManager.RewardCallback);
        // A repeat pays on top of the usual slot coins, not instead of them.
        if (Repeated)
            SlotReward.PayForRepeat(ItemPreview.Node);
    }

    public void TriggerRoomZEZRoomLoad()
    {
        if (ItemStolenId >= 0 && !Repeated && RoomToLoad != RoomController.CurrentRoomID)
            RoomController.LoadRoom(RoomToLoad);
    }

    public void Disable()
    {
        // Id 0 counts as an item; only -1 means none. The reset below keeps a second call from
        // unlocking or raising Ended again.
        if (ItemStolenId >= 0)
        {
            ItemManager.UnlockItem(ItemStolenId, RoomToLoad);
            RoomController.CurrentRoom?.UpdateItem(ItemStolenId);
            ZEZEnded.Raise(ItemStolenId);
        }
        ItemStolenId = NoItem;
        zezAudio.CloseZEZ();
        Node.Active = false;
    }

    void Draw(int pet)
    {
        zezKitty.FillData(CatManager.GetCat(pet, 0));
        Box.Show(Repeated ? LootBoxKind.Gold : LootBoxKind.Item);
        ShareButton.Active = TutorialStep.TutorialFinished && !Repeated;
        ItemPreview.Sprite = Repeated ? Content.Sprite("Icons/Coin") : ItemManager.GetItemSprite(ItemStolenId, RoomToLoad);
        DescriptionLabel.UpdateText(Repeated
            ? LanguageWizard.GetGameText(Game.rowIds.Share_Cat_1)
            : ItemManager.GetItemDescription(ItemStolenId, RoomToLoad));
    }

    sealed class State
    {
        public Event<int> Ended { get; } = new();
        public Event<int> Half { get; } = new();
    }
}
