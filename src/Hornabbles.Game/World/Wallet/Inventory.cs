/*
 * Keeps the balances of coins, gems and fish, each in a Purse with its save key and change event,
 * all held in one application state. Credits go through Add and payments through Pay, and both
 * save every purse and raise the changed one's event. Loading happens on the first Add or
 * UpdateData, or by calling LoadSavedData directly; reading a balance or paying does not cause it.
 */
namespace Hornabbles.World;

public enum eCurrencyType { coin, gem, fiat, free }

/// <summary>The wallet. It is read from the save by the first credit; until then every balance reads 0.</summary>
public static class Inventory
{
    public static int GoldCount => My.Coins.Balance;
    public static int GemCount => My.Gems.Balance;
    public static int FishCount => My.Fish.Balance;

    public static Event<int> CoinCountChanged => My.Coins.Changed;
    public static Event<int> GemCountChanged => My.Gems.Changed;
    public static Event<int> FishCountChanged => My.Fish.Changed;

    static State My => App.State<State>();

    public static void LoadSavedData()
    {
        // A negative saved number is read as 0. All balances are set before the first
        // announcement, so a listener that looks at another currency sees its loaded value.
        foreach (var purse in My.Purses)
            purse.Balance = Math.Max(0, VordaSave.GetInt(purse.Key));
        My.Gems.Announce();
        My.Coins.Announce();
        My.IsLoaded = true;
    }

    /// <summary>
    /// Raises all three events even if nothing changed, which lets displays draw the present
    /// balances.
    /// </summary>
    public static void UpdateData()
    {
        EnsureLoaded();
        Array.ForEach(My.Purses, purse => purse.Announce());
    }

    public static void AddCoins(int amount) => Add(My.Coins, amount);
    public static void AddGem(int amount) => Add(My.Gems, amount);
    public static void AddFish(int amount) => Add(My.Fish, amount);

    /// <summary>Only coins and gems can be added this way.</summary>
    public static void Add(eCurrencyType type, int amount)
    {
        if (PurseOf(type) is { } purse)
            Add(purse, amount);
    }

    public static int GetCoinCount() => GoldCount;
    public static int GetGemCount() => GemCount;

    public static bool CanUseCoins(int price) => GoldCount >= price;
    public static bool CanUseGems(int price) => GemCount >= price;
    public static bool CanuseFish(int price) => FishCount >= price;

    public static bool PurchaseWithCoins(int price) => Pay(My.Coins, price);
    public static bool PurchaseWithGems(int price) => Pay(My.Gems, price);
    public static bool PurchaseWithFish(int price) => Pay(My.Fish, price);

    /// <summary>
    /// Fiat and free have no purse, and comparing a missing balance with a price gives false.
    /// </summary>
    public static bool CanSpend(eCurrencyType type, int price) => PurseOf(type)?.Balance >= price;

    /// <summary>
    /// Free succeeds without touching a purse, and fiat fails.
    /// </summary>
    public static bool Spend(eCurrencyType type, int price) =>
        PurseOf(type) is { } purse ? Pay(purse, price) : type == eCurrencyType.free;

    /// <summary>The tag that puts the currency's icon into a text.</summary>
    public static string GetEmojiCode(eCurrencyType type) => type == eCurrencyType.coin ? "<sprite=29>" : "<sprite=26>";

    /// <summary>An amount with its currency's icon after it.</summary>
    public static string PriceText(eCurrencyType type, int amount) => $"{amount}{GetEmojiCode(type)}";

    /// <summary>What ending a trip at once costs, however long it has left.</summary>
    public static int GetBellPrice() => TutorialStep.TutorialFinished ? EconomyValues.GetPrice(Economy.rowIds.BELL_MAXPRICE) : 0;

    /// <summary>Whether the bell can be paid for; it takes nothing.</summary>
    public static bool PurchaseBell() => CanUseCoins(GetBellPrice());

    static Purse? PurseOf(eCurrencyType type) =>
        type switch { eCurrencyType.coin => My.Coins, eCurrencyType.gem => My.Gems, _ => null };

    static void Add(Purse purse, int amount)
    {
        // Needed before the sum: otherwise the credit would go onto an unread balance of 0, would
        // not be saved, and would be overwritten by a later load.
        EnsureLoaded();
        // Added as long and then capped, so 2147483000 plus 1000 stays at 2147483647 instead of
        // wrapping round to a negative balance.
        purse.Balance = int.CreateSaturating((long)purse.Balance + amount);
        SaveData();
        purse.Announce();
    }

    /// <summary>
    /// Takes the whole price or nothing. Before the save is read the balance is 0, so any price
    /// above 0 is refused.
    /// </summary>
    static bool Pay(Purse purse, int price)
    {
        if (purse.Balance < price)
            return false;
        purse.Balance -= price;
        purse.Announce();
        SaveData();
        return true;
    }

    static void EnsureLoaded()
    {
        if (!My.IsLoaded)
            LoadSavedData();
    }

    static void SaveData()
    {
        // Without this check, a free purchase made before loading would write zeros over the saved
        // balances.
        if (My.IsLoaded)
            Array.ForEach(My.Purses, purse => VordaSave.SetInt(purse.Key, purse.Balance));
    }

    sealed class Purse(IntKeys key)
    {
        public IntKeys Key => key;
        public int Balance { get; set; }
        public Event<int> Changed { get; } = new();

        public void Announce() => Changed.Raise(Balance);
    }

    sealed class State
    {
        public Purse Coins { get; } = new(IntKeys.gold);
        public Purse Gems { get; } = new(IntKeys.gems);
        public Purse Fish { get; } = new(IntKeys.fish);
        /// <summary>
        /// The order here is the order in which UpdateData announces: gems, coins, fish.
        /// </summary>
        public Purse[] Purses => [Gems, Coins, Fish];
        public bool IsLoaded { get; set; }
    }
}
