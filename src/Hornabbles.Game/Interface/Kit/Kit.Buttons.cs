namespace Hornabbles.Interface;

public static partial class Kit
{
    public const float ButtonHeight = 170;

    /// <summary>The least that can be tapped with ease: 44 pixels in a window 540 wide.</summary>
    public const float LeastTarget = 118;

    const float ButtonWidth = 470;
    const float ButtonLip = 22;

    public static Node Button(Game.rowIds caption, Color tone, Action clicked, float width = ButtonWidth) =>
        Button(caption.ToString(), tone, clicked, width, Title(caption, width - 70, 110, 70));

    public static Node Button(string caption, Color tone, Action clicked, float width = ButtonWidth) =>
        Button(caption, tone, clicked, width, Title(caption, width - 70, 110, 70));

    /// <summary>A pill with anything on its face.</summary>
    public static Node Button(string name, Color tone, Action clicked, float width, params IEnumerable<SceneObject?> face) =>
        Tappable(Plate(name, tone, width, ButtonHeight, 76, ButtonLip), clicked).With(
            new Node("Shine", new Box(Color.White.WithAlpha(0.6f), Box.Round)).Sized(80, 11).At(96 - width / 2, 58),
            new Node("Face", face).At(0, ButtonLip / 2 - 2));

    public static Node NoButton(Action clicked) => Button(Game.rowIds.General_No, Tone.Quiet, clicked);

    public static Node YesButton(Action clicked) => Button(Game.rowIds.General_Yes, Tone.Go, clicked);

    /// <summary>A round button, named after its icon.</summary>
    public static Node IconButton(string icon, Color tone, Action clicked, float size = 180) =>
        Tappable(Plate(icon, tone, size, size, Box.Round), clicked).With(Icon(icon, size * 0.62f).Named("Icon"));

    /// <summary>By default one step back in the window layer.</summary>
    public static Node CloseButton(Action? clicked = null)
    {
        var button = IconButton("Close", Tone.Stop, clicked ?? (() => { }), 150);
        button.Get<ButtonSoundClip>().clip = eSoundClips.Pop_Close;
        return clicked is null ? button.With(new CloseBackBTN()) : button;
    }

    /// <param name="direction">1 for right, -1 for left.</param>
    public static Node ArrowButton(int direction, Action clicked)
    {
        var button = IconButton("Arrow", Tone.Quiet, clicked, 140).Named(direction > 0 ? "Next" : "Previous");
        button.Children[0].Scale = new(direction, 1);
        return button;
    }

    /// <summary>Makes a node's rectangle a button with a squash and a sound. It takes over the node's scale.</summary>
    public static Node Tappable(Node node, Action clicked) => node.With(
        new HitArea(),
        new Animator(
            Clip.Still("Rest").When(animator => animator.Bool(AnimatedButton.HeldFlag), "Held"),
            Clip.Still("Held").Scale(node, 0.93f).BlendIn(0.06f)
                .When(animator => !animator.Bool(AnimatedButton.HeldFlag), "Rest"),
            Clip.Once("Pressed", 0.28f).Scale(node, Curve.Through(1.1f, 0.96f, 1.02f, 1), Curve.Through(0.86f, 1.07f, 0.98f, 1))
                .BlendIn(0.03f).FromAnywhere().Then("Rest")),
        new ButtonSoundClip(),
        Knocking(new AnimatedButton(clicked)));

    /// <summary>A button that is switched off answers with a dull knock, so that the tap does not seem lost.</summary>
    static AnimatedButton Knocking(AnimatedButton button)
    {
        button.Refused.Join(() => SoundManager.Play(eSoundClips.TAP_SOFT_RR2_POST));
        return button;
    }
}
