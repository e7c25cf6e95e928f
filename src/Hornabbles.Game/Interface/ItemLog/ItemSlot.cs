/*
 * Shows one item id in a grid cell and passes a tap on to the window. InjectData sets the id,
 * button, picture and colour together, so a slot can be refilled for another item.
 */
namespace Hornabbles.Interface;

public sealed class ItemSlot : Component
{
    public required Image ItemRenderer { get; init; }
    public int ItemId { get; private set; }

    ItemLogWindow Window => Node.FindAbove<ItemLogWindow>()!;

    public void InjectData(int item)
    {
        var unlocked = ItemManager.IsItemUnlocked(item, Window.roomId);
        (ItemId, Node.Get<Button>().Interactable) = (item, unlocked);
        ItemRenderer.Sprite = unlocked ? ItemManager.GetInventorySprite(item, Window.roomId) : ItemManager.UnknownSprite;
        // With nothing chosen SelectedItemID is null, which equals no item id.
        Node.Get<Box>().Color = Kit.SlotColor(isChosen: item == Window.SelectedItemID, unlocked);
    }

    public void OnTap() => Window.Select(ItemId);
}
