/*
 * Checks how animators choose clips, add their offsets to a node and keep time. Clips move the
 * node relative to where it rests, so expected heights are sums starting from 10. Triggers, layers
 * and curves are tested on one body; the last test compares two twins, one of which may skip
 * posing while out of view. Twin.Pose gathers what must agree between them.
 */
using SkiaSharp;

namespace Hornabbles.Tests.Engine;

public class AnimatorTests
{
    readonly Node body = new Node("Body").At(0, 10);

    /// <summary>
    /// The first jump peaks halfway at 10 + 5 = 15. The second trigger comes during Jump, which
    /// does not listen for it, so it waits until Idle takes it. Two landings and a final Idle show
    /// that it was used once and not again.
    /// </summary>
    [Fact]
    public void A_trigger_waits_for_a_clip_that_takes_it_and_is_then_used_up()
    {
        var landings = 0;
        var animator = new Animator(
            Clip.Still("Idle").On("Jump", "Jump"),
            Clip.Once("Jump", 1).Y(body, Curve.Through(0, 5, 0)).At(1, () => landings++).Then("Idle"));
        using var player = TestScene.Play(body, animator);
        animator.Trigger("Jump");
        player.Wait(0.5f);
        Assert.Equal(15, body.Y, 0.01f);
        animator.Trigger("Jump");
        player.Wait(5);
        Assert.Equal((2, "Idle", 10f), (landings, animator.State, body.Y));
    }

    [Fact]
    public void Layers_add_up_and_a_hidden_animator_begins_again()
    {
        var laps = 0;
        var animator = new Animator(Clip.Still("Low").When(a => a.Bool("Up"), "High"), Clip.Still("High").Y(body, 5))
            .Layer(Clip.Loop("Hover", 0.5f).Y(body, 1).At(0.5f, () => laps++));
        using var player = TestScene.Play(body.With(animator));
        animator.Set("Up", true);
        player.Wait(2);
        // The resting 10, 5 from High and 1 from the hover layer make 16. A loop of half a second
        // passes its mark four times in 2 seconds.
        Assert.Equal((16f, 4), (body.Y, laps));
        (body.Active, body.Active) = (false, true);
        // The tuple assigns from left to right, so the body goes off and on again. The base layer
        // is back in Low, which adds nothing, and leaves 10 + 1.
        Assert.Equal(11, body.Y);
    }

    /// <summary>
    /// Outside its keys the curve holds the end values. The steep climb to 9 followed by a gentle
    /// one to 10 is where a plain smooth curve would swing above 10.
    /// </summary>
    [Fact]
    public void A_curve_meets_its_keys_and_never_overshoots()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (2, 10));
        Assert.Equal((0f, 9f, 10f), (curve[-1], curve[0.1f], curve[3]));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve[i / 100f], 0, 10));
    }

    /// <summary>
    /// Twins far off screen, of which only one has a reach: both sway, count their laps, and begin a blend while unseen. The
    /// one that is left out of the live frames is not posed, and when both come into view it shows the other's very pose.
    /// </summary>
    [Fact]
    public void An_animator_out_of_sight_puts_its_poses_off_and_shows_what_it_would_have()
    {
        var (posed, putOff) = (new Twin(hasReach: false), new Twin(hasReach: true));
        using var player = TestScene.Play(posed.Node, putOff.Node);
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        // Each step is drawn as well as updated, with both twins in the same picture.
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                player.WaitFrames(1);
                player.App.Draw(surface, new Rect(0, 0, 54, 96));
            }
        }

        Frames(50);
        // The arms must differ here, or the later equality would prove nothing about poses being
        // put off.
        Assert.NotEqual(posed.Arm.Rotation, putOff.Arm.Rotation);
        Array.ForEach([posed, putOff], twin => twin.Animator.Trigger("Wave"));
        Frames(12);
        // Both come into view together, and a single frame has to be enough to catch up.
        Array.ForEach([posed, putOff], twin => twin.Node.X = 0);
        Frames(1);
        Assert.Equal(posed.Pose, putOff.Pose);
        Assert.True(putOff.Laps > 0);
        Frames(40);
        Assert.Equal(posed.Pose, putOff.Pose);
    }

    sealed class Twin
    {
        /// <summary>
        /// Only the twin with a reach declares how far it extends, 2 units each way. The other is
        /// given a null in that place, and everything else is the same.
        /// </summary>
        public Twin(bool hasReach)
        {
            Arm = new Node("Arm", new Box(Color.White)).Sized(1, 0.2f);
            Animator = new Animator(
                Clip.Loop("Sway", 0.3f).Turn(Arm, Curve.Wave(20)).At(0.5f, () => Laps++).On("Wave", "Wave"),
                Clip.Loop("Wave", 0.6f).BlendIn(0.5f).Turn(Arm, Curve.Wave(40, 10, 2)).Y(Arm, Curve.Through(0, 1, 0)));
            Node = new Node("Twin", hasReach ? new Reach(Rect.Between(new(-2), new(2))) : null, Animator, Arm).At(50, 0);
        }

        public Node Node { get; }

        public Node Arm { get; }

        public Animator Animator { get; }

        public int Laps { get; private set; }

        /// <summary>
        /// Includes progress and laps, so twins that look alike but have drifted apart in time
        /// still compare as different.
        /// </summary>
        public (float, float, string, float, int) Pose => (Arm.Rotation, Arm.Y, Animator.State, Animator.Progress, Laps);
    }
}
