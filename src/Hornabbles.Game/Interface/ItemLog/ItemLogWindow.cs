/*
 * Holds the state of the item log: the shown room, the order of its items and the chosen item.
 * Tabs call NewRoomSelected and slots call Select; both end in a redraw, in which pages and slots
 * read that state back from here. While enabled it also listens for unlocks, which reorder the
 * list but keep the selection.
 */
namespace Hornabbles.Interface;

/// <summary>A room's collection: what has been found first, then a blank for each thing still out there.</summary>
public sealed class ItemLogWindow : Component
{
    public required Carousel pages { get; init; }
    public required TabSelector rooms { get; init; }
    public required Image SelectedItemImage { get; init; }
    public required Label DescriptionLabel { get; init; }
    public required Label ItemCountLabel { get; init; }

    public int roomId { get; private set; }
    public int? SelectedItemID { get; private set; }
    public IReadOnlyList<int> OrderedItems { get; private set; } = [];

    public void NewRoomSelected(int id)
    {
        // Set before the rest, because OrderItems and Select look items up by this room.
        roomId = id;
        rooms.TriggerTab(id);
        OrderItems();
        pages.Open(Carousel.PagesFor(OrderedItems.Count, ItemLogPage.totalSlots));
        // Unlocked ids come first, so a locked first id means that nothing here has been found,
        // and null shows the unknown picture. The room must have at least one item.
        Select(ItemManager.IsItemUnlocked(OrderedItems[0], id) ? OrderedItems[0] : null);
    }

    public void Select(int? item)
    {
        SelectedItemID = item;
        SelectedItemImage.Sprite = item is null ? ItemManager.UnknownSprite : ItemManager.GetInventorySprite(item.Value, roomId);
        DescriptionLabel.UpdateText(item is null ? "" : ItemManager.GetItemDescription(item.Value, roomId));
        SelectedItemImage.Node.Get<TweenCaller>().CallTween(0);
        pages.Redraw();
    }

    protected override void OnEnable()
    {
        ItemManager.ItemUnlocked.Join(Reorder);
        // A tab's position in the row serves as its room id here.
        foreach (var (room, tab) in rooms.Node.Children.Index())
            tab.Find<Image>()!.Sprite = RoomController.GetSplash(room);
        NewRoomSelected(RoomController.ShownRoomID);
    }

    protected override void OnDisable()
    {
        ItemManager.ItemUnlocked.Leave(Reorder);
        Delay(0, Content.ReleaseUnused);
    }

    void Reorder(int unlockedItem)
    {
        OrderItems();
        pages.Redraw();
    }

    void OrderItems()
    {
        var collected = ItemManager.GetUnlockedItems(roomId);
        // With 4 unlocked and 8 locked ids, the unlocked ones take indexes 0 to 3 and the label
        // reads 4/12.
        OrderedItems = [.. collected, .. ItemManager.GetLockedItems(roomId)];
        ItemCountLabel.Text = $"{collected.Count}/{OrderedItems.Count}";
    }
}
