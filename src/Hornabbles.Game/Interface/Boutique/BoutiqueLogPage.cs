namespace Hornabbles.Interface;

public sealed class BoutiqueLogPage : Component, ICarouselCard
{
    public const int totalSlots = 12;

    public void Draw(int page) => Carousel.Fill<BoutiqueSlot, BoutiqueSObject>(
        Node, page, Node.FindAbove<BoutiqueWindow>()!.Listed, (slot, wearable) => slot.InjectData(wearable));
}
