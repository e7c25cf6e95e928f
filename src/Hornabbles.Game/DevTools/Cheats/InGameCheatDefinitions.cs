/*
 * Lets testers reach states of this game without playing up to them. Most of these cheats are thin
 * wrappers that pass a CodeWord to Run, which applies it and reports its name. Unlocking loops
 * over the rooms itself, and coins and gems go directly to the inventory.
 */
namespace Hornabbles.DevTools;

[CheatClass("2A8E28E8-DDE1-4C0E-A67D-FF2954C9CEA0", "In-Game Cheat Definitions for Hornabbles")]
public static class InGameCheatDefinitions
{
    [CheatMethod("B524BCFA-BAA3-402C-8B1A-23EF19DEBC5D", "Unlock Everything")]
    public static void UnlockEverything()
    {
        // Rooms count from zero, so the last one is TotalRooms - 1. With no rooms nothing is
        // unlocked, but the report still comes.
        for (var room = 0; room < RoomController.TotalRooms; room++)
        {
            ItemManager.UnlockAllItems(room);
            ItemManager.UnlockAllDogs(room);
        }
        CodeWords.Report(nameof(UnlockEverything));
    }

    [CheatMethod("29E71DC8-4EE1-48E9-BF6A-43FFF38734A5", "End the weekly deal in five seconds")]
    public static void GemDogOfferEndsSoon() => Run(CodeWord.EndWeeklyDeal);

    [CheatMethod("427B2219-ED1E-4C44-90FC-117B15A50588", "Start the room deal")]
    public static void RoomOfferNow() => Run(CodeWord.RoomDeal);

    [CheatMethod("09C150F7-3B24-4A23-BA4B-2F5BF3C3E499", "Start the ultimate deal")]
    public static void UltimateOfferNow() => Run(CodeWord.UltimateDeal);

    [CheatMethod("EE120655-413B-407B-8D71-70EA9FF47A2D", "Start the more-games deal")]
    public static void MoreGamesOfferNow() => Run(CodeWord.MoreGamesDeal);

    [CheatMethod("539ADD44-3805-4FCE-A582-44D47DE567D1", "Create the daily reward moment")]
    public static void TriggerRewardsMoment() => Run(CodeWord.Moment);

    [CheatMethod("1FEFC944-D008-4FA6-8E58-92213D05725F", "Every trip brings an item")]
    public static void ForceItemTrips() => Run(CodeWord.ItemTrips);

    [CheatMethod("B42D105C-0D5C-4A24-AEC1-B9E32B305705", "Ask for a rating")]
    public static void OpenRatePopup() => Run(CodeWord.RatePrompt);

    /// <summary>
    /// The amount comes from the cheat's argument and is handed on unchanged. Unlike the code
    /// words, nothing is reported here.
    /// </summary>
    [CheatMethod("C44E933E-FCFB-41C1-A471-372377A05740", "Give Coins with Argument")]
    public static void GiveCoins(int amount) => Inventory.AddCoins(amount);

    [CheatMethod("E5D308D7-E2BD-4BF0-8109-9BE122AE7E47", "Give Gems with Argument")]
    public static void GiveGems(int amount) => Inventory.AddGem(amount);

    /// <summary>
    /// The report comes after the word is applied, so an exception from Apply leaves no report of
    /// success. The text is the enum member's name, such as RoomDeal.
    /// </summary>
    static void Run(CodeWord word)
    {
        CodeWords.Apply(word);
        CodeWords.Report($"{word}");
    }
}
