namespace Hornabbles.Interface;

/// <summary>The tab of one type of wearable, which shows what is selected of that type.</summary>
public sealed class BoutiqueUISelected : Component
{
    public required Node unequipBtn { get; init; }
    public required Node typeImg { get; init; }
    public required Image itemImg { get; init; }

    public void Equip(BoutiqueSObject? wearable)
    {
        (itemImg.Sprite, itemImg.Color) = (wearable?.GetShopSprite(), wearable?.baseColor ?? Color.White);
        (unequipBtn.Active, typeImg.Active) = (wearable is not null, wearable is null);
    }
}
