/*
 * Tests what leaves the game: room and dog pictures, the rewards for sharing a reveal, the rating
 * prompt and the support mail. Pictures are checked as files in the player's data folder, and
 * links through the list that the simulated device keeps, so no browser or mail program is
 * involved. Rewards are read only after a wait of three seconds, which gives the payout time to
 * reach the purse.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public sealed class SharingTests
{
    [Fact]
    public void The_room_photo_is_saved_with_its_text_and_a_failure_is_not_passed_off_as_done()
    {
        using var player = new Save { Room = 1 }.Play();
        var folder = Path.Combine(player.DataFolder, "Shared");
        // A plain file with the folder's name stops the folder from being created, so saving must
        // fail.
        File.WriteAllText(folder, "in the way");
        player.Choose("Album", "Screenshot", "Share");
        Assert.False(player.Sees("Ok"));

        File.Delete(folder);
        player.Choose("Share");
        // Single also shows that the failed attempt left no second picture behind.
        var file = Assert.Single(Directory.GetFiles(folder, "*.png"));
        Assert.True(player.Sees(file));
        Assert.Equal(1024, Sprite.Decode(File.ReadAllBytes(file))!.Size.X);
        // A blank picture would compress to far fewer bytes, so the file size tells it from a
        // drawn one.
        Assert.True(new FileInfo(file).Length > 50_000, "The picture is blank.");
        Assert.Equal("Look at my lovely unicorn den! #Hornabbles @Tallowmere",
            File.ReadAllText(Path.ChangeExtension(file, ".txt")));
        player.Choose("Ok");
        Assert.True(player.Sees("Screenshot"));
    }

    [Fact]
    public void The_share_window_shows_the_home_dog_and_says_when_its_picture_is_saved()
    {
        using var player = new Save { Also = { ["DOGCUSTOMNAME_0Room_0"] = "Biscuit" } }.Play();
        CanvasManager.instance.EnableShareCatUI();
        player.Wait(0.5f);
        Assert.True(player.Sees("Biscuit"));
        player.Choose("TakePhoto", "Share");
        Assert.True(player.Sees("Picture saved!"));
    }

    [Fact]
    public void A_shared_reveal_pays_and_a_dismissed_one_does_not()
    {
        using var player = new Save { Gems = 8 }.Play();
        player.Choose("Album", "New Hornabble", "Portrait", "TakePhoto", "Dismiss");
        // The wait matters for a result of 0 too: a reward paid by mistake would have arrived by
        // then.
        player.Wait(3);
        Assert.Equal(0, Inventory.GoldCount);
        player.Choose("TakePhoto", "Share", "Ok", "Ok", "Close", "Close");
        player.Wait(3);
        Assert.Equal(50, Inventory.GoldCount);

        player.SendDog();
        // Sending the dog out must not bring up the photo button; it appears only with the return.
        Assert.False(player.Sees("TakePhoto"));
        player.AwaitDog();
        player.Choose("TakePhoto", "Share", "Ok");
        player.Wait(3);
        // The second share adds 20 to the 50 coins of the first.
        Assert.Equal(70, Inventory.GoldCount);
    }

    [Fact]
    public void The_rate_prompt_returns_after_two_days_and_asks_a_minor_before_leaving()
    {
        var options = new PlaytestOptions { Settings = new { iosStorePage = "https://store.example/game" } };
        // The save is not yet rated and gives an age of 9, which makes the prompt ask once more
        // before the store opens.
        using var player = new Save { Trips = 26, Also = { ["Rated"] = 0, ["PlayerAge"] = 9 } }.Play(options);
        player.SendDog();
        Assert.True(player.Sees("Maybe Later"));
        player.Back();
        // Closing the prompt with the back key puts it off and does not mark the game as rated.
        Assert.False(RateMe.IsDue);

        // Slightly more than two days, so the delay has surely run out.
        player.Clock.Advance(TimeSpan.FromDays(2.01).TotalSeconds);
        player.AwaitDog();
        player.Collect();
        player.SendDog();
        player.Choose("Yes!");
        // The first yes already stores the rating, but no link opens until the second question is
        // answered.
        Assert.Equal((1, 0), (player.Pref("Rated"), player.Device.OpenedLinks.Count));
        player.Choose("Yes");
        Assert.Equal(["https://store.example/game"], player.Device.OpenedLinks);
    }

    [Fact]
    public void The_sharing_flag_is_stored_as_off_by_its_first_read()
    {
        using var player = TestScene.Play();
        // The order in the tuple matters: reading the property first is what writes the 0 that
        // Pref then finds.
        Assert.Equal((false, 0), (SocialShareState.socialShareEnabled, player.Pref("SOCIAL_SHARE_ENABLED")));
    }

    [Fact]
    public void The_support_mail_is_escaped()
    {
        using var player = new Save().Play(new() { Settings = new { supportAddress = "help@studio.example" } });
        player.Choose("Album", "Settings", "help@studio.example");
        var link = Assert.Single(player.Device.OpenedLinks);
        Assert.StartsWith("mailto:help%40studio.example?subject=Support%20Request%20for%20Hornabbles%20-%20%3A", link);
        // Line breaks are sent as %0D%0A, and a plus sign must become %2B because some mail
        // programs read a bare one as a space.
        Assert.Contains("%0D%0ABattery%20Level%3A%20100%20%2B%0D%0A", link);
    }
}
