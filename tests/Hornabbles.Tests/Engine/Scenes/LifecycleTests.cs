/*
 * Checks the order in which a scene calls its components, and how nodes, events and scene loads
 * behave around those calls. Spy components add their name and the call to one shared list, and
 * Taken joins that list into a string and empties it, so each assertion sees only what happened
 * since the one before. Frames pass only where a test waits for them, which is why what happens at
 * once and what waits for a frame can be told apart.
 */
namespace Hornabbles.Tests.Engine;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_it_is_enabled_or_started()
    {
        using var player = TestScene.Play(new Spy("a", calls), new Node("Child", new Spy("b", calls)));
        // Playing the scene is enough to wake and enable it; starting waits for the first frame.
        Assert.Equal("a wake, b wake, a enable, b enable", Taken());
        player.WaitFrames(1);
        Assert.Equal("a start, b start, a frame, b frame, a late, b late", Taken());
        player.WaitFrames(1);
        // The first frame had a start and no step, the second has a step and no start.
        Assert.Equal("a step, b step, a frame, b frame, a late, b late", Taken());
    }

    [Fact]
    public void A_hidden_node_wakes_inside_its_first_activation_only()
    {
        var node = new Node("Hidden", new Spy("a", calls)).Hidden();
        using var player = TestScene.Play(node);
        player.WaitFrames(2);
        Assert.Empty(calls);
        (node.Active, node.Active, node.Active) = (true, false, true);
        player.WaitFrames(1);
        Assert.Equal("a wake, a enable, a disable, a enable, a start, a step, a frame, a late", Taken());
    }

    [Fact]
    public void A_destroyed_node_lasts_the_frame_and_its_listeners_leave()
    {
        var (spy, bell) = (new Spy("a", calls), new Event());
        var node = new Node("Doomed", new Node("Child", spy));
        using var player = TestScene.Play(node);
        bell.Join(spy, () => calls.Add("heard"));
        player.WaitFrames(1);
        node.Destroy();
        // Destroy leaves the node alive for now; the disable and destroy calls come after the late
        // call of the next frame.
        Assert.NotNull(spy.Alive);
        player.WaitFrames(1);
        // Raised after the spy is gone: a listener still joined would add "heard" at the end, and
        // the EndsWith below would fail.
        bell.Raise();
        Assert.EndsWith("a late, a disable, a destroy", Taken());
        Assert.Null(node.Alive);
    }

    [Fact]
    public void Listeners_may_leave_and_join_during_a_raise()
    {
        using var player = TestScene.Play();
        var bell = new Event();
        // A named function, so that it can be left again: delegates made from the same method and
        // target are equal, while two lambdas would not be.
        void Second() => calls.Add("second");
        bell.Join(() =>
        {
            bell.Leave(Second);
            bell.Join(() => calls.Add("late"));
        });
        bell.Join(Second);
        bell.Join(() => calls.Add("third"));
        bell.Raise();
        // The first listener takes out the second before its turn, so it stays silent. "late"
        // joined too late for this raise, and "third" is not skipped although the one before it
        // left.
        Assert.Equal("third", Taken());
    }

    [Fact]
    public void A_held_scene_sleeps_until_let_go_and_a_reload_spares_kept_nodes()
    {
        using var player = new Player(new() { Scenes = [() => new Node("Boot"), () => new Node("Game", new Spy("a", calls))] });
        var stage = player.App.Stage;
        stage.KeepAcrossLoads(new Node("Root manager"));
        var load = stage.LoadAdditive(1);
        player.WaitFrames(3);
        // Progress stops at Held, and the spy has not even woken.
        Assert.Equal((SceneLoad.Held, 0), (load.Progress, calls.Count));

        load.MayActivate = true;
        player.WaitFrames(1);
        stage.MergeFirstIntoSecond();
        Assert.Equal("Game/Boot", stage.Root.Find("Boot")!.ToString());

        stage.Reload();
        player.WaitFrames(1);
        // Game went with the reload and Boot stands at the root again, while the manager stays
        // under Kept.
        Assert.Equal(["Root", "Kept", "Root manager", "Boot"], stage.Root.Subtree().Select(node => node.Name));
    }

    [Fact]
    public void A_stepped_scene_is_built_a_step_a_frame_and_at_once_when_called()
    {
        var steps = 0;
        var build = SteppedScene.Of(Steps);
        using var player = new Player(new() { Scenes = [() => new Node("Boot"), build] });
        var load = player.App.Stage.LoadAdditive(1);
        player.WaitFrames(2);
        Assert.Equal((0, 2), (load.Progress, steps));
        player.WaitFrames(1);
        Assert.Equal((SceneLoad.Held, 3, 0), (load.Progress, steps, calls.Count));

        load.MayActivate = true;
        player.WaitFrames(1);
        Assert.Equal("a wake", calls[0]);
        // The tuple is filled from left to right, so build runs through all its steps before the
        // count is read.
        Assert.Equal(("Game", 6), (build().Name, steps));

        IEnumerable<Node?> Steps()
        {
            // The count carries on from one run to the next. The first run yields null at 1 and 2
            // and the node at 3, one step a frame; the second, made by calling build, starts at 4
            // and ends at 6.
            for (steps++; steps % 3 != 0; steps++)
                yield return null;
            yield return new Node("Game", new Spy("a", calls));
        }
    }

    string Taken()
    {
        var all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }

    sealed class Spy(string name, List<string> calls) : Component
    {
        protected internal override void OnWake() => calls.Add($"{name} wake");
        protected internal override void OnEnable() => calls.Add($"{name} enable");
        protected internal override void OnStart() => calls.Add($"{name} start");
        protected internal override void OnStep() => calls.Add($"{name} step");
        protected internal override void OnFrame() => calls.Add($"{name} frame");
        protected internal override void OnLateFrame() => calls.Add($"{name} late");
        protected internal override void OnDisable() => calls.Add($"{name} disable");
        protected internal override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
