/*
 * Checks how long each kind of Wait holds a routine, and what deactivation and exceptions do to
 * routines and delayed calls. The routines belong to one Group in a scene made anew for each test,
 * and are timed by FramesTaken or counted in passes by Counting.
 */
namespace Hornabbles.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly Group owner = new();
    readonly Player player;
    int passes;

    public RoutineTests() => player = TestScene.Play(new Node("Owner", owner));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_wait_takes_its_own_time()
    {
        // At half speed a scaled second takes 120 frames and a real one 60; the ranges leave a
        // frame for rounding.
        Time.Scale = 0.5f;
        Assert.Equal(1, FramesTaken(Wait.Frame));
        Assert.Equal(0, FramesTaken(Wait.Until(() => true)));
        Assert.InRange(FramesTaken(Wait.Seconds(1)), 120, 121);
        Assert.InRange(FramesTaken(Wait.RealSeconds(1)), 60, 61);
        Assert.Equal(2, FramesTaken(Wait.For([Wait.Frame, Wait.Frame])));
        Assert.Equal(3, FramesTaken(Wait.For(owner.StartRoutine([Wait.Frame, Wait.Frame, Wait.Frame]))));
    }

    [Fact]
    public void There_are_fifty_steps_to_a_second()
    {
        owner.StartRoutine(Counting(Wait.Step));
        player.Wait(2);
        // Two seconds of fifty steps, and one pass more because a routine runs to its first wait
        // as soon as it is started.
        Assert.InRange(passes, 100, 101);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_delayed_calls()
    {
        var isCalled = false;
        owner.StartRoutine(Counting(Wait.Frame));
        owner.Delay(0.5f, () => isCalled = true);
        owner.Node.Active = false;
        Assert.False(owner.StartRoutine(Counting(Wait.Frame)).IsRunning);
        owner.Node.Active = true;
        player.Wait(1);
        // The one pass was made at the start; neither the refused routine nor the reactivation
        // adds another.
        Assert.Equal((1, true), (passes, isCalled));
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_fails_the_playtest()
    {
        owner.Delay(0, () => throw new InvalidOperationException("Oops"));
        owner.StartRoutine(Counting(Wait.Frame));
        Assert.Contains("Oops", Assert.Throws<PlaytestException>(() => player.WaitFrames(1)).Message);
        player.WaitFrames(2);
        // One pass at the start and one for each of three frames, the failing one included.
        Assert.Equal(4, passes);
    }

    long FramesTaken(Wait wait)
    {
        var (routine, start) = (owner.StartRoutine([wait]), Time.FrameCount);
        player.WaitUntil(() => !routine.IsRunning);
        return Time.FrameCount - start;
    }

    IEnumerable<Wait> Counting(Wait wait)
    {
        while (true)
        {
            passes++;
            yield return wait;
        }
    }
}
