/*
 * Checks the visitors that come by the clock and by the number of trips: the daily chest with its
 * GemDog, the golden pet and the ad animal. A test starts from a Save with a chosen number of
 * trips, moves time on by restarting after some hours or by advancing the clock, and then looks at
 * what is shown and paid. Short waits after a restart give a visitor time to appear, so an absence
 * means that it is not due.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public class VisitorTests
{
    const int Hour = 3600;

    [Theory]
    [InlineData("FREE", 100, 149, 1)]
    [InlineData("PremiumChest", 200, 299, 2)]
    public void One_chest_a_day_can_be_taken_and_the_next_announces_itself(string chest, int least, int most, int mostGems)
    {
        using var player = new Save { Trips = 9, ChestWaits = true }.Play();
        player.Choose(chest);
        player.Wait(10);
        Assert.InRange(Inventory.GoldCount, least, most);
        Assert.InRange(Inventory.GemCount, 0, mostGems);
        Assert.False(player.Sees("DailyBadge"));

        player.Restart(afterSeconds: Hour);
        player.Choose("GemDog");
        Assert.Equal((true, false), (player.Sees("Daily Reward in: 30h 30m"), player.Sees(chest)));

        // An hour after the chest was taken, 30h 30m were left, so 31 more hours end half an hour
        // past its time of 18:00. It then opens without GemDog being tapped.
        player.Restart(afterSeconds: 31 * Hour);
        player.WaitFor(chest, 6);
        Assert.Equal("01/08/2027 18:00:00", player.Pref("GEMDOG_SPAWNDATE"));
    }

    [Fact]
    public void Before_the_ninth_trip_the_chest_keeps_quiet_and_does_not_come_again()
    {
        using var player = new Save { Trips = 8, ChestWaits = true }.Play();
        player.Wait(5);
        // With eight trips the chest does not open by itself, so GemDog has to be tapped to reach
        // it.
        player.Choose("GemDog", "FREE");
        player.Restart(afterSeconds: 48 * Hour);
        player.Wait(5);
        player.Choose("GemDog");
        // After two days the wait is long over; the countdown stops at zero instead of going
        // negative, and no new chest appears.
        Assert.True(player.Sees("Daily Reward in: 0h 0m"));
    }

    [Fact]
    public void The_chest_waits_for_the_loot_and_then_stays_open_however_often_it_was_announced()
    {
        using var player = new Save { Trips = 9, ChestWaits = true, Also = { ["IsStealingAtRoom_0"] = 1 } }.Play();
        // The long wait lets the chest be announced repeatedly while the loot is still there. The
        // single opening sound at the end shows that it was opened once.
        player.Wait(35);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.DailyChest));
        player.Collect();
        Assert.True(player.Sees("FREE"));
        Assert.Single(player.Heard, "ZEZ_regalo_abierto");
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(150, true)]
    public void The_golden_pet_pays_every_tap_of_its_rush_and_is_then_away_for_twelve_hours(int taps, bool isSpent)
    {
        using var player = new Save { Trips = 16 }.Play();
        Assert.False(GoldenPet(player).Active);
        player.Restart(afterSeconds: 20 * Hour);
        var spot = player.Sight.Locate("GoldenPet");
        // The taps go to one spot with no wait between them, so that they fall within the rush.
        // Each pays one coin, also the 150 that use the pet up.
        for (var tap = 0; tap < taps; tap++)
        {
            player.Press(spot);
            player.Release(spot);
        }
        Assert.Equal(!isSpent, GoldenPet(player).Active);
        player.Wait(7);
        Assert.Equal((taps, false), (Inventory.GoldCount, GoldenPet(player).Active));

        player.Restart(afterSeconds: 11 * Hour);
        Assert.False(GoldenPet(player).Active);
        CameraDrag.instance.MoveCameraTo(new(-20, -20));
        // Eleven hours passed with the game closed and the twelfth passes while it is paused, so
        // the pet has to come on resuming, without a restart.
        player.Pause();
        player.Clock.Advance(Hour);
        player.Resume();
        Assert.True(player.Sees("\"A golden Hornabble!\"") && player.Sees("GoldenPet"));
    }

    /// <summary>
    /// The cases 11 and 12, and 15 and 16, stand on both sides of each visitor's threshold.
    /// Thirteen hours are allowed for all, so the trips alone decide.
    /// </summary>
    [Theory]
    [InlineData(11, false, false)]
    [InlineData(12, true, false)]
    [InlineData(15, true, false)]
    [InlineData(16, true, true)]
    public void Visitors_wait_for_their_number_of_trips(int trips, bool adAnimal, bool goldenPet)
    {
        using var player = new Save { Trips = trips }.Play();
        player.Restart(afterSeconds: 13 * Hour);
        player.Wait(12);
        Assert.Equal((adAnimal, goldenPet), (player.Find<AnimalEvent_AdCat>().Node.Active, GoldenPet(player).Active));
    }

    [Fact]
    public void The_ad_animal_is_away_for_three_hours_whether_or_not_its_video_paid()
    {
        using var player = new Save { Trips = 12 }.Play();
        player.Wait(12);
        player.Choose("AdAnimal", "Close");
        // Close earned nothing and still began the absence. At 2.9 hours the animal is away; the
        // 0.1 hour added below completes the three.
        player.Restart(afterSeconds: 2.9 * Hour);
        player.Wait(12);
        Assert.Equal((false, 0), (player.Sees("AdAnimal"), Inventory.GoldCount));

        player.Clock.Advance(0.1 * Hour);
        player.Wait(32);
        player.Choose("AdAnimal");
        player.Wait(10);
        Assert.InRange(Inventory.GoldCount, 309, 358);
    }

    [Fact]
    public void A_visitor_made_by_kind_is_made_once_and_opens_its_window()
    {
        using var player = new Save().Play();
        var animal = AnimalEventController.instance.GetCurrentAnimal();
        animal.Spawn(RoomController.CurrentRoom!.Node.Add(new Node("Spot").At(1, 1)).Add(new AnimalEventNode()));
        Assert.Same(animal, AnimalEventController.instance.GetCurrentAnimal());
        player.Choose(nameof(AnimalEvent_GemDog));
        Assert.True(PopUpManager.instance.IsOpen(PopUp.DailyChest));
    }

    /// <summary>
    /// The node is taken from its component so that it can be checked while it is inactive.
    /// </summary>
    static Node GoldenPet(Player player) => player.Find<GoldenCat>().SceneCatObject;
}
