/*
 * Plays the shop as a player would, from a Save with chosen balances, and checks coins, gems and
 * which buttons and badges can be seen. It covers purchases, exchanges, deals with an end time,
 * rewarded videos and daily gifts. Deals follow the game clock, so tests move player.Clock forward
 * and then let a moment of play pass for the windows to notice.
 */
using Hornabbles.Interface;
using Hornabbles.Services;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public class StoreTests
{
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(1, 0, 25)]
    [InlineData(2, 0, 70)]
    [InlineData(3, 0, 200)]
    [InlineData(4, 1000, 20)]
    [InlineData(5, 10000, 0)]
    [InlineData(6, 0, 60)]
    [InlineData(7, 5000, 500)]
    [InlineData(8, 500, 50)]
    [InlineData(9, 1000, 100)]
    [InlineData(10, 2000, 200)]
    [InlineData(11, 3000, 300)]
    [InlineData(12, 9999, 999)]
    public void Each_product_pays_its_amounts_and_a_bought_deal_is_gone(int index, int coins, int gems)
    {
        // The stored numbers choose which deal is on offer, counted from 0 in each group of four.
        // Product 6 needs weekly deal 6 % 4 = 2, and product 11 needs room deal 3.
        using var player = new Save { Also = { ["GemDogSpecialDeal"] = index % 4, ["RoomSpecialDeal"] = index % 4 } }.Play();
        StoreUI.NextDealTime = Clock.Now.AddDays(1);
        StoreUI.SetRoomDeal(0);
        StoreUI.SetUltimateDeal();
        player.WaitFrames(1);
        // Products 0 to 7 are sold in the currency window, 8 to 11 behind the room badge and 12
        // behind the ultimate one.
        var entrance = index < 8 ? "CurrencyBar" : index < 12 ? "RoomDeal" : "UltimateDeal";
        // The purchase is first cancelled and then confirmed. The amounts must be paid only once,
        // although two purchase events are expected below.
        player.Choose(entrance, $"Buy{index}", "Cancel", $"Buy{index}", "Buy!");
        player.Wait(2);
        Assert.Equal((coins, gems), (player.Pref("gold"), player.Pref("gems")));
        // Products 0 to 3 stay on sale. For 4 to 7 the button itself must go, and for the later
        // ones the badge that led to them.
        Assert.Equal(index < 4, player.Sees(index < 8 ? $"Buy{index}" : entrance));
        Assert.Equal(2, player.Events().Count(sent => sent.Contains("Purchase ") && sent.EndsWith($"Index={index}")));
    }

    [Fact]
    public void Exchanges_trade_only_what_the_player_has()
    {
        using var player = new Save { Coins = 130, Gems = 1 }.Play();
        // 130 coins are too few for a gem, so the first step changes nothing. The single gem then
        // brings 125 coins, 130 + 125 = 255, and the third step finds no gem left.
        player.Choose("CurrencyBar", "CoinsToGems", "GemsToCoins", "GemsToCoins");
        player.Wait(2);
        Assert.Equal((255, 0), (Inventory.GoldCount, Inventory.GemCount));
        player.Choose("CoinsToGems");
        // A gem costs 250 coins, which leaves 5 of the 255.
        Assert.Equal((5, 1), (Inventory.GoldCount, Inventory.GemCount));
    }

    [Fact]
    public void The_weekly_deal_runs_to_Sunday_and_then_opens_its_doors_again()
    {
        using var player = new Save().Play();
        player.Choose("CurrencyBar");
        Assert.True(player.Sees("Deal ends in: 3d 13 hours"));
        player.Choose("Buy4", "Buy!");
        Assert.True(player.Sees("New deals every Sunday!"));
        // With 3 days and 13 hours left, four days pass the end by about 11 hours, so the next end
        // is one week later. The new offer may be either of two products.
        player.Clock.Advance(TimeSpan.FromDays(4).TotalSeconds);
        player.Wait(0.1f);
        Assert.Equal(new DateTime(2027, 1, 17), StoreUI.NextDealTime);
        Assert.True(player.Sees("Buy4") || player.Sees("Buy5"));
    }

    [Fact]
    public void Badges_come_with_their_deals_and_go_when_those_end()
    {
        using var player = new Save { Trips = 15 }.Play();
        player.SendDog();
        Assert.True(player.Sees("UltimateDeal") && player.Sees("NewDeals") && !player.Sees("RoomDeal"));
        player.Restart(TimeSpan.FromHours(26).TotalSeconds);
        player.Collect();
        player.WaitFor("RoomDeal");
        Assert.False(player.Sees("UltimateDeal"));
        player.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        player.Wait(1);
        Assert.False(player.Sees("RoomDeal"));
    }

    [Fact]
    public void A_video_pays_once_when_watched_to_its_end_and_keeps_the_players_volume()
    {
        using var player = new Save { Also = { ["MUSIC_LEVEL"] = 0f } }.Play();
        // Closing the video early must pay nothing, even after the seconds it would have needed.
        player.Choose("CurrencyBar", "CoinsForVideo", "Close");
        player.Wait(7);
        Assert.Equal(0, Inventory.GoldCount);
        player.Choose("CoinsForVideo");
        // This second request comes while a video is already running. Its reward must not be paid,
        // so the gems stay at 0.
        VordaAds.instance.ShowRewardedVideo(e_TypeOfReward.getotherReward, () => Inventory.AddGem(1));
        player.Wait(12);
        Assert.Equal((50, 0, 0f), (Inventory.GoldCount, Inventory.GemCount, Hornabbles.Engine.Audio.Sounds.Volume));
    }

    [Fact]
    public void The_offer_during_a_trip_pays_coins_or_brings_the_dog_back()
    {
        using var player = new Save { Trips = 20 }.Play();
        player.SendDog();
        player.WaitFor("Offer");
        // Either kind of offer may appear, so its kind is read before the tap hides it. The bell
        // brings the dog back and pays no coins; the other pays 50 and leaves the trip running.
        var isBell = player.Find<VideoOffer>().bellAd.Active;
        player.Choose("Offer");
        player.Wait(7);
        Assert.Equal((isBell, isBell ? 0 : 50, false), (Trip.Current.IsBack, Inventory.GoldCount, player.Sees("Offer")));
    }

    [Fact]
    public void The_daily_slot_pays_each_day_its_own_amount_and_a_leaner_second_week()
    {
        using var player = new Save().Play();
        var face = Kit.Slot(400, 400, Kit.Text("", 300, 80).As(out Label label), Kit.Icon("Gem", 99).As(out Image image))
            .As(out Box box);
        var slot = new SellSlot
        {
            productType = eCurrencyType.gem,
            costType = eCurrencyType.free,
            ProductLabel = label,
            CostLabel = label,
            productImage = image,
            button = box,
            PriceBg = box,
            allDailyRewards = [new(box, image)],
        };
        PopUpManager.instance.Layer.Add(Kit.Tappable(face, slot.OnTap).Named("Daily").With(slot));
        // Select is lazy: the taps happen only when string.Concat below walks the sequence, once
        // for each of the fourteen payments.
        var paid = Enumerable.Range(0, 14).Select(_ =>
        {
            var before = Inventory.GemCount;
            player.Tap("Daily");
            player.Wait(1.5f);
            return Inventory.GemCount - before;
        });
        // Each digit is the gain of one tap. The first seven add up to 10 gems and the next seven
        // to 8.
        Assert.Equal("12111131111112", string.Concat(paid));
    }

    /// <summary>
    /// The limit is 15 dogs: at 14 the offer still shows, at 15 the thanks take its place.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void An_offer_of_dogs_gives_way_when_the_room_has_them_all(int dogs, bool isOffered)
    {
        using var player = new Save { Dogs = dogs }.Play();
        var (offer, thanks) = (new Node("Offer"), new Node("Thanks"));
        PopUpManager.instance.Layer.Add(new DisableIfAllDogs { toEnable = [offer], toDisable = [thanks] });
        Assert.Equal((isOffered, !isOffered), (offer.Active, thanks.Active));
    }

    [Fact]
    public void A_room_deal_left_open_past_its_end_turns_to_another_offer_until_midnight()
    {
        using var player = new Save().Play();
        CanvasManager.instance.SetSpecialDealBadgeActive();
        StoreUI.SetRoomDeal(0);
        player.WaitFor("Buy8");
        player.Clock.Advance(TimeSpan.FromHours(25).TotalSeconds);
        player.Wait(0.1f);
        Assert.Single(["Buy9", "Buy10", "Buy11"], player.Sees);
        // The replacement ends at the coming midnight, not a full day after it appeared.
        Assert.Equal(Clock.Now.Date.AddDays(1), SpecialDealUI.NextDealTime);
    }
}
