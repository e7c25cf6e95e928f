/*
 * Builds the Lucky Drop board, its ball and its demo. Build makes the ball before the game, which
 * needs its CoinBehaviour and BounceAnimation, then lists four prize slots and lays everything
 * under one node, with a table that passes presses to the game. Peg columns, dividers and slots
 * are all placed by Pitch, which keeps them in line with one another.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

public static class LuckyDropScene
{
    /// <summary>
    /// Two pitches, so that the four slots fill the board from wall to wall; change it together
    /// with Pitch.
    /// </summary>
    const float Wall = 560;
    const float Pitch = 280;
    const float BallRadius = 45;
    const float SwingY = 630;
    const float SlotY = -920;

    /// <summary>Even two of the largest, or one and a wall, leave the ball room to pass.</summary>
    const float SmallestPeg = 54, LargestPeg = 80;

    public static Node Build()
    {
        var sparkles = Booth.Sparkles().As(out ParticleEmitter burst);
        var ball = Ball();
        var game = new MinigameCarnival04
        {
            coinBehaviour = ball.Get<CoinBehaviour>(),
            ballAnimation = ball.Find<BounceAnimation>()!,
            slots =
            [
                Slot(0, Kit.Icon("Coin", 170), 0, eSoundClips.PET_VOX_YES),
                Slot(1, Booth.Picture("LuckyDrop/Lolly", 220), 1),
                Slot(2, Booth.Picture("LuckyDrop/IceCream", 220), 1),
                Slot(3, Booth.Picture("LuckyDrop/Pizza", 220), 2, eSoundClips.PET_VOX_HMM),
            ],
        };
        return new Node("LuckyDrop", game, Booth.Backdrop("LuckyDrop"), Booth.Twinkles(), Board())
            .With(game.slots.Select(slot => slot.Pocket.Node))
            .With(ball, sparkles, Booth.Table(_ => game.OnTapTable()));

        PrizeSlot Slot(int place, Node picture, int points, eSoundClips? voice = null)
        {
            var gift = picture.Add(new BounceAnimation { particles = burst });
            // Places 0 to 3 land at X -420, -140, 140 and 420. The trigger notices the ball
            // without stopping it.
            var pocket = new Node("Slot", picture).At((place - 1.5f) * Pitch, SlotY)
                .Add(new BoxCollider(Pitch, 120) { IsTrigger = true });
            return new(pocket, gift, points, voice);
        }
    }

    /// <summary>
    /// The tap at 0.34 comes just before the ball starts to fall, at 0.35; the ball vanishes at 0.7
    /// over the pizza, which wins at 0.72.
    /// </summary>
    public static Demo Explain()
    {
        (float X, float Y)[] pegs = [(-280, 110), (0, 110), (280, 110), (-420, -70), (-140, -70), (140, -70), (420, -70)];
        var (ball, prize) = (Kit.Icon("Coin", 100).At(0, 340), Booth.Picture("LuckyDrop/Pizza", 200).At(-280, -310));
        return new Demo(Palette.Lilac,
            [
                .. pegs.Select(peg => Booth.Picture("LuckyDrop/Peg", 60).At(peg.X, peg.Y)),
                Booth.Picture("LuckyDrop/Lolly", 200).At(0, -310),
                Booth.Picture("LuckyDrop/IceCream", 200).At(280, -310), prize, ball,
            ])
            .Move(ball, (0, -300, 0), (0.2f, 300, 0), (0.35f, -10, 0), (0.43f, -25, -155), (0.48f, -100, -125),
                (0.56f, -165, -335), (0.61f, -235, -310), (0.7f, -280, -620))
            .Show(ball, 0, 0.7f).Win(prize, 0.72f)
            .Hand((0, 400, 250)).Taps(0.34f);
    }

    static Node Ball()
    {
        var body = new Body { Kind = BodyKind.Kinematic, Mass = 0.4f, GravityScale = 1.5f };
        // CoinBehaviour gets this same Surface and changes its bounciness after each contact.
        var shape = new CircleCollider(BallRadius) { Surface = new() { Bounciness = 0.5f, Friction = 0.15f } };
        var swing = new HorizontalMovement(SwingY);
        // The animation sits on the picture, not on the ball, so scaling it leaves the collider's
        // size alone.
        return new Node("Ball", body, shape, swing, new CoinBehaviour(body, shape.Surface, swing),
            Kit.Icon("Coin", 2.15f * BallRadius).With(new BounceAnimation { OutroSeconds = 0.1f })).At(0, SwingY);
    }

    /// <summary>
    /// Peg rows alternate between four, from X -420 to 420, and five, from -560 to 560, so each row
    /// fills the gaps of the one above. The tightest passage, between a largest peg at 420 and the
    /// wall, is 140 - 40 = 100, against a ball 90 wide. A circle caps each divider, so that the
    /// ball rolls off instead of resting on a flat top.
    /// </summary>
    static Node Board() => new("Board",
    [
        new Node("Wall", new BoxCollider(200, Canvas.Height)).At(-Wall - 100, 0),
        new Node("Wall", new BoxCollider(200, Canvas.Height)).At(Wall + 100, 0),
        new Node("Floor", new BoxCollider(Canvas.Width, 200)).At(0, -1164),
        .. Enumerable.Range(-1, 3).Select(divider =>
            Kit.Plate("Divider", Palette.Pink, 36, 340, Box.Round).At(divider * Pitch, -900)
                .With(new BoxCollider(36, 304), new CircleCollider(18) { Offset = new(0, 152) })),
        .. from row in Enumerable.Range(0, 7)
           let count = row % 2 == 0 ? 4 : 5
           from column in Enumerable.Range(0, count)
           select Peg(Dice.Range(SmallestPeg, LargestPeg)).At((column - (count - 1) / 2f) * Pitch, 430 - 165 * row),
    ]);

    /// <summary>
    /// The TweenCaller must be on the peg's own node, beside the collider, because CoinBehaviour
    /// looks for it there when the ball bounces off.
    /// </summary>
    static Node Peg(float size) => new("Peg", new CircleCollider(size / 2),
        Booth.Picture("LuckyDrop/Peg", size).As(out var picture),
        TweenCaller.Bouncing(picture));
}
