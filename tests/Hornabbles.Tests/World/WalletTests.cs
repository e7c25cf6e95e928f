/*
 * Checks the purse: when it may be spent from, which changes it announces, and how coins and gems
 * are exchanged. The first two tests use a bare scene, where the purse starts unloaded; the
 * exchange needs the whole game for its windows and buttons.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public class WalletTests
{
    [Fact]
    public void An_unloaded_wallet_neither_pays_nor_overwrites_the_save()
    {
        using var player = TestScene.Play();
        Prefs.SetInt("gold", 500);
        Assert.False(Inventory.PurchaseWithCoins(10));
        Assert.True(Inventory.PurchaseWithGems(0));
        Assert.Equal(500, player.Pref("gold"));

        // Adding fish loads the purse from the save. The 500 coins can now be spent, leaving 490,
        // and 3 fish less 1 leave 2.
        Inventory.AddFish(3);
        Assert.True(Inventory.PurchaseWithCoins(10) && Inventory.PurchaseWithFish(1));
        Assert.Equal((490, 0, 2), (player.Pref("gold"), player.Pref("gems"), player.Pref("fish")));
    }

    /// <summary>
    /// The whole purse of 100 can be spent, but not 101. A free price passes Spend though CanSpend
    /// denies it, and it announces nothing.
    /// </summary>
    [Theory]
    [InlineData(eCurrencyType.coin, 100, true, true, "coins 0")]
    [InlineData(eCurrencyType.coin, 101, false, false, "")]
    [InlineData(eCurrencyType.gem, 2, true, true, "gems 3")]
    [InlineData(eCurrencyType.free, 50, false, true, "")]
    [InlineData(eCurrencyType.fiat, 1, false, false, "")]
    public void Only_a_payment_that_is_made_is_announced(eCurrencyType type, int price, bool can, bool pays, string announced)
    {
        using var player = TestScene.Play();
        Inventory.AddCoins(100);
        Inventory.AddGem(5);
        var heard = "";
        Inventory.CoinCountChanged.Join(coins => heard += $"coins {coins}");
        Inventory.GemCountChanged.Join(gems => heard += $"gems {gems}");

        // The tuple is evaluated from left to right: CanSpend is asked before the purse changes,
        // and heard is read after Spend has announced.
        Assert.Equal((can, pays, announced), (Inventory.CanSpend(type, price), Inventory.Spend(type, price), heard));
    }

    [Fact]
    public void A_confirmed_exchange_credits_what_was_paid_for_and_nothing_otherwise()
    {
        using var player = new Save { Coins = 250 }.Play();
        var toGems = new CoinsToFeathersButton { coins = 250, feathers = 1, group = new() };
        var toCoins = new FeatherToCoinsButton { coins = 125, feathers = 1, group = new() };
        PopUpManager.instance.Layer.Add(Kit.Row(
            Kit.Button("To gems", Tone.Go, toGems.ExchangeCoins).With(toGems, toGems.group),
            Kit.Button("To coins", Tone.Go, toCoins.ExchangeFeathers).With(toCoins, toCoins.group)).At(0, 800));

        player.Choose("To gems", "Yes");
        Assert.Equal((0, 1, false), (Inventory.GoldCount, Inventory.GemCount, toGems.Node.Get<Button>().Interactable));

        player.Choose("To coins", "Yes");
        player.Wait(4);
        Assert.Equal((125, 0), (Inventory.GoldCount, Inventory.GemCount));

        // The direct call gets past the disabled button. Only 125 of the 250 coins are there, so
        // even a Yes must change nothing.
        toGems.ExchangeCoins();
        player.Choose("Yes");
        Assert.Equal((125, 0), (Inventory.GoldCount, Inventory.GemCount));
    }
}
