/*
 * Builds the form controls: text field, switch, slider, scroll view and drop-down. Each method
 * lays out the visible nodes, then attaches the component that runs the control and gives it the
 * nodes it works on. The slider's track reaches 20 units past its node at both ends, and its fill
 * is pivoted on the left edge there so that it widens to the right: at a width of 600 it starts at
 * -320.
 */
namespace Hornabbles.Interface;

public static partial class Kit
{
    /// <summary>Holds an <see cref="InputField"/>. For several lines, make it taller and set <c>IsMultiline</c>.</summary>
    public static Node Field(string name, float width, string placeholder = "", float height = 140, float size = TextSize)
    {
        var caret = new Node("Caret", new Box(Palette.Pink, Box.Round)).Sized(8, size);
        // The hint has a Group of its own, so that the 0.45 alpha fades it without fading the
        // typed text.
        var node = Plate(name, Color.White, width, height, 44).With(
                new HitArea(),
                new Node("Placeholder", Text(placeholder, width - 70, height - 40, size).As(out Label hint))
                    .With(new Group { Alpha = 0.45f }),
                Text("", width - 70, height - 40, size).As(out Label label).With(caret))
            .With(new InputField { Label = label, Caret = caret, Placeholder = hint });
        node.Get<InputField>().Clicked.Join(() => SoundManager.Play(eSoundClips.TAP_POP_RR1_POST));
        return node;
    }

    /// <summary>Holds a <see cref="Toggle"/>.</summary>
    public static Node Switch(string name)
    {
        // The knob rests this far to either side of the middle. Half its width of 96 brings its
        // edge to 100, which leaves 12 units to the end of the 224 wide track.
        const float Throw = 52;
        var toggle = new Toggle();
        var node = Plate(name, Palette.Faint, 224, LeastTarget, Box.Round).As(out Box track)
            .With(new HitArea(), toggle, Plate("Knob", Color.White, 96, 96, Box.Round).At(-Throw, 0).As(out var knob));
        // The node is built looking switched off, and this handler is what moves the knob and
        // recolours the track afterwards.
        toggle.Changed.Join(isOn => (knob.X, track.Color) = isOn ? (Throw, Tone.Go) : (-Throw, Palette.Faint));
        toggle.Clicked.Join(_ => SoundManager.Play(eSoundClips.Pop_Open));
        return node;
    }

    /// <summary>Holds a <see cref="Engine.Ui.Slider"/>.</summary>
    public static Node Slider(string name, float width) => new Node(name, new HitArea(),
            Plate("Track", Palette.Lavender, width + 40, 56, Box.Round),
            Plate("Fill", Tone.Go, 0, 56, Box.Round).Pivoted(0, 0.5f).At(-width / 2 - 20, 0).As(out var fill),
            Plate("Handle", Tone.Chosen, 100, 100, Box.Round).As(out var handle))
        .Sized(width, LeastTarget).With(new Slider { Handle = handle, Fill = fill });

    /// <summary>Holds a <see cref="ScrollView"/> of <paramref name="content"/>, which is usually a <c>Column</c>.</summary>
    public static Node Scroller(string name, float width, float height, Node content) =>
        new Node(name, new HitArea(), new Mask(), new ScrollView(content), content).Sized(width, height);

    /// <summary>Holds a <see cref="Interface.DropDown"/>.</summary>
    public static Node DropDown(string name, float width, params IReadOnlyList<string> options)
    {
        // Made before its node because the tap needs its Open method. The caption starts without
        // text; DropDown writes it on each late frame.
        var dropDown = new DropDown { Caption = new Label { Color = Palette.Plum, FontSize = 52 }, Options = options };
        // The caption is narrowed by 150 and moved 36 left, so it ends 111 units from the right
        // edge, clear of the arrow that begins at 96.
        return Tappable(Plate(name, Color.White, width, LeastTarget, 44), dropDown.Open).With(
            dropDown,
            new Node("Caption", dropDown.Caption).Sized(width - 150, 80).At(-36, 0),
            Icon("Arrow", 64).Turned(-90).At(width / 2 - 64, 0));
    }
}
