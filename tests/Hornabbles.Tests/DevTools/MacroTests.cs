/*
 * Checks macros, which are text with one action a line, through their whole path:
 * WriteReplayInputs records touches, SaveReplayInputs holds the text and uploads it, and
 * ReadReplayInputs plays it back. Some tests work the tool in the full game through WithTheTool.
 * Others use OnABench, a bare scene with one control, where the effect of a single line can be
 * measured. The three are reached through their Instance, so a player must be running before they
 * are used.
 */
using System.Text.Json;
using System.Web;
using Hornabbles.DevTools;
using Hornabbles.Interface;
using static Hornabbles.Tests.DevTools.Tester;

namespace Hornabbles.Tests.DevTools;

public class MacroTests
{
    static ReadReplayInputs Replay => ReadReplayInputs.Instance;
    static WriteReplayInputs Recorder => WriteReplayInputs.Instance;
    static string Recorded => SaveReplayInputs.Instance.GetReplayAsString;

    [Fact]
    public void A_recording_goes_to_the_service_and_does_the_same_on_another_device()
    {
        // The server reads this when a request comes, so it must be filled from the upload before
        // the other device downloads.
        var stored = "";
        using var server = new LoopbackServer(request => request.Method == "POST"
            ? """{"success":1,"insertId":42}"""
            : JsonSerializer.Serialize(new { success = 1, message = new { idMacro = 42, macro = stored } }));
        string[] keys = ["DOGCUSTOMNAME_0Room_0", "IsStealingAtRoom_0"];
        object?[] outcome;
        using (var player = WithTheTool(server))
        {
            // Nothing has been recorded yet, so this upload must send nothing; the check for a
            // single request further down depends on that.
            player.Choose("Record", "Stop", "Upload");
            player.Choose("Record");
            player.Wait(1);
            // The drag moves the tool itself and must stay out of the recording, which ends up
            // with one Swipe, the later one.
            player.Drag(player.Sight.Locate("MacroHandle"), new(760, 1900));
            Assert.Empty(Recorded);
            player.Choose("Doggo", "NameTag", "Name", "Name");
            player.Type(" Ender");
            player.Choose("Close");
            player.Wait(1);
            player.SendDog();
            player.Wait(3);
            player.Drag(new Vector2(800, 900), new(300, 900));
            // Mayus switches capitals on and then off, giving "Hi"; the x is erased, and the 2 and
            // the typed "!" make "Hi2!".
            player.Choose("Stop", "MacroName", "Mayus", "Key_h", "Mayus", "Key_i", "Key_x", "Backspace", "Numbers", "Key_2");
            player.Type("!");
            player.Choose("Enter");
            player.Choose("Upload");
            player.WaitFor("The Uploaded Macro ID is: 42");
            // Read while the first player still runs, to be compared with what the replay leaves
            // on the second.
            outcome = [.. keys.Select(player.Pref)];
            Assert.DoesNotContain(null, outcome);
        }
        var form = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Body);
        Assert.Equal(("Hi2!", true), (form["name"], form["creationTime"]!.StartsWith("20")));
        stored = form["macro"]!;
        Assert.Equal("Resolution Tap Tap Tap Tap Field Tap Tap Tap Swipe", Actions(stored));

        // This screen has another shape than the 540 by 960 one, so the taps hit the same things
        // only if the Resolution line is used to place them.
        using var other = WithTheTool(server, (720, 1600));
        other.Choose("Download");
        other.Fill("MacroId", "42");
        other.Choose("Download");
        // While a macro plays, Record is hidden, so its return marks the end of the replay.
        Assert.Equal((true, false, true), (Replay.IsReading, other.Sees("Record"), other.Sees("CheatsButton")));
        other.WaitFor("Record");
        Assert.Equal(outcome, keys.Select(other.Pref));
        Assert.StartsWith("/api/v2/cheats/game/macros/42?bundleName=", Assert.Single(server.Requests.Skip(1)).Path);
    }

    [Fact]
    public void Cheats_play_stop_and_record_and_the_tab_hides_the_tool()
    {
        using var player = InThePopup(bare: false);
        player.RunCheat("ExecuteMacro", ("macro", "Wait 0\nDance"));
        player.Wait(2);
        Assert.Equal(["Dance"], Replay.MacroArrayToActions);
        player.RunCheat("StopRecordingAndUpload");
        Assert.False(Replay.IsReading);
        player.RunCheat("StartRecordingInputs");
        player.RunCheat("StopRecordingAndUpload");
        // Nothing else is touched in between, so the Tap comes from working the popup to reach the
        // stop cheat.
        Assert.Equal((false, true), (Recorder.isWriting, Recorded.Contains("Tap")));
        player.RunCheat("StartRecordingInputs");
        player.RunCheat("CancelRecording");
        Assert.Equal((false, true), (Recorder.IsBusy, Recorded.Contains("Tap")));
        player.OpenTab("Macros");
        player.Choose("Show tool");
        player.Choose("Hide tool");
        Assert.False(player.Sees("Record"));
    }

    /// <summary>
    /// Success must be exactly 1: a 2 is refused even though it brings the same macro.
    /// </summary>
    [Theory]
    [InlineData("""{"success":1,"message":{"idMacro":7,"macro":"Dance"}}""", true)]
    [InlineData("""{"success":2,"message":{"idMacro":7,"macro":"Dance"}}""", false)]
    [InlineData("""{"success":0,"message":"No such macro"}""", false)]
    public void A_downloaded_macro_plays_only_if_the_service_says_yes(string reply, bool plays)
    {
        using var server = new LoopbackServer(_ => reply);
        using var player = InThePopup(server, bare: false);
        player.RunCheat("DownloadAndExecuteMacro", ("idMacro", "7"));
        Assert.Equal((plays, !plays),
            (Replay.IsReading, player.Log.Any(entry => entry.Message.StartsWith("Error downloading macro: "))));
    }

    [Fact]
    public void The_keyboard_types_only_what_its_field_takes_and_a_refused_upload_shows_no_id()
    {
        using var server = new LoopbackServer(_ => """{"success":0,"message":"Full"}""");
        using var player = WithTheTool(server);
        // The field takes digits, so of a, space, 4 and [ only the 4 stays.
        player.Choose("MacroId", "Key_a", "Space", "Numbers", "Key_4", "Symbols", "Key_[", "Alphabeth", "Hide");
        Assert.Equal("4", player.Find<RecordInputsView>().macroId.Text);
        SaveReplayInputs.Instance.WriteReplayMacroAsString("Wait 0");
        player.Choose("Play recording", "Upload");
        Assert.Contains(player.Log, entry => entry.Message == "Error uploading macro: Full");
        Assert.False(player.Sees("Server Message"));
    }

    /// <summary>
    /// A bar parts the lines, and a single letter X is short for "Field X". While counts the
    /// repeats after the first round, so "While 2" plays L three times. An empty line ends the
    /// macro, so the N after it is not typed. An End without a While is passed over, but a While
    /// without an End stops the replay, as do a bad number, a negative wait and a Tap with one
    /// coordinate. In a Field line, the two characters \n are typed as a line break.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("K||L", "K")]
    [InlineData("K|End|L", "KL")]
    [InlineData("K|While 2|L|End|M||N", "KLLLM")]
    [InlineData("While|K|End 1|L|End|M", "KLLM")]
    [InlineData("While 2|K|While 1|L|End|M|End|N|End|P", "KLLMNKLLMNKLLMN")]
    [InlineData("End|K|While 1|L|End", "KKLL")]
    [InlineData("K|While 3|L", "K")]
    [InlineData("While 1|K|Field 0 Ends|L|End", "KKL")]
    [InlineData("K|Field End|L", "KEndL")]
    [InlineData(@"Field a  b\nc", "a  b\nc")]
    [InlineData("K|While x|L|End", "K")]
    [InlineData("K|Wait 0,1|L|Wait -1|M", "KL")]
    [InlineData("K|Tap 5|L", "K")]
    [InlineData("K|Resolution 0 x 5|L", "K")]
    [InlineData("While 200000|Wait 0|End|K", "K")]
    public void Lines_play_in_order_until_the_end_or_a_bad_one(string lines, string played)
    {
        var typed = "";
        using var player = OnABench(() => Kit.Field("Text", 800));
        var field = player.Find<InputField>();
        // The field is emptied after each change, so that a repeated letter is a change again and
        // gets counted.
        field.Changed.Join(text => (typed, field.Text) = (typed + text, ""));
        // Puts the focus into the field, which sits in the middle of the 1080 by 1920 screen;
        // Field lines need it.
        Replay.StartReadingFile("Tap 540 960");
        player.WaitUntil(() => !Replay.IsReading);
        Replay.StartReadingFile(string.Join('\n', lines.Split('|').Select(line => line.Length == 1 ? $"Field {line}" : line)));
        player.WaitUntil(() => !Replay.IsReading);
        Assert.Equal(played, typed);
    }

    [Fact]
    public void Points_are_scaled_and_a_stopped_replay_leaves_nothing_behind()
    {
        var clicks = 0;
        using var player = OnABench(() => Kit.IconButton("Plus", Tone.Go, () => clicks++));
        // The middle of 200 by 100 is scaled to 540 960, where the button is. After half a second
        // the first tap has clicked and the swipe is still holding its touch.
        Replay.StartReadingFile("Resolution 200 x 100 @ 60Hz\nTap 100 50\nSwipe 1 1 9 9\nTap 100 50");
        player.Wait(0.5f);
        Assert.Equal((1, 1), (clicks, VirtualTouch.TouchCount));
        Replay.StopReadingFile();
        // This macro has no Resolution line, so its tap hits the button only if the scale of the
        // stopped one is gone. The tap is due after 2 seconds, hence no click at 1.5 and one at
        // 2.5.
        Replay.StartReadingFile("Wait 2\nTap 540 960");
        player.Wait(1.5f);
        Assert.Equal((1, 0), (clicks, VirtualTouch.TouchCount));
        player.Wait(1);
        Assert.Equal((2, false), (clicks, Replay.IsReading));
    }

    [Fact]
    public void The_recorder_measures_from_start_to_end_and_a_pinch_replays_as_a_zoom()
    {
        using var player = OnABench(() => new Node("Zoom", new PanZoom()));
        Recorder.StartRecording();
        Recorder.StopRecording();
        player.Wait(2);
        Assert.False(Recorder.isWriting);

        Recorder.StartRecording();
        player.Wait(1.1f);
        player.Drag(new Vector2(500, 100), new(100, 500));
        // A drag of 50 pixels is short enough to be recorded as a Tap, at the point where it
        // ended.
        player.Drag(new Vector2(100, 100), new(150, 100));
        player.App.Input.Press(new(600, 900), 1);
        player.Press(new Vector2(400, 900));
        player.App.Input.Release(new(700, 900), 1);
        player.Release(new(1000 / 3f, 900));
        Recorder.StopRecording();
        Assert.Equal(
            [
                "Resolution 1080 x 1920 @ 60Hz", "Swipe 500 100 100 500", "Tap 150 100",
                "Pinch 600 900 700 900 400 900 333.3333 900", "",
            ],
            Recorded.Split('\n').Where(line => !line.StartsWith("Wait ")));

        // The fingers start 200 apart and are 300 apart when the first one lifts, so the size goes
        // from 5 to 5 × 200 / 300 = 3.33. The second finger's last move comes too late to zoom.
        var zoomed = Camera.Main.Size;
        Camera.Main.Size = 5;
        Replay.ReadCurrentMacro();
        player.WaitUntil(() => !Replay.IsReading);
        Assert.Equal(3.33f, zoomed, 0.01f);
        Assert.Equal(zoomed, Camera.Main.Size, 0.01f);
    }

    /// <summary>
    /// Keeps the first word of each line and drops the waits, whose lengths depend on timing.
    /// </summary>
    static string Actions(string macro) =>
        string.Join(' ', macro.TrimEnd().Split('\n').Select(line => line.Split(' ')[0]).Where(word => word != "Wait"));

    static Player OnABench(Func<Node> thing) => TestScene.Play(() =>
        new Node("Bench", new Camera(), new SoundManager(), Canvas.Create("Canvas", 0, thing()), MacroScene.Build()));

    static Player WithTheTool(LoopbackServer server, (int, int)? size = null)
    {
        var settings = new { cheatsAddress = server.Address };
        var player = new Player(new() { Saved = new Save().Keys(), Settings = settings, Size = size ?? (540, 960) });
        // The key is set before CheatsButton is chosen, since the button does not show without it.
        Prefs.SetString("QA_MENU", Machine.Id);
        player.WaitForRoom();
        player.Choose("CheatsButton");
        player.OpenTab("Macros");
        player.Choose("Show tool", "Done");
        return player;
    }
}
