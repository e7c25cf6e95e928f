/*
 * Fills a page's slots from the Listed wearables of the BoutiqueWindow, which must stand above it
 * in the tree.
 */
namespace Hornabbles.Interface;

public sealed class BoutiqueLogPage(Node slots) : Component, ICarouselCard
{
    public const int totalSlots = 12;

    public void Draw(int page) => Carousel.Fill<BoutiqueSlot, BoutiqueSObject>(
        slots, page, Node.FindAbove<BoutiqueWindow>()!.Listed, (slot, wearable) => slot.InjectData(wearable));
}
