namespace Hornabbles.Interface;

/// <summary>The new-pet box's trade: what the next pet costs in gems, and which one it is.</summary>
public static class CatPurchaser
{
    public static int Price => EconomyValues.GetPrice(CatManager.UnlockedCats.Count switch
    {
        2 => Economy.rowIds.CAT_PRICE_A,
        3 => Economy.rowIds.CAT_PRICE_B,
        4 => Economy.rowIds.CAT_PRICE_C,
        _ => Economy.rowIds.CAT_PRICE,
    });

    public static bool CanPurchaseCat() => Inventory.CanUseGems(Price);

    public static bool TryPurchaseCat() => Inventory.PurchaseWithGems(Price);

    /// <summary>Unlocks a pet and returns its id. Pay first, with <see cref="TryPurchaseCat"/>.</summary>
    public static int PurchaseCat()
    {
        var id = CatManager.GetLockedCatID();
        CatManager.UnlockCat(id);
        return id;
    }
}
