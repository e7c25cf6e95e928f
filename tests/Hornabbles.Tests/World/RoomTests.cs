/*
 * Checks what goes on in and around a room: loading and unloading, taps on props, the care of the
 * dog, the pointer at the safe, and what a return to the game reports. Each test makes its own
 * player, from a Save for the whole game or from a bare scene for single components, and then
 * drives it by frames, seconds and taps. The player is disposed at the end of the test, since
 * rooms, items and preferences are reached through static members.
 */
using GameTables;
using Hornabbles.Interface;
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public class RoomTests
{
    [Fact]
    public void A_room_that_is_taken_away_comes_back_by_itself()
    {
        using var player = new Save { Room = 1 }.Play();
        var unloaded = new List<int>();
        RoomController.OnRoomUnloaded.Join(unloaded.Add);
        RoomController.LoadRoom(1);
        RoomController.UnloadRoom();
        // Two frames are enough for the unloading to be reported and too few for the room to
        // return; after six in all it is back.
        player.WaitFrames(2);
        Assert.Equal((1, RoomController.NoRoom), (unloaded.Single(), RoomController.CurrentRoomID));

        player.WaitFrames(4);
        Assert.Equal(1, RoomController.CurrentRoomID);
    }

    [Fact]
    public void A_return_is_reported_once_a_day_in_the_first_week()
    {
        using var player = new Save().Play();
        // The absences add up to 3, 3.5 and 7.5 days. The second falls on day 3 again and the
        // third lies past the week, so a single event is expected.
        foreach (var days in (double[])[3, 0.5, 4])
            player.Restart(TimeSpan.FromDays(days).TotalSeconds);
        Assert.Equal(["BackAtDay_3"], player.Events().Where(name => name.StartsWith("BackAtDay_")));
    }

    [Fact]
    public void The_developers_checkpoint_erases_all_but_one_pet()
    {
        using var player = new Save { Gems = 9, Items = 30, Also = { ["Cat_4"] = 1 } }.Play();
        GameInitializer.SetCheckPointGardenOne();
        Assert.Equal([0, 1, 5, 6], ItemManager.GetUnlockedItems(0));
        // Null stands for a key that is not saved, so the gems are erased rather than set to zero,
        // while pet 4 keeps its key.
        Assert.Equal((null, 1, 4), (player.Pref("gems"), player.Pref("Cat_4"), player.Pref("Room_1_Slot_2")));
    }

    [Fact]
    public void An_animated_prop_takes_its_clips_in_turn_and_not_too_fast()
    {
        var played = new List<string>();
        var animator = new Animator([.. ((string[])["Idle", "OnTap", "OnTap2"]).Select(Noted)]);
        var prop = new OnTapAnimator { animController = animator, totalSteps = 2 };
        using var player = TestScene.PlayOnCanvas(new Node("Prop", new HitArea(), animator, prop).Sized(300, 300));
        prop.TapEventOff.Join(() => played.Add("off"));

        // The second tap follows the first without a pause and plays nothing. The third, two
        // seconds on, plays OnTap2; the fourth starts over with OnTap, and the tap-off event falls
        // between those two.
        foreach (var pause in (float[])[0, 2, 2, 0])
        {
            player.Choose("Prop");
            player.Wait(pause);
        }
        Assert.Equal(["Idle", "OnTap", "OnTap2", "off", "OnTap"], played);

        // Clips and the tap-off event write to the same list, so their order relative to each
        // other is checked too.
        Clip Noted(string name) => Clip.Still(name).OnEnter(() => played.Add(name));
    }

    [Fact]
    public void Picture_props_change_for_a_tap_and_while_they_are_held()
    {
        using var player = TestScene.PlayOnCanvas();
        Sprite[] sprites = [Content.Sprite("Icons/Gem"), Content.Sprite("Icons/Bell")];
        // The held renderer starts without a sprite, so the first picture it shows after the
        // release comes from Props.Hold and not from its own start.
        var (swapped, held) = (new SpriteRenderer(sprites[0]), new SpriteRenderer(null));
        Stage.Current.Root.Find("Canvas")!.With(
            new SoundManager(),
            new Node("Swap", new HitArea()).Sized(300, 300).With(Props.Swap(swapped, sprites)),
            new Node("Hold", new HitArea()).Sized(300, 300).At(0, 500).With(Props.Hold(held, sprites[0], sprites[1])));

        player.Tap("Swap");
        player.Tap("Swap");
        // The picture began as the first sprite, so a plain toggle would be back there after two
        // taps and fail here.
        Assert.Same(sprites[1], swapped.Sprite);

        var spot = player.Sight.Locate("Hold");
        player.Press(spot);
        Assert.Same(sprites[1], held.Sprite);
        player.Release(spot);
        Assert.Same(sprites[0], held.Sprite);
    }

    [Fact]
    public void A_glow_goes_round_its_colours()
    {
        var picture = new SpriteRenderer(null);
        using var player = TestScene.Play(picture, new SpriteColorLerp { colorArray = [Color.Black, Color.White] });
        // The readings fit legs of one second: at 2.25 the glow is a quarter of the way from white
        // to black, and at 5.25, three legs later, a quarter of the way from black to white.
        player.Wait(2.25f);
        Assert.Equal(0.75f, picture.Color.R, 0.03f);
        player.Wait(3);
        Assert.Equal(0.25f, picture.Color.R, 0.03f);
    }

    [Fact]
    public void The_room_stays_put_under_a_finger_that_cares_for_the_dog()
    {
        using var player = new Save().Play();
        player.Choose("Doggo", "Brush");
        Assert.True(CameraDrag.Locked);
    }

    [Fact]
    public void The_safe_is_pointed_at_once_and_the_pointer_goes_with_its_room()
    {
        // Items are owned from number 0 up, so the count must be one more than the safe's number
        // to include it.
        using var player = new Save { Items = SafeBoxTutorial.SafeItem + 1, Also = { ["Room_1"] = 1 } }.Play();
        Prefs.Delete("SafeBoxTutorialScene");
        // The second visit to room 0 expects no pointer: leaving the room ends the showing for
        // good, though the safe was not tapped.
        foreach (var (room, isPointedAt) in (ReadOnlySpan<(int, bool)>)[(0, true), (1, false), (0, false)])
        {
            RoomController.LoadRoom(room);
            player.Wait(1);
            Assert.Equal(isPointedAt, CanvasManager.instance.WorldHand.Active);
        }
    }

    [Fact]
    public void A_send_asks_for_leave_to_notify_and_the_game_does_not_wait_for_the_answer()
    {
        using var player = new Save().Play();
        // Null leaves the question unanswered. The send has to finish all the same with nothing
        // logged, and the refusal is logged within two frames of the answer.
        player.Device.AllowsNotifications = null;
        player.SendDog();
        Assert.DoesNotContain(player.Log, entry => entry.Message.StartsWith("Permission"));

        player.Device.AllowsNotifications = false;
        player.WaitFrames(2);
        Assert.Single(player.Log, entry => entry.Message == "Permission denied");
    }

    [Fact]
    public void Marks_and_locks_go_and_a_send_button_is_readied()
    {
        using var player = new Save().Play();
        var layer = PopUpManager.instance.Layer;
        var (mark, help, sent) = (layer.Add(new Node("Mark")), new Node("Help"), Kit.Text("", 100, 100));
        // The button starts hidden, so the tap below succeeds only if the counter has shown it. It
        // is the one node the test hides itself; the other four are put away by the components.
        var send = Kit.Button(Game.rowIds.Dog_Act_Go, Tone.Go, layer.Add(new AlertEnabler { AlertImage = mark }).OnTap).Hidden();
        var counter = new StealSendCounter
        {
            sendButton = send.Get<Button>(),
            sentLabel = sent.Get<Label>(),
            explinationButton = help,
        };
        var padlock = layer.Add(new Node("Lock", new HideLock()));
        layer.Add(new Node("Sender", send, help, sent, counter).At(0, 800));

        player.Choose("Go out");
        Assert.DoesNotContain([mark, help, sent, padlock], node => node.Active);
    }
}
