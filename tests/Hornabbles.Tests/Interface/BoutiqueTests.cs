/*
 * Plays the boutique through a scripted player: each test builds a save, opens the window from the
 * album by choosing nodes by name, then checks purses, saved prefs and open windows. Pick finds a
 * slot by its currency on the tab in view and taps it, so a test must change tab before picking
 * from another one. Picks cost nothing until "Buy!" is chosen.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class BoutiqueTests
{
    const int Rich = 100_000;

    [Fact]
    public void An_outfit_is_paid_for_in_both_currencies_and_worn_after_a_restart()
    {
        using var player = new Save { Coins = Rich, Gems = Rich, Dogs = 3 }.Play();
        player.Choose("Album", "Boutique", "DogName", "Slot2");
        var horn = Pick(player, eCurrencyType.coin);
        player.Choose("WingsTab");
        var wings = Pick(player, eCurrencyType.gem);
        player.Choose("Buy!");
        // The horn comes off the coins alone and the wings off the gems alone.
        Assert.Equal((Rich - horn.price, Rich - wings.price), (Inventory.GoldCount, Inventory.GemCount));
        Assert.Equal([wings], BoutiqueWindow.instance.Listed);
        var (hornId, wingsId) = (BoutiqueManager.GetSObjectID(horn), BoutiqueManager.GetSObjectID(wings));

        // Restarting first means that the ids below come from the save and not from the open
        // window.
        player.Restart();
        Assert.Equal((hornId, wingsId), (player.Pref("CatHat_2"), player.Pref("CatNeck_2")));
        // Taking off the horn stores -1 in its own pref and leaves the wings as they were.
        player.Choose("Album", "Boutique", "WardrobeView", "PreviousDog", "RemoveHorn", "Ready!");
        Assert.Equal((-1, wingsId), (player.Pref("CatHat_2"), player.Pref("CatNeck_2")));
    }

    [Fact]
    public void Coins_are_not_taken_when_the_gems_fall_short()
    {
        using var player = new Save { Coins = Rich }.Play();
        player.Choose("Album", "Boutique");
        var horn = Pick(player, eCurrencyType.coin);
        player.Choose("WingsTab");
        Pick(player, eCurrencyType.gem);
        player.Choose("Buy!");
        // The horn alone was affordable, but the basket is bought whole or not at all.
        Assert.Equal((Rich, false), (Inventory.GoldCount, BoutiqueManager.IsWereableUnlocked(horn)));
        Assert.False(PopUpManager.instance.IsOpen(PopUp.Boutique));
    }

    [Fact]
    public void An_empty_wardrobe_says_so_and_only_the_current_tab_is_lit()
    {
        using var player = new Save().Play();
        player.Choose("Album", "Boutique", "WardrobeView", "EyesTab", "ShirtTab");
        Assert.True(player.Sees("Visit Boutique!"));
        Assert.Single(BoutiqueWindow.instance.tabs.Node.Children, tab => tab.Get<Box>().Color == Tone.Chosen);
    }

    static BoutiqueSObject Pick(Player player, eCurrencyType currency)
    {
        // First throws when no slot has the currency, so a wrong tab fails here.
        var slot = BoutiqueWindow.instance.Node.FindAll<BoutiqueSlot>().First(slot => slot.slotObj!.currency == currency);
        player.Choose(slot.Node.Name);
        return slot.slotObj!;
    }
}
