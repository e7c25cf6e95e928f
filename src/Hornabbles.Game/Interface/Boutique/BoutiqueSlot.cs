/*
 * Shows one wearable of the boutique's list and hands taps to the BoutiqueWindow above it.
 * InjectData sets everything that depends on the wearable, so a slot can be filled again for
 * another page or after a selection.
 */
namespace Hornabbles.Interface;

public sealed class BoutiqueSlot : Component
{
    static readonly Color CoinGround = Color.Hex(0xFFEBC2);
    static readonly Color GemGround = Color.Hex(0xFFDDF0);

    public required Image ItemRenderer { get; init; }
    public required Label cost { get; init; }
    public required Node isNewObj { get; init; }
    /// <summary>
    /// Null until the first InjectData; ItemSlotSelected relies on it being set.
    /// </summary>
    public BoutiqueSObject? slotObj { get; private set; }

    BoutiqueWindow Window => Node.FindAbove<BoutiqueWindow>()!;

    public void InjectData(BoutiqueSObject obj)
    {
        var unlocked = BoutiqueManager.IsWereableUnlocked(obj);
        // A locked wearable priced in any other currency is shown without a price and cannot be
        // tapped.
        var isForSale = !unlocked && obj.currency is (eCurrencyType.coin or eCurrencyType.gem);
        (slotObj, ItemRenderer.Sprite, ItemRenderer.Color) = (obj, obj.GetShopSprite(), obj.baseColor);
        ItemRenderer.Node.Y = isForSale ? 24 : 0;
        cost.Text = isForSale ? Inventory.PriceText(obj.currency, obj.price) : "";
        isNewObj.Active = obj.isNew && !unlocked;
        Node.Get<Button>().Interactable = unlocked || isForSale;
        var box = Node.Get<Box>();
        box.OutlineWidth = Window.isCurrentlySelected(obj) ? Kit.Outline : 0;
        // Selection wins over the other colours, then owned or unsellable, then the currency.
        box.Color = Window.isCurrentlySelected(obj) ? Tone.Chosen
            : !isForSale ? Palette.Lavender
            : obj.currency == eCurrencyType.coin ? CoinGround : GemGround;
    }

    public void OnTap() => Window.ItemSlotSelected(this);
}
