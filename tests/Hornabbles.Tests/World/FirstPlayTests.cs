/*
 * Plays the opening of the game as a new player would, by waiting for texts and choosing what is
 * on screen. ReadComic passes the comic, Read waits for a spoken line, and AwaitAndCollect sees a
 * trip through to its reward. The steps follow the tutorial's own order, so a line awaited too
 * early or a trip left uncollected stops the test.
 */
using System.Globalization;
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public class FirstPlayTests
{
    /// <summary>
    /// With consent and age already saved, the game opens on the comic, or on the language list
    /// where the culture has no translation.
    /// </summary>
    static readonly PlaytestOptions Adult =
        new() { Saved = new Dictionary<string, object> { ["HasShownGDPR"] = 1, ["PlayerAge"] = 30 } };

    [Fact]
    public void A_new_player_goes_from_the_comic_to_the_bell_and_a_second_Hornabble()
    {
        using var player = new Player(Adult);
        ReadComic(player);
        Assert.False(player.Sees("Album"));
        foreach (var line in (string[])["Tap me and", "Send me out again?"])
        {
            Read(player, line);
            player.Choose("Doggo");
            AwaitAndCollect(player);
        }
        Assert.True(TutorialStep.TutorialFinished);
        foreach (var line in (string[])["then choose", "spoil me", "get me a friend"])
        {
            Read(player, line);
            player.SendDog();
            AwaitAndCollect(player);
        }
        // Two trips in the first loop and three in the second make five, each of which brought an
        // item. The eight gems are what the new Hornabble then uses up, leaving none.
        Assert.Equal((5, 5, 8), (player.Pref("TravelTimes"), ItemManager.GetTotalUnlockedItemsOnRoom(0), player.Pref("gems")));
        Assert.InRange(Inventory.GoldCount, 1, 400);

        player.Choose("Album", "New Hornabble", "Ok");
        Assert.Equal((2, 0), (CatManager.UnlockedCats.Count, Inventory.GemCount));
        Assert.Equal(CatManager.UnlockedCats[1], Doggo.instance.shownDogID);

        player.Restart();
        player.SendDog();
        // The bell stays hidden during the first trip after the restart and is offered only on the
        // next, where ringing it ends the trip at once.
        Assert.False(player.Sees("Bell"));
        AwaitAndCollect(player);
        player.SendDog();
        Read(player, "Ring the bell");
        player.Choose("Bell");
        Assert.True(Trip.Current.IsBack);
        Assert.Single(player.Events(), "START");
    }

    [Fact]
    public void A_tutorial_left_in_the_middle_begins_again_with_only_the_privacy_answers()
    {
        using var player = new Player(Adult);
        ReadComic(player);
        Read(player, "Tap me and");
        player.Choose("Doggo");
        player.Skip(2);
        ReadComic(player);
        // Starting over wipes the trip that was under way but must keep the age, or the player
        // would be asked again.
        Assert.Equal((null, null, 30),
            (player.Pref("IsStealingAtRoom_0"), player.Pref("SteallingRoom_0"), player.Pref("PlayerAge")));
    }

    [Fact]
    public void A_player_whose_language_is_missing_chooses_one_first()
    {
        using var player = new Player(Adult with { Culture = CultureInfo.GetCultureInfo("fi") });
        player.WaitFor("Deutsch");
        player.Choose("Deutsch");
        Assert.Equal(15, player.Pref("SAVED_LANGUAGE"));
        Assert.True(player.Sees("Comic"));
    }

    static void ReadComic(Player player)
    {
        foreach (var caption in (string[])["Many were tested.", "A creature was chosen!", "A bond was forged..."])
        {
            player.WaitFor(caption);
            player.Tap(caption);
        }
    }

    static void Read(Player player, string line)
    {
        // Spoken lines appear on screen in quotation marks, so they are added here and the callers
        // pass the bare text.
        player.WaitFor($"\"{line}\"");
        player.Wait(3);
    }

    static void AwaitAndCollect(Player player)
    {
        player.Wait(6);
        player.AwaitDog();
        player.Wait(2);
        player.Collect();
    }
}
