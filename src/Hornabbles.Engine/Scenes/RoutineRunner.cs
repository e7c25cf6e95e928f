/*
 * Gives each new routine its first pass at once and resumes the listed ones moment by moment;
 * StopAll only marks routines, and Resume drops the ended ones.
 */
namespace Hornabbles.Engine.Scenes;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        Start(owner, steps, out var routine);
        return routine;
    }

    /// <summary>The handle is stored before the first pass, which may itself start the routine's successor.</summary>
    public void Start(Component owner, IEnumerable<Wait> steps, out Routine handle) => Run(handle = new Routine(owner, steps));

    /// <summary>
    /// The wait outlasts deactivation and StopAll; stopping the returned handle or destroying the
    /// owner still cancels the action.
    /// </summary>
    public Routine Delay(Component owner, float seconds, Action action)
    {
        var routine = new Routine(owner, Steps(), outlivesDeactivation: true);
        Run(routine);
        return routine;

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && !routine.OutlivesDeactivation)
                routine.Stop();
        }
    }

    public void Resume(Moment moment)
    {
        var clock = App.Current.Clock;
        // Routines started on the way have had their pass already.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(moment, clock);
        // Removal waits until the loop is over, so that indexes hold while routines start or stop
        // others.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Run(Routine routine)
    {
        // Listed before its first pass, so that a StopAll called from inside that pass finds it.
        routines.Add(routine);
        routine.Advance(App.Current.Clock);
    }
}
