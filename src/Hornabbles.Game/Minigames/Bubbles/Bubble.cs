/*
 * Runs one reusable bubble of a minigame. Build leaves it hidden, and EnableObject places it and
 * starts a new life, through which OnFrame lifts it. A tap plays the pop, whose end raises
 * bubbleTaped; a life that runs out untapped raises bubbleLost. Either way the node is only
 * switched off, so it can be enabled again.
 */
namespace Hornabbles.Minigames;

/// <summary>Rises until it is popped or its time is up. Every sixth to eighth pop pays a coin.</summary>
public sealed class Bubble : Component, IClickHandler
{
    const float Size = 0.7f;
    const float FadeSeconds = 0.4f;
    const float MinSpeed = 0.5f;
    const float MaxSpeed = 1.05f;
    const float ShortestLife = 5;
    const float LongestLife = 7.1f;
    const int FewestTapsPerCoin = 6;
    const int MostTapsPerCoin = 8;

    static readonly eSoundClips[] clips = [eSoundClips.TAP_POP_RR1_POST, eSoundClips.TAP_POP_RR2_POST];

    float TimeToKill;
    float speed;
    bool Taped;

    public Event<Bubble> bubbleTaped { get; } = new();
    public Event<Bubble> bubbleLost { get; } = new();

    /// <summary>Since the last coin, in whichever room.</summary>
    static ref int Taps => ref App.State<State>().Taps;

    public static Node Build()
    {
        var bubble = new Bubble();
        var skin = Kit.Picture("Minigames/RoomBubble", Size, Size).With(new HitArea()).As(out Image picture);
        // The end of the Pop clip calls Pop, so a tap takes effect after 0.14 seconds. Waver moves
        // the skin and not the node, whose position OnFrame changes.
        var animator = new Animator(
                Clip.Once("Reset", 0.4f).Scale(skin, Curve.Through(0, 1.15f, 1)).Then("Float"),
                Clip.Still("Float"),
                Clip.Once("Pop", 0.14f).Scale(skin, Curve.Through(0.85f, 1.5f)).Fade(picture, Curve.Through(1, 0.8f, 0))
                    .BlendIn(0).FromAnywhere().At(1, bubble.Pop))
            .Layer(Clip.Loop("Waver", Dice.Range(2.2f, 3.6f)).X(skin, Curve.Wave(Dice.Range(-0.25f, 0.25f))));
        return new Node("Bubble", bubble, skin, animator, new Group()).Hidden();
    }

    public void EnableObject(Vector2 position)
    {
        Taped = false;
        speed = Dice.Range(MinSpeed, MaxSpeed);
        TimeToKill = Time.Now + Dice.Range(ShortestLife, LongestLife);
        (Node.Position, Node.Active) = (position, true);
    }

    public void OnClick(PointerEvent pointer) => Tap();

    public void Tap()
    {
        if (Taped)
            return;
        // The threshold is drawn anew at each tap: the sixth pays only on a 6, the seventh on a 6
        // or 7, the eighth always.
        if (++Taps >= Dice.Range(FewestTapsPerCoin, MostTapsPerCoin + 1))
        {
            Taps = 0;
            MiniGame.AddCoin(Node);
        }
        Taped = true;
        Node.Get<Animator>().Trigger("Pop");
    }

    protected override void OnFrame()
    {
        Node.Y += speed * Time.Delta;
        // Opaque until the last 0.4 seconds; with 0.1 left, alpha is 0.25.
        Node.Get<Group>().Alpha = Maths.Clamp01((TimeToKill - Time.Now) / FadeSeconds);
        // A tapped bubble is left to its pop, so it cannot also be reported lost.
        if (Taped || Time.Now <= TimeToKill)
            return;
        bubbleLost.Raise(this);
        Node.Active = false;
    }

    void Pop()
    {
        bubbleTaped.Raise(this);
        Node.Active = false;
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.TapDust, Node.WorldPosition, 6);
        SoundManager.Play(Dice.Pick(clips));
    }

    sealed class State
    {
        public int Taps;
    }
}
