namespace Hornabbles.World;

public sealed class ItemNode : RoomNode
{
    const int PoofParticles = 6;

    /// <summary>The camera aims this far below the item, which then stands clear of what the dog says about it.</summary>
    static readonly Vector2 HeadRoom = new(0, 1.1f);

    /// <summary>The find that calls the gem dog.</summary>
    static readonly (int Room, int Item) GemDogsItem = (2, 49);

    /// <summary>Raised when a newly won item appears.</summary>
    public static Event<ItemNode?> OnItemSpawned => App.State<State>().Spawned;

    public required SpriteRenderer lRenderer { get; init; }

    /// <summary>For a node whose children draw the item themselves.</summary>
    public bool MainDisabled { get; init; }

    public override void InitItem()
    {
        var isOwned = ItemManager.IsItemUnlocked(LocalID, Room);
        lRenderer.Enabled = isOwned && !MainDisabled;
        lRenderer.Sprite = lRenderer.Enabled ? ItemManager.GetItemSprite(LocalID, Room) : null;
        Node.Active = isOwned;
    }

    /// <summary>After an unlock: brings the camera over, and then the item appears.</summary>
    public void UpdateItemNode()
    {
        if (!ItemManager.IsItemUnlocked(LocalID, Room))
            InitItem();
        else if (!Node.Active)
            CameraFocus.instance.CallTarget(Node.WorldPosition - HeadRoom, TriggerEnable);
    }

    public void TriggerEnable()
    {
        if (IsDestroyed || Node.Active)
            return;
        OnItemSpawned.Raise(this);
        InitItem();
        SoundManager.Play(Dice.Range(0, 10) <= 5 ? eSoundClips.Puff_2 : eSoundClips.Puff_1);
        SoundManager.Play(eSoundClips.ITEM_POOF);
        var middle = lRenderer.Node.LocalToWorld(lRenderer.Bounds.Center);
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, middle, PoofParticles);
        StartRoutine(FindPop.Play(Node, sparkles =>
            GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Find, middle, sparkles)));
        if (ItemManager.IsRoomFinished(Room))
            StartRoutine(CelebrateAllItems(Room));
        if ((Room, LocalID) == GemDogsItem)
            GemDogManager.instance.OnGemDogPlaced();
    }

    public void ShowItem(int room) => (lRenderer.Enabled, lRenderer.Sprite) = (true, ItemManager.GetItemSprite(LocalID, room));

    public void HideItem() => lRenderer.Sprite = null;

    static IEnumerable<Wait> CelebrateAllItems(int room)
    {
        yield return Wait.Seconds(0.5f);
        PopUpManager.instance.CloseAll();
        yield return Wait.Frame;
        CanvasManager.instance.EnableRoomSelector();
        PopUpManager.instance.roomUI.TotalItemsZEZ(room);
        Analytics.Send($"AllItems_Room_{room}");
    }

    sealed class State
    {
        public Event<ItemNode?> Spawned { get; } = new();
    }
}
