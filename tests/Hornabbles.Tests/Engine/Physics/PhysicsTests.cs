/*
 * Plays bodies, colliders and probes in small scenes and checks where things end up and which
 * contacts they report. Listened joins a body's four contact events to the heard list, which tests
 * compare with the expected order, and Trace samples a value once a frame. Distances are chosen so
 * that the expected numbers follow from the shapes' edges.
 */
using Hornabbles.Engine.Physics;

namespace Hornabbles.Tests.Engine;

public class PhysicsTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// The canvas case scales all lengths by 128 and divides the heights by it again, so both cases
    /// must meet the same numbers.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 128)]
    public void A_ball_bounces_and_comes_to_rest_alike_in_the_room_and_on_a_canvas(bool onCanvas, float unit)
    {
        var body = Listened(new Body());
        var ball = new Node("Ball", body, new CircleCollider(unit / 2) { Surface = new() { Bounciness = 0.5f } }).At(0, 5 * unit);
        var floor = new Node("Floor", new BoxCollider(10 * unit, unit));
        using var player = onCanvas ? TestScene.PlayOnCanvas(ball, floor) : TestScene.Play(ball, floor);

        var heights = Trace(player, 240, () => ball.Y / unit);
        // At rest the centre is at 1: half the floor plus the radius. The ball falls 4 and keeps
        // half its speed, so a quarter of the height, and peaks at 1 + 1 = 2. Skipping down to 1.2
        // leaves the first fall out of the maximum.
        Assert.Equal(2, heights.SkipWhile(height => height > 1.2f).Max(), tolerance: 0.15f);
        Assert.Equal(1, heights[^1], tolerance: 0.03f);
        // Only the first three are compared, because smaller bounces may add more.
        Assert.Equal(["hit Floor", "parted Floor", "hit Floor"], heard[..3]);
    }

    [Fact]
    public void A_changed_surface_counts_from_the_next_bounce()
    {
        var (body, surface) = (new Body(), new Surface { Bounciness = 0.9f });
        // The first bounce still uses 0.9 and parts the two; from then on the surface is dead, so
        // the second hit is the last event.
        body.Contacts.Separated.Join(_ => surface.Bounciness = 0);
        using var player = TestScene.Play(
            new Node("Ball", Listened(body), new CircleCollider(0.5f) { Surface = surface }).At(0, 1.2f),
            new Node("Floor", new BoxCollider(10, 1)));
        player.Wait(3);
        Assert.Equal(["hit Floor", "parted Floor", "hit Floor"], heard);
    }

    [Fact]
    public void Forces_add_up_for_one_step_and_turning_kinematic_stops_the_body()
    {
        var body = new Body { GravityScale = 0, Mass = 2, Spin = 90 };
        using var player = TestScene.Play(new Node("Ball", body, new BoxCollider(3, 1)));
        // Together 300 on a mass of 2 for one step of 0.02 seconds gives a speed of 3. Were the
        // force kept for the whole second, it would be near 150.
        body.AddForce(new(100, 0));
        body.AddForce(new(200, 0));
        player.Wait(1);
        Assert.Equal(3, body.Velocity.X, tolerance: 1e-3f);

        // Turning kinematic must drop the velocity and the spin, and the force added afterwards
        // must count for nothing.
        body.Kind = BodyKind.Kinematic;
        var stopped = (body.Node.Position, body.Node.Rotation);
        body.AddForce(new(100, 0));
        player.Wait(1);
        Assert.Equal(stopped, (body.Node.Position, body.Node.Rotation));
        Assert.Equal(85, stopped.Rotation, tolerance: 4);
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_and_goes_on_from_where_code_puts_it()
    {
        var node = new Node("Row", new Body { Kind = BodyKind.Kinematic, Velocity = new(6, 0) });
        using var player = TestScene.Play(node);
        player.Wait(0.1f);
        // A speed of 6 makes 0.1 a frame at 60 frames a second, while physics steps 50 times a
        // second, 0.12 each. Without smoothing between steps, some frames would move 0.12 and
        // others not at all.
        var places = Trace(player, 12, () => node.X);
        Assert.All(places.Zip(places[1..]), pair => Assert.Equal(0.1f, pair.Second - pair.First, tolerance: 1e-3f));

        node.X = -20;
        player.Wait(1);
        Assert.Equal(-14, node.X, tolerance: 0.2f);
    }

    [Fact]
    public void Triggers_follow_nodes_that_code_moves_scales_and_switches()
    {
        var mouth = new BoxCollider(2, 1);
        var pet = new Node("Pet", Listened(new Body { Kind = BodyKind.Kinematic }), new Node("Mouth", mouth));
        var fish = new Node("Fish", new CircleCollider(0.5f) { IsTrigger = true }).At(3, 0);
        // This covers the pet by its numbers, yet must never be heard: canvas colliders and room
        // colliders do not meet.
        var elsewhere = Canvas.Create("Canvas", 0, new Node("Coin", new BoxCollider(999, 999) { IsTrigger = true }));
        // The steps build on each other, so their order matters. The fish's near edge comes to
        // 0.9: the mouth reaches 1 lying flat, 0.5 when turned upright and 1.5 at triple scale.
        // Switching the mouth off and on at once gives a new entry without a leaving, and
        // destroying the fish reports nothing.
        using var player = TestScene.Play(pet, fish, elsewhere);
        (Action Change, string[] Expected)[] steps =
        [
            (() => { }, []),
            (() => fish.X = 1.4f, ["entered Fish"]),
            (() => pet.Rotation = 90, ["left Fish"]),
            (() => pet.Scale = new(-3, 3), ["entered Fish"]),
            (() => (mouth.Enabled, mouth.Enabled) = (false, true), ["entered Fish"]),
            (() => pet.Scale = Vector2.Zero, ["left Fish"]),
            (() => pet.Scale = new(3), ["entered Fish"]),
            (fish.Destroy, []),
        ];
        foreach (var (change, expected) in steps)
        {
            heard.Clear();
            change();
            player.Wait(0.1f);
            Assert.Equal(expected, heard);
        }
    }

    [Fact]
    public void A_ball_that_switches_off_at_its_first_hit_has_no_second()
    {
        var ball = new Node("Ball", Listened(new Body()), new CircleCollider(1) { IsTrigger = true });
        // Joined after Listened, so the entry is written down before the ball goes off. A and B
        // overlap it in the same step, and B must then be dropped.
        ball.Get<Collider>().Contacts.TriggerEntered.Join(_ => ball.Active = false);
        using var player = TestScene.Play(ball, new Node("A", new BoxCollider(1, 1)), new Node("B", new BoxCollider(1, 1)));
        player.Wait(0.1f);
        Assert.Equal(["entered A"], heard);
    }

    [Fact]
    public void A_shrinking_ring_lands_on_colliders_switched_on_in_flight()
    {
        var cup = new BoxCollider(6, 1) { Offset = new(0, -0.5f) };
        var ring = new Node("Ring", Listened(new Body()), new Node("Rim", new BoxCollider(1, 1))).At(0, 4);
        using var player = TestScene.Play(ring, new Node("Cup", cup).Hidden());
        player.Wait(0.3f);
        cup.Node.Active = true;
        // The cup's top is at 0, so half the rim's height less the ring's height is how deep the
        // rim has sunk. It ends near 0 only if the ring keeps settling as it shrinks.
        var heights = Trace(player, 120, () => (ring.Scale *= 0.995f).Y / 2 - ring.Y);
        Assert.Equal(0, heights[^1], tolerance: 0.04f);
        Assert.Equal("hit Cup", heard[0]);
    }

    [Fact]
    public void Probes_find_the_nearest_on_their_layers_where_it_is_now()
    {
        var near = new Node("Near", new CircleCollider(1) { Layer = 11, IsTrigger = true }).At(0, -5);
        using var player = TestScene.Play(
            new Node("Far", new BoxCollider(2, 2) { Layer = 11 }).At(0, -9),
            near,
            new Node("Weed", new BoxCollider(2, 2)).At(0, -2));
        (string?, float?) Cast(Probe probe, int mask, float length = 200) =>
            probe.Raycast(Vector2.Zero, new(0, -3), length, mask) is { } hit
                ? (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2))
                : (null, null);

        Assert.Equal(("Weed", 1), Cast(Probe.Room, Probe.AllLayers));
        Assert.Equal(("Near", 4), Cast(Probe.Room, 1 << 11));
        Assert.Equal(default, Cast(Probe.Room, 1 << 11, length: 3));
        Assert.Equal(default, Cast(Probe.Canvas, Probe.AllLayers));
        // No frame passes before the next cast, so the probe has to read the node's present place.
        near.X = 5;
        Assert.Equal(("Far", 8), Cast(Probe.Room, 1 << 11));
    }

    [Fact]
    public void A_collider_catches_the_pointer_in_its_own_shape()
    {
        var circle = new CircleCollider(100) { Offset = new(10, 0) };
        // From the centre at 10,0 the points are 95 and about 105 away. The second lies within the
        // circle's bounding box but outside the circle.
        Assert.Equal((true, false), (circle.Contains(new(105, 0)), circle.Contains(new(105, 45))));
    }

    /// <summary>
    /// Each value is read after its own frame has run, so the last one is the state the scene is
    /// left in.
    /// </summary>
    static float[] Trace(Player player, int frames, Func<float> read) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            player.Wait(Time.Frame);
            return read();
        }),
    ];

    Body Listened(Body body)
    {
        body.Contacts.TriggerEntered.Join(other => heard.Add($"entered {other.Node.Name}"));
        body.Contacts.TriggerLeft.Join(other => heard.Add($"left {other.Node.Name}"));
        body.Contacts.Collided.Join(other => heard.Add($"hit {other.Node.Name}"));
        body.Contacts.Separated.Join(other => heard.Add($"parted {other.Node.Name}"));
        return body;
    }
}
