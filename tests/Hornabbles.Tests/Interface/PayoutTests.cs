/*
 * Pays a ten-coin reward through a store button and follows the count while icons fly to the
 * purse. One test checks the steps and the reuse of icons, the other that the sum is right after
 * an early restart.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class PayoutTests : IDisposable
{
    readonly Player player = new Save().Play();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_payout_ticks_up_as_its_icons_land_and_the_next_reuses_them()
    {
        var counts = new List<int>();
        Inventory.CoinCountChanged.Join(counts.Add);
        for (var round = 0; round < 2; round++)
        {
            PayTen();
            player.Wait(2);
        }
        // Five icons carry ten coins: four add 1 each and the last adds the remaining 6. The
        // second round starts from 10.
        Assert.Equal([1, 2, 3, 4, 10, 11, 12, 13, 14, 20], counts.Where(count => count > 0));
        Assert.Equal(5, ParticleManager.instance.CanvasRect.Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_lost_or_paid_twice_when_icons_cannot_fly_or_the_game_is_quit(bool canFly)
    {
        ParticleManager.instance.CanvasRect.Active = canFly;
        PayTen();
        player.Wait(0.65f);
        // When icons can fly, the payout is still under way here; when they cannot, all ten coins
        // are already in.
        Assert.Equal(canFly, Inventory.GoldCount < 10);
        player.Restart();
        Assert.Equal(10, player.Pref("gold"));
    }

    static void PayTen() => PopUpManager.instance.Layer.Add(new StoreButtonUI()).CalLReward();
}
