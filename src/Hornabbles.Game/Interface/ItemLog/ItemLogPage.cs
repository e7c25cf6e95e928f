/*
 * Redraws one carousel page by handing ids from the enclosing window's OrderedItems to its slots
 * through InjectData.
 */
namespace Hornabbles.Interface;

public sealed class ItemLogPage : Component, ICarouselCard
{
    public const int totalSlots = 9;

    public void Draw(int page) => Carousel.Fill<ItemSlot, int>(
        Node, page, Node.FindAbove<ItemLogWindow>()!.OrderedItems, (slot, item) => slot.InjectData(item));
}
