/*
 * Counts the taps on one mound and pays its prize at the third. OnEnable starts each turn afresh,
 * OnPress advances it, and Open ends it by switching the node off after a delay. Minigame_Dig
 * reads the tap state to choose which mound gets the hint hand.
 */
namespace Hornabbles.Minigames;

/// <summary>A mound that three taps dig open. It is free again once it has switched itself off.</summary>
public sealed class Minigame_DigHole : Component, IPressHandler
{
    /// <summary>
    /// Both the Open clip's length and the delay before the hole switches off, so the two end
    /// together.
    /// </summary>
    public const float OpenSeconds = 1.1f;

    const int TapsToOpen = 3;
    const float ShineSeconds = 0.25f;

    readonly Sprite[] shines = [Booth.Sprite("Dig/Shine1"), Booth.Sprite("Dig/Shine2")];
    int taps;

    public required Image hole { get; init; }
    public required Node hand { get; init; }
    public required Prize prize { get; init; }
    public required Animator motion { get; init; }
    public required ParticleEmitter dirt { get; init; }
    public required ArcadeDog dog { get; init; }

    /// <summary>When it came up or was last dug.</summary>
    public float LastTap { get; private set; }

    public bool IsWaiting => taps < TapsToOpen;

    public bool IsDug => taps > 0;

    public void ShowHand(bool isShown) => hand.Active = isShown;

    public void OnPress(PointerEvent pointer)
    {
        // Presses during the opening are ignored, so the prize is paid once a turn.
        if (taps == TapsToOpen)
            return;
        (taps, LastTap) = (taps + 1, Time.Now);
        hole.Sprite = Booth.Sprite($"Dig/Hole{taps}");
        dirt.Emit(8);
        dog.Face(Node.X - dog.Node.X);
        motion.Trigger(taps < TapsToOpen ? "Dig" : "Open");
        if (taps < TapsToOpen)
            SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
        else
            Open();
    }

    protected override void OnEnable()
    {
        (taps, LastTap, hole.Sprite) = (0, Time.Now, shines[0]);
        prize.Node.Active = hand.Active = false;
    }

    protected override void OnFrame()
    {
        // Flickers until the first tap: at 0.6 seconds, 0.6 / 0.25 is cut to 2, and 2 % 2 picks
        // the first shine.
        if (taps == 0)
            hole.Sprite = shines[(int)(Time.Now / ShineSeconds) % shines.Length];
    }

    void Open()
    {
        prize.Node.Active = true;
        prize.Roll();
        prize.Pay();
        dog.Eat();
        Delay(OpenSeconds, () => Node.Active = false);
    }
}
