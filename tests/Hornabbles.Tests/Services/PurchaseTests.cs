/*
 * Drives the store manager by hand through starting, failing, selling and paying. The test object
 * is itself the purchase service: it only counts starts and notes what it is asked to buy, and
 * each test calls the store's listener methods when an answer is due. Buying therefore needs
 * OnInitialized first, and nothing is paid until ProcessPurchase.
 */
using Hornabbles.Framework;
using Hornabbles.Services;
using Hornabbles.World;

namespace Hornabbles.Tests.Services;

/// <summary>The store manager, with the test as a purchase service that answers when it likes.</summary>
public sealed class PurchaseTests : IDisposable, IPurchaseService
{
    /// <summary>
    /// The tests buy this product by the index 4.
    /// </summary>
    static readonly Product Deal = new("com.tallowmere.hornabbles.specialdeal1", ProductType.Consumable, "Deal", 1.5m, "EUR");

    readonly Player player;
    readonly VordaStoreManager store;
    readonly List<Product> bought = [];
    int starts;

    public PurchaseTests()
    {
        store = new VordaStoreManager(this) { IAPLoading = new Node("Wait").Hidden() };
        player = TestScene.Play(store, store.IAPLoading, new StoreActions());
    }

    public void Dispose() => player.Dispose();

    void IPurchaseService.Initialise(IReadOnlyList<(string Id, ProductType Type)> products, IStoreListener listener) => starts++;

    void IPurchaseService.Buy(Product product) => bought.Add(product);

    [Fact]
    public void Nothing_is_sold_before_the_store_is_ready_and_a_failed_start_can_be_tried_again()
    {
        var price = new Label();
        Stage.Current.Scene.Add(new Node("Price", price, new StoreProduct { index = 4, text = price }));
        store.BuyProductID(4);
        store.InitializePurchasing();
        // All calls so far have led to a single start, because one is still under way. Only the
        // reported failure allows the second.
        Assert.Equal((1, 0, "--"), (starts, bought.Count, price.Text));

        store.OnInitializeFailed("Offline", "Try later");
        store.InitializePurchasing();
        store.OnInitialized([Deal]);
        player.WaitFrames(2);
        // Deal is the only product loaded, so index 5 finds nothing to buy and the waiting sign
        // must not stay up.
        store.BuyProductID(5);
        Assert.Equal((2, 0, "1.50 EUR", false), (starts, bought.Count, price.Text, store.IAPLoading.Active));
    }

    [Fact]
    public void A_store_without_products_has_no_currency()
    {
        store.OnInitialized([]);
        Assert.Null(player.Pref("CountryCurrencyCode"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_is_paid_whether_or_not_it_may_be_reported(bool isTracked)
    {
        AttributionService.Current.IsOptedIn = true;
        var preferences = new SetPrivacyPreferences();
        // Tracking is switched off first so that both cases begin alike. The payment of 500 coins
        // and 15 gems is the same either way, and only the attribution log entry differs.
        preferences.DisableGDPRTracking();
        if (isTracked)
            preferences.EnableGDPRTracking();

        store.OnInitialized([Deal]);
        store.BuyProductID(4);
        store.ProcessPurchase(bought.Single());
        Assert.Equal((500, 15, false), (Inventory.GoldCount, Inventory.GemCount, store.IAPLoading.Active));
        Assert.Equal(isTracked, player.Log.Exists(entry => entry.Message.StartsWith("[Attribution] Purchase")));
    }
}
