/*
 * Boots the game on a new device or from a prepared save and follows what a player is asked, then
 * reads the stored preferences, the log and the scene tree. Players are built either directly,
 * which runs the first boot, or through Save, which starts with progress and settings in place.
 * The cases cover consent by region and age, quitting, popups that cover one another, a damaged
 * save, the outside services and the older title scene.
 */
using Hornabbles.Framework;
using Hornabbles.Interface;
using Hornabbles.Services;

namespace Hornabbles.Tests.Framework;

public class BootTests
{
    /// <summary>
    /// The rows stand on both sides of the range taken for EU: offsets of -2 and 3.5 hours fall
    /// inside it, -3 and 4 outside.
    /// </summary>
    [Theory]
    [InlineData(1, "EU")]
    [InlineData(3.5, "EU")]
    [InlineData(-2, "EU")]
    [InlineData(4, "WW")]
    [InlineData(-3, "WW")]
    public void A_first_boot_asks_what_the_region_needs_and_ends_in_the_comic(double utcOffset, string region)
    {
        using var player = new Player(new() { UtcOffset = TimeSpan.FromHours(utcOffset) });
        if (region == "EU")
            player.Choose("Accept");
        // Ok on an age of 0 leads nowhere, so typing goes on. The pad keeps the last two digits:
        // 1, 2, 3 leave 23, Erase leaves 2, and 5 makes 25.
        player.Choose("Ok", "0", "Ok", "1", "2", "3", "Erase", "5", "Ok");
        player.WaitFor("Many were tested.");
        player.Wait(1);
        Assert.Equal((region, 25, 2), (player.Pref("UserType"), player.Pref("PlayerAge"), player.Pref("MySessions")));
        Assert.Equal((region == "EU" ? 1 : 0, "USD"), (player.Pref("HasShownGDPR"), player.Pref("CountryCurrencyCode")));
    }

    /// <summary>
    /// A child still sends analytics but gets no attribution and child-directed ads. An adult who
    /// opted out loses analytics as well and is treated like a child by the ads.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true, true)]
    [InlineData(12, 0, true, false)]
    [InlineData(30, 1, false, false)]
    public void Reports_and_ads_obey_the_age_and_the_opt_out(int age, int optedOut, bool analytics, bool isAdult)
    {
        using var player = new Save { Also = { ["PlayerAge"] = age, ["CCPAOut"] = optedOut } }.Play();
        // Gives the game something to report, so that an empty event list means reporting is off.
        player.SendDog();
        Assert.Equal(analytics, player.Events().Count > 0);
        Assert.Equal(isAdult, player.Log.Exists(entry => entry.Message.StartsWith("[Attribution]")));
        Assert.Equal(isAdult ? "false" : "true", HouseAds.Current.Metadata!["is_child_directed"]);
    }

    [Fact]
    public void The_back_key_asks_once_about_quitting_in_the_boot_and_once_in_the_game()
    {
        using var player = new Player();
        player.WaitFor("Accept");
        player.Back();
        // The popup stays open for these 75 seconds, and the same number must turn up as the time
        // spent looking at it.
        player.Wait(75);
        player.Choose("No");
        Assert.Equal(("Main", 75), (player.Pref("Current_Visited_Screen"), player.Pref("Total_Time_Spent_Looking_AppExitPopup")));

        using var veteran = new Save().Play();
        veteran.Back();
        // Inside the game the question comes from the game's own manager, and the framework's
        // stack must stay empty or the player would be asked twice.
        Assert.True(PopUpManager.instance.IsOpen(PopUp.Quit) && !Vorda.PopUp.IsAnyPopupOpen());
    }

    [Fact]
    public void A_covered_popup_comes_back_and_a_cached_one_is_used_again()
    {
        using var player = new Save().Play();
        var stack = Vorda.PopUp;
        var box = Kit.Panel(900, 900, Kit.CloseButton(() => { }).As(out Button close));
        var modal = new ModalWithClosePopup { _closeButton = close };
        modal.SetonClose(stack.PopNavigationItem);
        // The modal is added hidden and put in the cache by hand, so GetPopup has to hand out this
        // very instance, as the last assertion checks.
        stack.Node.Add(PopupTemplates.Dress(modal, box).Hidden());
        stack._cachedPopups.Add(modal);
        // A second manager joins the scene, yet the instance must go on answering with the first
        // one's stack and its cached modal.
        Stage.Current.Scene.Add(new Node("Host", new VordaManager()));

        stack.GetGDPRPopup();
        player.Wait(1);
        stack.PushNavigationItem(stack.GetPopup<ModalWithClosePopup>()!);
        player.Wait(1);
        // "Yes" belongs to the GDPR popup, which is hidden while the modal covers it. Closing the
        // modal pops it and brings "Yes" back for the next tap.
        Assert.False(player.Sees("Yes"));
        player.Choose("Close", "Yes");
        Assert.Equal(("GDPR_OptOut", 0), (player.Pref("Last_Visited_Screen"), stack.NavigationStackCount));
        Assert.Same(modal, VordaManager.instance!.GetManager<PopupNavigationController>()!.GetPopup<ModalWithClosePopup>());
    }

    [Fact]
    public void A_damaged_save_is_restored_and_the_player_is_told()
    {
        using var player = new Save { Gems = 7 }.Play();
        // The app is shut down before its file is overwritten, so that the running game neither
        // holds the file nor writes over the damage.
        player.App.Dispose();
        File.WriteAllText(Path.Combine(player.DataFolder, "prefs.db"), "Not a database, not even a little bit of one.");
        player.Skip(1);
        player.WaitFor("\"backup was restored\"");
        player.Choose("Ok");
        player.WaitForRoom();
        Assert.Equal(7, player.Pref("gems"));
    }

    [Fact]
    public void The_outside_services_stand_ins_pay_nothing_and_attribution_reconnects_only_when_allowed()
    {
        using var player = new Save().Play();
        VordaMomentsManager.AddReward();
        Stage.Current.Scene.Add(new SocialTracking()).OnInitialised();
        // The order matters: the resume after false may connect again, the one after true may not,
        // which leaves two Connect entries in all.
        foreach (var optsOut in (bool[])[false, true])
        {
            CCPA.GDPROptOut(optsOut);
            player.Pause();
            player.Resume();
        }
        Assert.Equal((0, 2), (player.Pref("gems"), player.Log.Count(entry => entry.Message == "[Attribution] Connect")));
    }

    [Theory]
    [InlineData(true, "Game", "Next")]
    [InlineData(false, "Next", "Game")]
    public void The_older_title_screen_loads_its_scene_and_merges_if_it_has_a_picture(bool hasPicture, string loaded, string not)
    {
        using var player = new Player(new() { Scenes = [Title, () => new Node("Next"), () => new Node("Game")] });
        player.Wait(5);
        // With a picture, Game is loaded and Title is gone. Without one, Next is loaded and Title
        // stays beside it.
        Assert.Equal([true, false, !hasPicture], ((string[])[loaded, not, "Title"]).Select(IsThere));

        static bool IsThere(string name) => Stage.Current.Root.Find(name) is not null;

        // Builds the scene with the parts the loader refers to. The picture node exists in both
        // cases, and leaving gameSplashImage null is what makes the second one.
        Node Title() => Canvas.Create("Title", 0,
                Kit.Shade().As(out Box color), Kit.Icon("App", 300).As(out Image logo), Kit.Icon("Bell", 90).As(out Image bar),
                new Node("Tap").As(out var tap), new Node("Picture", new Group()).As(out Group picture))
            .With(new SplashSceneLoader
            {
                SplashClip = eSoundClips.Bell,
                colorScreen = color,
                LogoRenderer = logo,
                progressBar = bar,
                progressBG = tap,
                tapToContinue = tap,
                gameSplashImage = hasPicture ? picture : null,
            });
    }
}
