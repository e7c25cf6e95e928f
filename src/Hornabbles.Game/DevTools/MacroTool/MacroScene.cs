/*
 * Builds the whole macro tool as one canvas. The keyboard is made first, because the recorder, the
 * holder, the virtual touch and the text fields all take a reference to it. The panel is a column
 * of a handle and three cards, whose buttons call a RecordInputsView that is created last, from
 * the finished parts. The tool starts hidden, and ReplaySystemView holds it.
 */
namespace Hornabbles.DevTools;

public static class MacroScene
{
    const float Width = 800;
    /// <summary>
    /// 720 wide, from -360 to 360 about the middle. The rows are laid out to fill it: Cancel spans
    /// -360 to -10, and Upload 10 to 360.
    /// </summary>
    const float Inner = Width - 80;

    /// <summary>Recorder, holder and player, which are always awake, with the floating tool and its keyboard.</summary>
    public static Node Build()
    {
        var keys = KeyboardScene.Build().As(out VirtualKeyBoard keyboard);
        var touch = new VirtualTouch { keyboard = keyboard };
        // The recorder, holder and player stay outside this node, so hiding it does not switch
        // them off.
        var tool = new Node("FloatingTool", Panel(keyboard)).Hidden();
        return Canvas.Create("Macros", Layers.MacroTool,
            new WriteReplayInputs { virtualKeyboard = keyboard },
            new SaveReplayInputs { virtualKeyBoard = keyboard },
            new ReadReplayInputs { virtualTouch = touch },
            touch,
            new ReplaySystemView { replaySystemGO = tool },
            tool,
            keys);
    }

    static Node Panel(VirtualKeyBoard keyboard)
    {
        // The buttons need the view, and the view needs the buttons. The lambdas below capture the
        // variable and read it when clicked, after it has been set; passing view.StartRecording
        // directly would bind to null here.
        RecordInputsView view = null!;
        // Stop and the upload form start hidden. The view takes a visible Stop button to mean that
        // a recording runs, so Record and Stop must not both start visible.
        var panel = Kit.Column(8,
            Kit.Plate("MacroHandle", Palette.Pink, Width, Kit.LeastTarget, Box.Round).As(out var topMenu)
                .With(new HitArea(), Kit.Icon("Hand", 84).At(90 - Width / 2, 0), Kit.Title("Touch macros", 500, 80, 58)),
            Card(210,
                Kit.Text("0:00", 300, 110, 90).At(-160, 6).As(out Label timer),
                RoundButton("Record", Box.Round, () => view.StartRecording()).As(out var record),
                RoundButton("Stop", 12, () => view.StopRecording()).Hidden().As(out var stop)).As(out var recUI),
            Card(440, new ReplayFileControllerView(),
                Kit.Button("Play recording", Tone.Go, () => view.PlayMacro(), Inner).At(0, 100),
                Field("MacroId", 270, "Id", keyboard).At(-225, -88).As(out InputField id),
                Kit.Button("Download", Tone.Quiet, () => view.DownloadMacro(), 430).At(145, -88)).As(out var menu),
            Card(580,
                Field("MacroName", Inner, "Name", keyboard).At(0, 180).As(out InputField name),
                Field("MacroDescription", Inner, "Description", keyboard).At(0, 22).As(out InputField description),
                Kit.Button("Cancel", Tone.Quiet, () => view.CancelMacro(), 350).At(-185, -156),
                Kit.Button("Upload", Tone.Go, () => view.SendAndUploadMacro(), 350).At(185, -156)).Hidden().As(out var form));
        // Keeps the field to digits, since DownloadMacro reads it as a whole number.
        id.Alphabet = "0123456789";
        view = new RecordInputsView
        {
            timer = timer,
            recButton = record,
            stopRectButton = stop,
            topMenu = topMenu,
            recUI = recUI,
            menuMacros = menu,
            saveReplay = form,
            userName = name,
            descriptionFile = description,
            macroId = id,
        };
        // The view and the drag handler sit on the panel's own node, because the one switches that
        // node on and off and the other moves it.
        return panel.Named("MacroPanel").Pivoted(0.5f, 1).At(0, 930).With(view, new DragAndDropUI());
    }

    static Node Card(float height, params IEnumerable<SceneObject?> content) =>
        Kit.Plate("Card", Palette.Cream, Width, height, 60, lip: 16).With(new HitArea()).With(content);

    /// <summary>
    /// Both round buttons get the same place, so one must be hidden while the other shows. Only the
    /// radius of the mark differs, which tells them apart.
    /// </summary>
    static Node RoundButton(string name, float markRadius, Action clicked) =>
        Kit.Button(name, Tone.Stop, clicked, 300, Kit.Plate("Mark", Color.White, 84, 84, markRadius)).At(210, 4);

    /// <summary>The button's click comes after the field's own, which takes the focus.</summary>
    static Node Field(string name, float width, string placeholder, VirtualKeyBoard keyboard) =>
        Kit.Field(name, width, placeholder).With(new Button(keyboard.ShowKeyBoard));
}
