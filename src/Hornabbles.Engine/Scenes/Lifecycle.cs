/*
 * Runs component callbacks by phase, in the order of enlistment. Enlist fills the start queue and
 * the phase lists, Run drains pending starts before it calls one list, and RunDestroys carries out
 * the removals that DestroyLater put off. Component.Listed mirrors list membership, so the two
 * must change together.
 */
namespace Hornabbles.Engine.Scenes;

[Flags]
enum Phase { Step = 1, Frame = 2, Animation = 4, Late = 8, All = Step | Frame | Animation | Late }

/// <summary>Keeps the components that wait for a start, a phase of the frame or their end, in the order they enlisted.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> starting = new();
    readonly Queue<SceneObject> doomed = new();
    readonly Roll[] rolls =
    [
        new(Phase.Step, [], static component => component.OnStep()),
        new(Phase.Frame, [], static component => component.OnFrame()),
        new(Phase.Animation, [], static component => component.OnAnimate()),
        new(Phase.Late, [], static component => component.OnLateFrame()),
    ];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        foreach (var roll in rolls)
        {
            // Only phases not yet listed count: wanting Step and Late (9) with Step listed (1)
            // leaves 8, so just the Late roll gains it.
            if ((component.Phases & ~component.Listed & roll.Phase) != 0)
                roll.Members.Add(component);
        }
        component.Listed |= component.Phases;
    }

    public void DestroyLater(SceneObject thing) => doomed.Enqueue(thing);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is not { IsRunning: true, HasStarted: false })
                continue;
            // Set before the callback, so a second queue entry for the same component is skipped.
            component.HasStarted = true;
            Log.Guard(component, static started => started.OnStart());
        }
    }

    public void Run(Phase phase)
    {
        RunStarts();
        // The flag's bit number is the roll's index (Late, 8, gives 3), so phase must be a single
        // flag and rolls must keep this order.
        var (_, members, callback) = rolls[BitOperations.Log2((uint)phase)];
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component is { IsRunning: true, HasStarted: true })
                Log.Guard(component, callback);
            // Asked after the callback, which may have stopped the component; clearing the bit
            // lets Enlist add it again.
            if (component.IsRunning && (component.Phases & phase) != 0)
                members[kept++] = component;
            else
                component.Listed &= ~phase;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    public void RunDestroys()
    {
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
    }

    sealed record Roll(Phase Phase, List<Component> Members, Action<Component> Callback);
}
