/*
 * Keeps a label showing the price of the product at index, and hands the purchase of it to the
 * store manager. A refresh starts on enabling and on a change through ForceProduct, and waits
 * until the product list has arrived.
 */
namespace Hornabbles.Services;

/// <summary>One product's price label and buy action.</summary>
public sealed class StoreProduct : Component
{
    const string NoPrice = "--";

    Routine? pricing;

    public required int index { get; set; }
    public required Label text { get; init; }

    static VordaStoreManager Store => VordaStoreManager.instance;

    public void BuyProductID() => Store.BuyProductID(index);

    public string GetCurrentProductName() => Store.GetProductNameByIndex(index);

    /// <summary>
    /// Replaces a refresh that still waits, so that two never write the label.
    /// </summary>
    public void UpdateStorePrice() => RestartRoutine(ref pricing, ShowPrice());

    public void ForceProduct(int productIndex)
    {
        index = productIndex;
        UpdateStorePrice();
    }

    protected override void OnEnable() => UpdateStorePrice();

    IEnumerable<Wait> ShowPrice()
    {
        text.Text = NoPrice;
        yield return Wait.Until(Store.IsInitialized);
        Log.Info($"Set price of {GetCurrentProductName()}");
        text.Text = Store.ProductAt(index)?.PriceText ?? NoPrice;
    }
}
