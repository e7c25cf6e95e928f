namespace Hornabbles.Tests.Engine;

public class AnimatorTests
{
    readonly Node body = new Node("Body").At(0, 10);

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
        Assert.Equal((16f, 4), (body.Y, laps));
        (body.Active, body.Active) = (false, true);
        Assert.Equal(11, body.Y);
    }

    [Fact]
    public void A_curve_meets_its_keys_and_never_overshoots()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (2, 10));
        Assert.Equal((0f, 9f, 10f), (curve[-1], curve[0.1f], curve[3]));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve[i / 100f], 0, 10));
    }
}
