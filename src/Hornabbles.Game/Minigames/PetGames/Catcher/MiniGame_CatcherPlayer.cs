/*
 * Moves the pet between the lanes and shows each catch in its arms. CurrentTarget changes when a
 * move starts, not when it ends, so the game sees the destination at once. MoveNum blocks further
 * swipes while it runs, whereas hugging is restarted by each catch.
 */
namespace Hornabbles.Minigames;

/// <summary>The pet in its tub.</summary>
public sealed class MiniGame_CatcherPlayer : PickupCollector
{
    const int MiddleLane = 1;
    const float LaneChangeSeconds = 0.25f;
    const float HugSeconds = 0.4f;

    Routine? MoveNum;
    Routine? hugging;

    /// <summary>The lanes, left to right.</summary>
    public required IReadOnlyList<Node> Nodes { get; init; }

    public required Node figure { get; init; }

    /// <summary>Shows the catch for a moment.</summary>
    public required Image held { get; init; }

    public int CurrentTarget { get; private set; }

    /// <summary>One lane to the left (-1) or right (1), unless a change is under way.</summary>
    public void StartSwipe(int direction)
    {
        var lane = CurrentTarget + direction;
        // Lanes do not wrap: with three of them, a step right from lane 2 gives 3 and is refused.
        if (MoveNum is { IsRunning: true } || lane < 0 || lane >= Nodes.Count)
            return;
        // The start is read once. Reading Node.X inside the tween would blend from a point that is
        // itself moving.
        var from = Node.X;
        CurrentTarget = lane;
        figure.Parent!.Scale = new(-direction, 1);
        SoundManager.Play(eSoundClips.TAP_SOFT_RR1_POST);
        MoveNum = StartRoutine(Tween.Over(LaneChangeSeconds, t => Node.X = Maths.Lerp(from, Nodes[lane].X, t), Ease.InOut));
    }

    protected override void OnWake()
    {
        base.OnWake();
        fishReward.Join(Hug);
        coinReward.Join(Hug);
    }

    /// <summary>
    /// Each showing starts in the middle lane with empty arms. Forgetting MoveNum keeps a move cut
    /// short by closing from blocking the first swipe.
    /// </summary>
    protected override void OnEnable()
    {
        (CurrentTarget, Node.X) = (MiddleLane, Nodes[MiddleLane].X);
        (MoveNum, held.Sprite) = (null, null);
    }

    protected override void OnStart() => PetGamesScene.CastPet(figure);

    /// <summary>
    /// Without the restart, the earlier Hold would wipe the new picture before its 0.4 seconds were
    /// over.
    /// </summary>
    void Hug(MiniGameReward reward) => RestartRoutine(ref hugging, Hold(reward.Icon));

    IEnumerable<Wait> Hold(Sprite? prize)
    {
        held.Sprite = prize;
        figure.Get<Animator>().Trigger("Feed");
        yield return Wait.Seconds(HugSeconds);
        held.Sprite = null;
    }
}
