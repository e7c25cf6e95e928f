/*
 * Builds the shooting gallery and the demo that explains it. Build lays out ten targets and the
 * slingshot, then gives the targets' RectAnimations and the ball's BulletBehaviour to
 * MinigameCarnival01, which runs the rounds. Target and Slingshot each wire their own parts
 * together, so that the behaviours hold direct references to the pictures, colliders and emitters
 * they change.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

public static class VizivuScene
{
    const float Pitch = 240;
    const float TargetSize = 208;

    /// <summary>
    /// The slingshot's origin, and so the ball's resting place, since the ball is its child.
    /// </summary>
    static readonly Vector2 Home = new(0, -610);

    public static Node Build()
    {
        // The upper row comes first, each from left to right at x -480 to 480. The game cuts this
        // list into fives, so the order matters.
        Node[] targets =
        [
            .. from y in (float[])[158, -226]
               from column in Enumerable.Range(-2, MinigameCarnival01.RowLength)
               select Target().At(column * Pitch, y),
        ];
        var slingshot = Slingshot().At(Home).As(out BulletBehaviour ball);
        var game = new MinigameCarnival01
        {
            rectAnimations = [.. targets.Select(target => target.Get<RectAnimations>())],
            bullet = ball,
        };
        return new Node("Vizivu", [game, Booth.Backdrop("Vizivu"), Booth.Twinkles(), .. targets, slingshot]);
    }

    /// <summary>
    /// Moves are offsets and the hand's points are absolute. The ball starts at y -60: pulled by
    /// -190 it is at -250, level with the hand, and at 340 it is at 280, on the apple that wins.
    /// </summary>
    public static Demo Explain() => new Demo(Palette.Lilac,
            Disc("Vizivu/Unicorn").At(-280, 280),
            Disc("Vizivu/Apple").At(0, 280).As(out var apple),
            Disc("Trash/Boot").At(280, 280),
            Booth.Picture("Vizivu/Sling", 300, 380).At(0, -220),
            Booth.Picture("Vizivu/Ball", 120).At(0, -60).As(out var ball))
        .Move(ball, (0.18f, 0, 0), (0.4f, 0, -190), (0.5f, 0, -190), (0.62f, 0, 440), (0.7f, 0, 340))
        .Scale(ball, (0.52f, 1), (0.7f, 0.55f)).Show(ball, 0, 0.7f).Win(apple, 0.7f)
        .Hand((0, 260, -200), (0.12f, 0, -60), (0.18f, 0, -60), (0.4f, 0, -250), (0.52f, 0, -250), (0.7f, 260, -200))
        .Presses((0.15f, 0.48f));

    static Node Disc(string picture) => Booth.Picture("Vizivu/Disc", TargetSize).With(Booth.Picture(picture, 0.72f * TargetSize));

    static Node Target()
    {
        var disc = Disc("Vizivu/Apple").At(0, 150);
        // The cut-out's origin lies at the foot, 150 below the target's, so it tips about its
        // foot. The disc, raised by 150, is centred on the target's origin, where the collider is.
        var cutOut = new Node("CutOut", Kit.Plate("Stick", Palette.Gold, 36, 80, 8).At(0, 26), disc).At(0, -150);
        var sway = new Sway(reach: 0.26f, tilt: 4) { Enabled = false };
        // The collider's radius is 92, 12 less than the disc's, so a graze at the edge does not
        // count. RectAnimations sits on the same node because the ball looks for it on the node it
        // touched.
        return new Node("Target", cutOut, sway, new CircleCollider(TargetSize / 2 - 12) { IsTrigger = true },
            new RectAnimations(cutOut, disc.Children[0].Get<Image>(), sway));
    }

    static Node Slingshot()
    {
        // The middle point, index 1, is the one DrawLine moves; the outer two stay on the prongs.
        var band = new Line { Points = [new(-160, 10), default, new(160, 10)], Width = 18, Color = Palette.Plum };
        var slingshot = new Node("Slingshot",
            Booth.Picture("Vizivu/Sling", 400, 510).At(0, -198),
            new Node("Band", band),
            new Node("Guide",
                Kit.Plate("Line", Color.White, 40, 0, Box.Round).As(out Box line),
                Booth.Picture("Vizivu/Arrow", 120).As(out Image arrow),
                new GuideBehaviour(line, arrow)).Hidden().As(out GuideBehaviour guide),
            new Node("Ball", new Group(), new HitArea(),
                new Body { Kind = BodyKind.Kinematic, GravityScale = 0.66f },
                new CircleCollider(40) { IsTrigger = true, Enabled = false },
                Booth.Picture("Vizivu/Ball", 130).As(out Image image)).Sized(220, 220).As(out var ball),
            Booth.Sparkles().As(out ParticleEmitter sparkles),
            Booth.Dust().As(out ParticleEmitter dust));
        // Added last, since it needs the guide and emitters built beside the ball. The ball's
        // trigger starts disabled and opens only at the end of a shot's flight.
        var bullet = ball.Add(new BulletBehaviour
        {
            body = ball.Get<Body>(),
            collider = ball.Get<Collider>(),
            image = image,
            guide = guide,
            particles = sparkles,
            noHitParticles = dust,
        });
        return slingshot.With(new DrawLine(band, bullet));
    }
}
