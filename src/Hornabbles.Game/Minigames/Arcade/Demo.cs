namespace Hornabbles.Minigames;

/// <summary>A looping picture story in which a hand plays a game. Its times run from 0 to 1.</summary>
public sealed class Demo(Color ground, params Node[] pieces)
{
    const float Seconds = 4;
    const float PressTime = 0.025f;

    static readonly Vector2 Size = new(1060, 900);

    readonly Node hand = Kit.Hand(210);
    readonly Node touch = new Node("Touch", new Box(Color.White.WithAlpha(0.7f), Box.Round)).Sized(130, 130);
    readonly Clip story = Clip.Loop("Story", Seconds).BlendIn(0);

    /// <summary>Takes a piece through offsets from where it was put.</summary>
    public Demo Move(Node piece, params (float Time, float X, float Y)[] path)
    {
        story.X(piece, new([.. path.Select(key => (key.Time, key.X))])).Y(piece, new([.. path.Select(key => (key.Time, key.Y))]));
        return this;
    }

    public Demo Scale(Node piece, params (float Time, float Factor)[] keys)
    {
        story.Scale(piece, new(keys));
        return this;
    }

    /// <summary>Shows a piece for a part of the story only.</summary>
    public Demo Show(Node piece, float from, float until)
    {
        story.Fade(piece.Add(new Group()), new(time => time >= from && time <= until ? 1 : 0));
        return this;
    }

    /// <summary>The piece swells and is gone.</summary>
    public Demo Win(Node piece, float time) => Scale(piece, (time, 1), (time + 0.06f, 1.4f), (time + 0.14f, 0));

    public Demo Hand(params (float Time, float X, float Y)[] path) => Move(hand, path).Move(touch, path);

    public Demo Taps(params float[] times) => Presses([.. times.Select(time => (time, time + PressTime))]);

    public Demo Presses(params (float Down, float Up)[] presses)
    {
        return Scale(hand, Keys(1, 0.82f)).Scale(touch, Keys(0, 1));

        (float, float)[] Keys(float lifted, float pressed) =>
        [
            .. presses.SelectMany(press => new[]
            {
                (press.Down - PressTime, lifted), (press.Down, pressed), (press.Up, pressed), (press.Up + PressTime, lifted),
            }),
        ];
    }

    public Node Build(IterationsCount count) =>
        new Node("Demo", new Mask { CornerRadius = 70 },
            new Node("Ground", new Box(ground)).Sized(Size).With(pieces).With(touch, hand),
            count,
            new Animator(story.At(0.99f, count.Close))).Sized(Size);
}
