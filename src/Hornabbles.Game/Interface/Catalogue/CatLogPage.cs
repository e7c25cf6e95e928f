/*
 * Fills its nine slots with the page's share of CatManager.OrderedCats, read afresh at each draw.
 */
namespace Hornabbles.Interface;

public sealed class CatLogPage : Component, ICarouselCard
{
    public const int totalSlots = 9;

    public void Draw(int page) =>
        Carousel.Fill<CatLogSlot, int>(Node, page, CatManager.OrderedCats, (slot, dog) => slot.InjectData(dog));
}
