/*
 * Asks a purchase service for the game's products, starts purchases with it and passes each
 * outcome on through two shared events. Waking publishes the component and sends the request; the
 * service answers through OnInitialized or OnInitializeFailed, and answers a purchase through
 * ProcessPurchase or OnPurchaseFailed. Until the list has arrived, products are looked up as null
 * and buying only logs. BuyProductID shows the loading node, and both outcomes hide it through
 * EndWait.
 */
namespace Hornabbles.Services;

/// <summary>
/// Starts purchases and announces how they end. It pays nothing: the listeners of <see cref="successCall"/> do.
/// </summary>
public sealed class VordaStoreManager(IPurchaseService service) : Component, IStoreListener
{
    public const string PRODUCTS_PREFIX = "com.tallowmere.hornabbles.";
    public const string CurrencyKey = "CountryCurrencyCode";

    /// <summary>
    /// Counts into _products from 0, where 11 is roomdeal4. A name inserted before it would make
    /// another product the subscription.
    /// </summary>
    const int SubscriptionIndex = 11;

    /// <summary>A product's index is its identity everywhere in the game.</summary>
    static readonly string[] _products = Array.ConvertAll(
    [
        "gempack1", "gempack2", "gempack3", "gempack4", "specialdeal1", "specialdeal2", "specialdeal3", "specialdeal4",
        "roomdeal1", "roomdeal2", "roomdeal3", "roomdeal4", "ultimatedeal1",
    ], (string name) => PRODUCTS_PREFIX + name);

    /// <summary>
    /// Null until OnInitialized stores the list, which is what IsInitialized tests; an empty list
    /// counts as initialised too.
    /// </summary>
    IReadOnlyList<Product>? available;
    /// <summary>
    /// True while a request is out, so that no second one starts. A failure clears it as well,
    /// which lets InitializePurchasing be called again.
    /// </summary>
    bool isInitializing;

    public static VordaStoreManager instance => Instance.Of<VordaStoreManager>();
    /// <summary>
    /// Both events live in App.State, so a listener can join without an instance of this class.
    /// </summary>
    public static Event<Product> successCall => App.State<State>().Succeeded;
    public static Event<Product> failCall => App.State<State>().Failed;

    /// <summary>Shown while a purchase runs.</summary>
    public required Node IAPLoading { get; init; }

    /// <summary>
    /// Gives -1 for an id that is not in _products, so check the range before using the result as
    /// an index.
    /// </summary>
    public static int GetIndexWithID(Product product) => Array.IndexOf(_products, product.Id);

    /// <summary>
    /// Cuts by length without comparing the prefix, so an id shorter than the prefix throws.
    /// </summary>
    public static string NameOf(string id) => id[PRODUCTS_PREFIX.Length..];

    /// <summary>The key of a product's title in the Store table; with "_desc", of its description.</summary>
    public static string TextKey(string name) => $"com_tallowmere_pawnabber_{name}";

    public static string TextKey(int index) => TextKey(NameOf(_products[index]));

    public bool IsInitialized() => available is not null;

    /// <summary>
    /// An index outside _products throws; one inside it gives null if the store's list lacks that
    /// product.
    /// </summary>
    public Product? ProductAt(int index) => ProductWithId(_products[index]);

    public string GetProductNameById(string id) => ProductWithId(id)?.Title ?? "";

    public string GetProductNameByIndex(int index) => GetProductNameById(_products[index]);

    public void InitializePurchasing()
    {
        if (IsInitialized() || isInitializing)
        {
            Log.Info("VordaStore Aleady Initialized");
            return;
        }
        // Set before the call, so that an answer given during Initialise is not overwritten
        // afterwards.
        isInitializing = true;
        service.Initialise([.. _products.Select((id, index) => (id, TypeOf(index)))], this);

        static ProductType TypeOf(int index) => index == SubscriptionIndex ? ProductType.Subscription : ProductType.Consumable;
    }

    public void BuyProductID(int productIndex)
    {
        if (!IsInitialized())
        {
            Log.Info("VordaStore BuyProductID FAIL. Not initialized.");
        }
        else if (ProductAt(productIndex) is { } product)
        {
            // Shown before Buy, so that an outcome reported during the call can still hide it.
            IAPLoading.Active = true;
            service.Buy(product);
        }
    }

    /// <summary>Only a phone's store remembers purchases.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Log.Info("VordaStore RestorePurchases FAIL. Not initialized.");
            return;
        }
        Log.Info($"VordaStore RestorePurchases FAIL. Not supported on this platform. Current = {Machine.Device.Model}");
        EndWait();
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        Log.Info("OnInitialized: PASS");
        (available, isInitializing) = (products, false);
        // An empty list leaves the saved currency as it was.
        if (products is [var first, ..])
            Prefs.SetString(CurrencyKey, first.CurrencyCode);
    }

    public void OnInitializeFailed(string reason, string? message = null)
    {
        Log.Info(message is null
            ? $"VordaStore OnInitializeFailed InitializationFailureReason:{reason}"
            : $"OnInitializeFailed InitializationFailureReason:{reason} with message: {message}");
        isInitializing = false;
    }

    public void ProcessPurchase(Product product)
    {
        Log.Info($"VordaStore ProcessPurchase: PASS. Product: '{product.Id}'");
        // The listeners pay here, while the loading node is still up.
        successCall.Raise(product);
        EndWait();
        // The invariant format writes 4.99 with a point whatever the player's language.
        if (SetPrivacyPreferences.AllowsTracking)
            AttributionService.Current.Report(
                FormattableString.Invariant($"Purchase {product.Id} 1 x {product.Price:0.00} {product.CurrencyCode}"));
    }

    public void OnPurchaseFailed(Product product, string reason)
    {
        failCall.Raise(product);
        Log.Info($"VordaStore OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        EndWait();
    }

    protected override void OnWake()
    {
        Instance.TryPublish(this);
        InitializePurchasing();
    }

    Product? ProductWithId(string id) => available?.FirstOrDefault(product => product.Id == id);

    void EndWait()
    {
        IAPLoading.Active = false;
        // The count is skipped where there is no PopUpManager.
        Instance.Find<PopUpManager>()?.CountPopUpsOpen();
    }

    sealed class State
    {
        public Event<Product> Succeeded { get; } = new();
        public Event<Product> Failed { get; } = new();
    }
}
