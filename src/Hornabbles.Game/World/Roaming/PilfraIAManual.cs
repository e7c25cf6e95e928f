/*
 * Lets a person drive one pet by hand in place of a mind. Each tap, and each arrival of the agent,
 * goes through NextAction, which replaces the routine in progress, so the newest request wins.
 * OnFrame polls the pointer and the keys itself.
 */
namespace Hornabbles.World;

/// <summary>
/// For trying out a pet's moves: it walks to each tap. With shift held, space turns it, W hurries time and S slows it.
/// </summary>
public sealed class PilfraIAManual(PetActor actor) : Component
{
    Routine? routine;
    bool wasSpaceDown;
    bool wasWarping;

    public void NextAction(KActions action, Vector2? place = null) => RestartRoutine(ref routine, WaitAndMove(action, place));

    protected override void OnStart()
    {
        actor.Agent.NavigationStarted.Join(actor.WalkNow);
        actor.Agent.DestinationReached.Join(ChangeToIdle);
        ChangeToIdle();
    }

    protected override void OnFrame()
    {
        if (Pointer.WentUp)
            NextAction(KActions.walk, Camera.MainView.ToWorld(Pointer.Position));
        if (Shifted(Key.Space) && !wasSpaceDown)
            actor.FacesRight = !actor.FacesRight;
        // Kept from frame to frame so that holding space turns the pet once, not on each frame.
        wasSpaceDown = Keyboard.IsDown(Key.Space);
        var warp = Shifted(Key.W) ? 5 : Shifted(Key.S) ? 0.1f : 1;
        // Writes the scale while a key warps time and once more after its release, to put back 1;
        // otherwise it leaves Time.Scale alone.
        if (warp != 1 || wasWarping)
            Time.Scale = warp;
        wasWarping = warp != 1;
    }

    static bool Shifted(Key key) => Keyboard.IsDown(Key.Shift) && Keyboard.IsDown(key);

    void ChangeToIdle() => NextAction(KActions.idle);

    IEnumerable<Wait> WaitAndMove(KActions action, Vector2? place)
    {
        // A hang returns to the spot where it began, read before the first jump.
        var start = Node.WorldPosition;
        actor.Agent.Stop();
        if (action == KActions.hang)
        {
            yield return Wait.For(actor.JumpToPos(place ?? start));
            yield return Wait.For(actor.TransitionToAction(action));
            yield return Wait.For(actor.JumpToPos(start));
            yield return Wait.Seconds(PetActor.LandingSeconds);
            ChangeToIdle();
        }
        else if (action == KActions.walk && place is { } destination)
        {
            actor.Agent.SetDestination(destination);
        }
        else
        {
            actor.FaceFor(action);
            actor.PlayAction(action);
        }
    }
}
