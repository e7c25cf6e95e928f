/*
 * Cares for the dog through its menu and checks what each action does to the lock, the menu, the
 * sounds and the happiness. Each test starts its own player on a save past the tutorial, opens the
 * menu by tapping the dog and then holds, waits or taps. The timings matter, since several checks
 * fall just before or just after an action ends.
 */
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public class CareTests
{
    /// <summary>
    /// A spot away from the dog, where a held finger feeds nothing however long it stays.
    /// </summary>
    static readonly Vector2 Sky = new(540, 1500);

    [Fact]
    public void A_treat_waits_for_its_three_bites_and_the_finger_that_ends_it_taps_nothing()
    {
        using var player = new Save().Play();
        var dog = player.Find<DogCare>().Middle;
        player.Choose("Doggo", "Treat");
        player.Hold(Sky, 8);
        Assert.Equal((true, false, false, 0), (Doggo.instance.Locked, player.Sees("Album"), player.Sees("Go out"), Happiness));

        // Three seconds on the dog are enough for all the bites. The menu is back while the finger
        // is still down, and OnInteraction stays true until just after the release, so that
        // lifting the finger does not count as a tap on a button.
        player.Press(dog);
        player.Wait(3);
        Assert.Equal(3, player.Heard.Count(clip => clip == "Chomp"));
        Assert.Equal((true, true), (player.Sees("Go out"), CatInteractionUI.OnInteraction));
        Assert.InRange(Happiness, 24, 33);
        player.Release(dog);
        player.Wait(0.1f);
        Assert.False(CatInteractionUI.OnInteraction);

        var fed = Happiness;
        // The same happiness after a new start shows that it was saved.
        player.Restart();
        Assert.Equal(fed, Happiness);
    }

    [Theory]
    [InlineData("Brush", "BRUSH_")]
    [InlineData("Wash", "WASH_")]
    public void Grooming_lasts_five_seconds_and_counts_only_under_a_finger(string button, string sound)
    {
        using var player = new Save().Play();
        var dog = player.Find<DogCare>().Middle;
        player.Choose("Doggo", button);
        // Choose has already waited 0.4 seconds after its tap, so the lock is checked at about 4.7
        // seconds and the end at about 5.3, on either side of the five.
        player.Hold(dog, 2);
        player.Wait(2.3f);
        Assert.True(Doggo.instance.Locked);
        player.Wait(0.6f);
        Assert.Equal((3, true), (player.Heard.Count(clip => clip.StartsWith(sound)), player.Sees(button)));
        Assert.InRange(Happiness, 15, 27);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_menu_grows_with_the_fifth_trip(int trips, bool isWhole)
    {
        using var player = new Save { Trips = trips }.Play();
        player.Choose("Doggo");
        Assert.All(["Treat", "Brush", "Wash", "Go out"], (string button) => Assert.True(player.Sees(button)));
        Assert.All(["Dress", "Selfie", "Play"], (string button) => Assert.Equal(isWhole, player.Sees(button)));
    }

    [Fact]
    public void A_selfie_is_offered_for_sharing_and_the_menu_comes_back()
    {
        using var player = new Save().Play();
        player.Choose("Doggo", "Selfie", "Dismiss");
        Assert.True(player.Sees("Treat"));
    }

    [Fact]
    public void The_heart_explains_itself_until_the_back_key_a_window_or_the_dog()
    {
        using var player = new Save().Play();
        player.Wait(1);
        player.Choose("Heart");
        Assert.True(player.Sees("MoodExplanation"));
        player.Back();
        // The back key must close the explanation and go no further, or it would also ask whether
        // to quit.
        Assert.False(player.Sees("MoodExplanation") || PopUpManager.instance.IsOpen(PopUp.Quit));
        player.Choose("Heart", "Album", "Close");
        Assert.False(player.Sees("MoodExplanation") || PopUpManager.instance.IsOpen(PopUp.Album));
        player.Choose("Heart", "Doggo");
        Assert.Equal((false, true), (player.Sees("MoodExplanation"), player.Sees("Go out")));
    }

    /// <summary>
    /// Asks the game at each use, which is why the treat test keeps the earlier value in a
    /// variable.
    /// </summary>
    static int Happiness => DogHappyness.instance.GetHappyness();
}
