/*
 * Steps through nested iterators of waits, the innermost on top of the stack. Advance takes steps
 * until one has to wait, and ResumeIfDue calls it again once that wait's moment, frame and time
 * allow. IsRunning is asked before each step, so a stop, a deactivation or the owner's destruction
 * takes effect there.
 */
namespace Hornabbles.Engine.Scenes;

/// <summary>Work that runs across frames, and the handle that stops it.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly int deactivationsAtStart;
    Wait wait;
    double dueAt;
    long waitingSinceFrame;
    bool isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool outlivesDeactivation = false)
    {
        Owner = owner;
        OutlivesDeactivation = outlivesDeactivation;
        // IsRunning compares this count, so switching the node off and on again (say 2 to 3) still
        // ends the routine.
        deactivationsAtStart = owner.Node.Deactivations;
        isStopped = !outlivesDeactivation && !owner.Node.IsActiveInTree;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning =>
        !isStopped && !Owner.IsDestroyed && (OutlivesDeactivation || Owner.Node.Deactivations == deactivationsAtStart);

    internal Component Owner { get; }
    internal bool OutlivesDeactivation { get; }

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => isStopped = true;

    internal void ResumeIfDue(Moment moment, FrameClock clock)
    {
        if (!IsRunning || wait.Moment != moment)
            return;
        // A frame wait cannot end in the frame it began; 0.5 seconds begun at 10 ends on the first
        // later frame at 10.5 or beyond.
        if (moment == Moment.Frame && (clock.FrameCount == waitingSinceFrame || TimeOn(clock) < dueAt))
            return;
        Advance(clock);
    }

    /// <summary>Runs up to the next wait that takes time.</summary>
    internal void Advance(FrameClock clock)
    {
        try
        {
            // An absent condition gives null, which passes; a false one leaves the wait in place,
            // to be asked again on the next resume.
            while (IsRunning && wait.Condition?.Invoke() != false && !TakeStep(clock))
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Escaped(exception);
        }
    }

    /// <returns>Whether the routine now waits for a later moment.</returns>
    bool TakeStep(FrameClock clock)
    {
        var steps = stack.Peek();
        if (!steps.MoveNext())
        {
            stack.Pop();
            wait = default;
            isStopped |= stack.Count == 0;
            return false;
        }
        wait = steps.Current;
        waitingSinceFrame = clock.FrameCount;
        dueAt = wait.Duration > 0 ? TimeOn(clock) + wait.Duration : 0;
        if (wait.Steps is { } inner)
            stack.Push(inner.GetEnumerator());
        // Nested steps and conditions give false, so that the loop in Advance enters or tests them
        // in the same pass.
        return wait is { Steps: null, Condition: null };
    }

    double TimeOn(FrameClock clock) => wait.IsUnscaled ? clock.UnscaledNow : clock.Now;
}
