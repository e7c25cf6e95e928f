namespace Hornabbles.World;

/// <summary>The coins that come with a slot's loot.</summary>
static class SlotReward
{
    /// <summary>The last icon pays a fresh roll, less one for each icon. Nothing is paid during the tutorial.</summary>
    public static void Pay(int leastIcons, Node from, Action iconLanded)
    {
        var icons = TutorialStep.TutorialFinished ? Dice.Range(leastIcons, 6) : 0;
        ParticleManager.instance.SpawnCoins(icons, from, PayTheRest, iconLanded);

        void PayTheRest() => Inventory.AddCoins(
            EconomyValues.Roll(Economy.rowIds.CAT_TRAVELREWARD_MIN, Economy.rowIds.CAT_TRAVEREWARD_MAX) - icons);
    }

    public static void PayForRepeat(Node from)
    {
        var coins = EconomyValues.Roll(Economy.rowIds.CAT_TRAVEL_GOLD_MIN, Economy.rowIds.CAT_TRAVEL_GOLD_MAX);
        ParticleManager.instance.SpawnCoins(coins, from, ZEZManager.RewardCallback, ZEZManager.RewardCallback);
    }
}
