namespace Hornabbles.Services;

/// <summary>An older payer of the weekly deals. In no shipped scene: beside the store window it would pay them twice.</summary>
public sealed class StoreActions : Component
{
    static readonly int[] Coins = [0, 0, 0, 0, 500, 500, 500, 5000];
    static readonly int[] Gems = [25, 60, 100, 300, 15, 35, 75, 150];

    public static int GetPromotionCoinsReward(int promotionID) => Coins.ElementAtOrDefault(promotionID);

    public static int GetPromotionGemsRewards(int promotionID) => Gems.ElementAtOrDefault(promotionID);

    public void HandlePurchase(Product product)
    {
        var index = VordaStoreManager.GetIndexWithID(product);
        if (index is < StoreUI.FirstWeeklyDeal or >= StoreUI.FirstRoomDeal)
            return;
        Inventory.AddCoins(Coins[index]);
        Inventory.AddGem(Gems[index]);
    }

    protected override void OnWake() => VordaStoreManager.successCall.Join(HandlePurchase);
}
