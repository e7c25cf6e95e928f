namespace Hornabbles.World;

/// <param name="itemIDForAction">The item that has to be owned, always that of room 0; negative for none.</param>
public sealed record ActionPos(KActions action, int itemIDForAction = -1)
{
    public bool IsOffered => itemIDForAction < 0 || ItemManager.IsItemUnlocked(itemIDForAction, 0);
}

/// <summary>A waypoint, and what a pet may do there.</summary>
public sealed class PilfraNode : Component
{
    public required IReadOnlyList<ActionPos> actionsArray { get; init; }

    /// <summary>Where the pet hangs.</summary>
    public Node? actionPosition { get; init; }

    /// <summary>A waypoint of another list, reached by <see cref="connectingAction"/>: a jump or a walk.</summary>
    public PilfraNode? connectingNode { get; set; }

    public KActions connectingAction { get; init; }

    /// <summary>Reached only from another list, never by a stroll.</summary>
    public bool isTransition { get; init; }

    public Vector2 nPosition => Node.WorldPosition;

    public Vector2 GetFinalPosition() => (actionPosition ?? Node).WorldPosition;

    public KActions ChaneNodeAction() => connectingNode is null ? KActions.none : connectingAction;

    /// <summary>The next offered action from a random one on; the first when none is offered.</summary>
    public ActionPos? GetRandomAction() =>
        actionsArray.Skip(Dice.Range(0, actionsArray.Count)).Concat(actionsArray).FirstOrDefault(choice => choice.IsOffered)
        ?? actionsArray.FirstOrDefault();
}
