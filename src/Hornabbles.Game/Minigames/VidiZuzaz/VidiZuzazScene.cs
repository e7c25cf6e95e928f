/*
 * Builds the ring-toss booth and the short demo that explains it. Build makes the ring first,
 * because each row's RowCollider needs its RingBehaviour, then two rows of three hornabs, and
 * hands the ring, the six HornabBehaviours and two particle emitters to MinigameCarnival03.
 * Nothing here runs during play: the methods only assemble nodes, and the behaviours receive the
 * parts they work with through their initialisers.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Minigames;

public static class VidiZuzazScene
{
    const float RingWidth = 360;
    const float RingHeight = 168;

    public static Node Build()
    {
        var ring = Ring().As(out RingBehaviour toss);
        // The upper row stands at x -300, 0 and 300, the lower one at -420, 0 and 420.
        Node[] rows = [Row(toss, 180, 300), Row(toss, -230, 420)];
        var (sparkles, dust) = (Booth.Sparkles(), Booth.Dust());
        var game = new MinigameCarnival03
        {
            ring = toss,
            hornabs = [.. rows.SelectMany(row => row.FindAll<HornabBehaviour>())],
            correct = sparkles.Get<ParticleEmitter>(),
            mistake = dust.Get<ParticleEmitter>(),
        };
        var scenery = new Node("Scenery", Booth.Backdrop("VidiZuzaz"), Balloons(-570), Balloons(570), Booth.Twinkles());
        // Scenery sorts at -2 and the back of the ring at -1, both under the unsorted rows, while
        // the front of the ring comes after the rows. A hornab can so stand between the two halves
        // of the ring.
        return new Node("VidiZuzaz", [game, scenery.Sorted(-2), .. rows, new Node("Thrower", ring).At(0, 120), sparkles, dust]);
    }

    /// <summary>
    /// Moves are offsets from where a picture is placed, while the hand's points are absolute. The
    /// ring starts at y -290, so it peaks at 400 (690 - 290) and ends at 110 (400 - 290), around
    /// the hornab.
    /// </summary>
    public static Demo Explain() => new Demo(Palette.Mint,
            Booth.Picture("VidiZuzaz/DrumTop", 320, 80).At(0, 80),
            Booth.Picture("VidiZuzaz/Hornab", 240, 310).At(0, 200),
            Booth.Picture("VidiZuzaz/Drum", 320, 180).At(0, 0),
            Booth.Picture("VidiZuzaz/Ring", 330, 154).At(0, -290).As(out var ring))
        .Move(ring, (0.3f, 0, 0), (0.37f, 0, 160), (0.52f, 0, 690), (0.68f, 0, 400)).Scale(ring, (0.37f, 1), (0.6f, 0.85f))
        .Hand((0, 280, -220), (0.18f, 0, -290), (0.3f, 0, -290), (0.38f, 0, -90), (0.6f, 300, -160))
        .Presses((0.22f, 0.37f));

    static Node Balloons(float x) =>
        Booth.Picture("VidiZuzaz/Balloons", 220, 440).Pivoted(0.5f, 0).At(x, 60).With(new ArmAnimation());

    static Node Row(RingBehaviour ring, float y, float pitch)
    {
        Node[] hornabs = [.. Enumerable.Range(-1, 3).Select(column => Hornab().At(column * pitch, 0))];
        // The trigger reaches far past both sides of the screen, so a wide throw still meets it.
        // It is centred 100 above the row and 160 high: y 200 to 360 for the upper row, -210 to
        // -50 for the lower, so the two do not overlap.
        return new Node("Row", hornabs).At(0, y).With(
            new BoxCollider(4 * Canvas.Width, 160) { IsTrigger = true, Offset = new(0, 100) },
            new RowCollider(ring, [.. hornabs.Select(hornab => hornab.Get<HornabBehaviour>())]));
    }

    /// <summary>The origin is in the mouth of the drum.</summary>
    static Node Hornab() => new("Hornab",
        Booth.Picture("VidiZuzaz/DrumTop", 280, 70),
        new Node("Opening", new Mask(),
            Booth.Picture("VidiZuzaz/Hornab", 240, 310).Pivoted(0.5f, 0.1f).At(0, -HornabBehaviour.Depth).As(out Image image))
            .Sized(280, 400).Pivoted(0.5f, 0.08f),
        Booth.Picture("VidiZuzaz/Drum", 280, 158).At(0, -74),
        new Node(RingBehaviour.StandName, new BoxCollider(280, 40)).At(0, -10).Hidden().As(out var stand),
        new Node("Colliders",
            new Node("Head", new CircleCollider(30)).At(0, 170),
            new Node(RingBehaviour.TargetName, new BoxCollider(170, 130) { IsTrigger = true }).At(0, 100))
            .Hidden().As(out var colliders),
        new HornabBehaviour { hornabImage = image, colliders = colliders, stand = stand });

    static Node Ring()
    {
        var body = new Body { Kind = BodyKind.Kinematic, Mass = 0.23f, Drag = 2.4f, GravityScale = 1.9f, SpinDrag = 4 };
        // The node is sized 420 by 248, larger than the 360 by 168 picture, which leaves a margin
        // around the ring for the finger. Rim starts hidden and Middle disabled.
        return new Node("Ring", body, new Group(), new HitArea(),
            new BoxCollider(RingWidth, 40) { IsTrigger = true },
            Booth.Picture("VidiZuzaz/RingBack", RingWidth, RingHeight).Sorted(-1).As(out var back),
            Booth.Picture("VidiZuzaz/RingFront", RingWidth, RingHeight),
            new Node("Rim", Edge(-1), Edge(1)).Hidden().As(out var rim),
            new Node("Middle", new BoxCollider(110, 40) { IsTrigger = true, Enabled = false }).As(out Collider middle),
            new RingBehaviour { rBody = body, rim = rim, coolCollider = middle, backRing = back })
            .Sized(RingWidth + 60, RingHeight + 80).At(RingBehaviour.Rest);

        // One solid end of the rim, with side -1 for left and 1 for right. At 155 from the middle
        // with radius 18, the two leave a gap of 274, wide enough for a hornab's head of 60.
        static CircleCollider Edge(int side) =>
            new(18) { Offset = new(side * 155, 0), Surface = new() { Friction = 0, Bounciness = 0.3f } };
    }
}
