namespace Hornabbles.Interface;

public sealed class ItemLogPage : Component, ICarouselCard
{
    public const int totalSlots = 9;

    public void Draw(int page)
    {
        var items = Node.FindAbove<ItemLogWindow>()!.OrderedItems;
        foreach (var (index, slot) in Node.FindAll<ItemSlot>(includeInactive: true).Index())
        {
            if (page * totalSlots + index is var place && place < items.Count)
                slot.InjectData(items[place]);
            else
                slot.DisableSlot();
        }
    }
}
