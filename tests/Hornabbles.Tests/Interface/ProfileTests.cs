/*
 * Covers dog names and the choice of the active dog, through the name tag, the album and a tap on
 * a dog in the room, and also the price counter for the next pet. Names are checked in the prefs,
 * under keys that hold the dog's number and the room's, and on the labels that show them.
 */
using Hornabbles.Interface;
using Hornabbles.Localization;
using Hornabbles.World;

namespace Hornabbles.Tests.Interface;

public class ProfileTests
{
    /// <summary>
    /// Spaces and tags are stored as typed, the second name is cut to its first 16 characters, and
    /// a name of nothing but spaces leaves "Old" in place.
    /// </summary>
    [Theory]
    [InlineData(" <b>Pip</b> ", " <b>Pip</b> ")]
    [InlineData("Sir Prancelot the Third", "Sir Prancelot th")]
    [InlineData("   ", "Old")]
    public void A_name_is_kept_as_typed_unless_it_is_blank(string typed, string kept)
    {
        using var player = new Save { Also = { ["DOGCUSTOMNAME_0Room_0"] = "Old" } }.Play();
        player.Choose("Doggo", "NameTag", "Name");
        // One backspace for each letter of the old name empties the field before typing.
        foreach (var _ in "Old")
            player.Press(Key.Backspace);
        player.Type(typed);
        player.Choose("Close");
        Assert.Equal((kept, kept), (player.Pref("DOGCUSTOMNAME_0Room_0"), Doggo.instance.CatOptionCanvas.NameLabel.PlainText));
    }

    [Fact]
    public void Turning_to_another_dog_renames_the_one_that_was_shown_and_the_other_can_be_chosen()
    {
        using var player = new Save { Dogs = 3 }.Play();
        var name = LanguageWizard.GetDogName(0, 0);
        player.Choose("Album", "Hornabbles", "CatLogSlot", "Choose me", "Name");
        player.Type("!");
        // Going back from dog 0 wraps to dog 2, the last of three.
        player.Choose("Previous", "Choose me");
        // The null shows that dog 2 got no name entry of its own from the edit.
        Assert.Equal((name + "!", null), (player.Pref("DOGCUSTOMNAME_0Room_0"), player.Pref("DOGCUSTOMNAME_2Room_0")));
        Assert.Equal((2, 2), (player.Pref("ActiveDogAtRoom_0"), Doggo.instance.shownDogID));
    }

    [Fact]
    public void A_dog_in_the_room_shows_its_name_for_a_moment_and_cannot_be_chosen_during_a_trip()
    {
        using var player = new Save { Dogs = 2 }.Play();
        player.SendDog();
        CameraDrag.instance.MoveCameraTo(RoomController.CurrentRoom!.roomDogNodes[1].Node.WorldPosition);
        player.Choose("DogNode");
        Assert.True(player.Sees(LanguageWizard.GetDogName(1, 0)));
        // The tag goes away by itself within this wait, so the dog must be tapped again before its
        // tag can be chosen.
        player.Wait(2.5f);
        Assert.False(player.Sees("NameTag"));
        player.Choose("DogNode", "NameTag", "Choose me");
        // With dog 0 on a trip, "Choose me" opens the details of dog 1 but leaves dog 0 as the one
        // shown.
        Assert.Equal((1, 0), (CanvasManager.instance.CatInfo.ID, Doggo.instance.shownDogID));
    }

    /// <summary>
    /// The save holds 9 gems throughout. The left number stops at the price: with two dogs the
    /// price is 5, so the counter reads 5/5 and not 9/5.
    /// </summary>
    [Theory]
    [InlineData(1, "9/15")]
    [InlineData(2, "5/5")]
    [InlineData(3, "7/7")]
    [InlineData(4, "9/10")]
    public void The_counter_shows_the_next_pets_price_once_however_often_it_is_drawn(int dogs, string counter)
    {
        using var player = new Save { Dogs = dogs, Gems = 9 }.Play();
        var text = new LanguageLocalize { id = "new_cat", label = new() };
        var node = new Node("Counter", text,
            new LocalizedCounter { lLocalizer = text, type = eCurrencyType.gem, productType = eProductType.cat });
        PopUpManager.instance.Layer.Add(node);
        // Setting the language after the node is in place must still leave a single counter in the
        // text.
        LanguageWizard.SetLanguage(Language.English);
        Assert.Equal($"New Hornabble \n{counter}<sprite=26>", text.label.Text);
    }
}
