namespace Hornabbles.Services;

public enum ProductType { Consumable, NonConsumable, Subscription }

public sealed record Product(string Id, ProductType Type, string Title, decimal Price, string CurrencyCode)
{
    /// <summary>The price as the player's language writes it.</summary>
    public string PriceText => LanguageForm.Current.Price(Price, CurrencyCode);
}

/// <summary>Something that sells products for money. Its answers come later, through the listener.</summary>
public interface IPurchaseService
{
    void Initialise(IReadOnlyList<(string Id, ProductType Type)> products, IStoreListener listener);

    void Buy(Product product);
}

public interface IStoreListener
{
    /// <param name="available">Those of the registered products that can be bought.</param>
    void OnInitialized(IReadOnlyList<Product> available);

    void OnInitializeFailed(string reason, string? message = null);

    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, string reason);
}
