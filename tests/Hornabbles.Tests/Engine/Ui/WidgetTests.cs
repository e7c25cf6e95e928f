/*
 * Drives single widgets with taps, keys, drags and the wheel, then checks both the component's
 * state and what the screen shows. Showing puts a widget on a bare canvas for the first three
 * tests, while the dialog test plays a save, since it needs the back key and the game's own quit
 * question.
 */
using Hornabbles.Interface;

namespace Hornabbles.Tests.Engine;

public class WidgetTests
{
    [Fact]
    public void A_field_edits_whole_letters_takes_composed_and_pasted_text_and_keeps_its_limit()
    {
        using var player = Showing(() => Kit.Field("Name", 900));
        var (field, ended) = (player.Find<InputField>(), new List<string>());
        field.MaxLength = 6;
        field.EditingEnded.Join(ended.Add);
        player.Tap("Name");
        player.Type("ñกี่b");
        // Left steps over b, so Backspace meets กี่, three chars that make one letter, and has to
        // remove them together.
        player.Press(Key.Left);
        player.Press(Key.Backspace);
        player.App.Input.Compose("に");
        player.WaitFrames(1);
        // Text being composed shows in the label at the caret but is not yet part of Text.
        Assert.Equal(("ñb", "ñにb"), (field.Text, field.Label.Text));

        player.Type("日");
        // The limit of 6 leaves room for three more letters: the line break is dropped, "<b>" fits
        // and "more" is cut off.
        player.Device.Clipboard = "<b\n>more";
        player.Press(Key.Paste);
        player.Tap("10,10");
        Assert.Equal(["ñ日<b>b"], ended);
        Assert.True(player.Sees("ñ日<b>b"));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_stops_at_its_ends()
    {
        using var player = Showing(() =>
            Kit.Scroller("List", 800, 600,
                Kit.Column(Enumerable.Range(0, 6).Select(row => Kit.Button($"Row {row}", Tone.Go, App.Quit)))));
        Assert.False(player.Sees("Row 5"));
        player.Drag("Row 2", "270,100");
        player.Wait(1);
        // The drag starts on a button that would quit, so this also proves that a drag is not
        // taken for a tap.
        Assert.True(player.Sees("Row 5") && !player.App.WantsToQuit);
        player.MoveTo(Screen.Size / 2);
        player.App.Input.Scroll(9);
        player.Wait(1);
        Assert.Equal(0, player.Find<ScrollView>().Offset);
    }

    [Fact]
    public void Switches_sliders_and_drop_downs_follow_the_pointer()
    {
        using var player = Showing(() =>
            Kit.Column(Kit.Switch("Sound"), Kit.Slider("Volume", 800), Kit.DropDown("Fruit", 600, "Fig", "Plum")));
        player.Choose("Sound", "Volume", "Fig", "Plum");
        Assert.Equal((true, 1), (player.Find<Toggle>().IsOn, player.Find<DropDown>().Index));
        Assert.Equal(0.5f, player.Find<Slider>().Value, 0.01f);
    }

    [Fact]
    public void A_dialog_keeps_the_back_key_from_the_game_and_a_picker_hands_its_date_over()
    {
        using var player = new Save().Play();
        DateTime? picked = null;
        Dialogs.PickDate(new DateTime(2027, 1, 31), date => picked = date);
        player.Back();
        // A month after 31 January is cut to 28 February 2027, and the year then steps back to
        // 2026.
        player.Choose("MM+1", "yyyy-1", "Ok");
        Assert.Equal(new DateTime(2026, 2, 28), picked);
        Assert.False(PopUpManager.instance.IsOpen(PopUp.Quit));
    }

    static Player Showing(Func<Node> widget)
    {
        var player = TestScene.Play(() => Canvas.Create("Canvas", 0, new SoundManager(), widget()));
        player.WaitFrames(1);
        return player;
    }
}
