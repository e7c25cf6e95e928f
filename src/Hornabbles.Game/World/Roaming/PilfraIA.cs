/*
 * Moves a pet among the waypoints of one list at a time and picks what it does at each. Initialize
 * has to run first, because Think does nothing while WPoints is empty; ResetActions or MoveRandom
 * then starts a routine. A routine that ends in SetOut gives the agent a destination, and the
 * agent's arrival calls MoveRandom, which closes the loop. WPoints, nodeListItt and currentWPoint
 * have to change together, and OnSpecialPlace records that the pet hangs away from its waypoint
 * and must jump back before it acts again.
 */
namespace Hornabbles.World;

/// <summary>
/// A room pet's mind. The automatic one does a few things at a waypoint and strolls to the next, for ever. The scripted one
/// does one thing each time it is asked, and saves where it is.
/// </summary>
public sealed class PilfraIA(PetActor actor) : Component
{
    const int MostDraws = 10;
    const int FacingRightPercent = 51;
    const float StopJumpSeconds = 0.45f;

    IReadOnlyList<PilfraNode> WPoints = [];
    bool hasGroomedForTutorial;
    Routine? WaitAndActRutine;
    /// <summary>
    /// Holds the jump or action in progress apart from WaitAndActRutine: Think replaces only the
    /// latter, while Halt stops both.
    /// </summary>
    Routine? SideAction;

    public bool automaticMind { get; set; }
    public required IReadOnlyList<KActions> tutorialActions { get; set; }
    public int maxActionsBeforeWalkAgain { get; init; } = 3;

    /// <summary>The list of waypoints that it is in: its seat's, until it moves into another.</summary>
    public int nodeListItt { get; set; }

    /// <summary>What it shows while it is stopped.</summary>
    public KActions standingAction { get; set; }

    public int currentWPoint { get; private set; }
    public KActions actualAction { get; private set; }
    public bool OnSpecialPlace { get; private set; }

    static int Room => RoomController.CurrentRoomID;

    PilfraNode Waypoint => WPoints[currentWPoint];

    public static string WaypointKey(int room, int list) => $"CurrentWPoint_{room}-{list}";

    public static string ActionKey(int room, int list) => $"ActualAction_{room}-{list}";

    public void Initialize()
    {
        Halt();
        actualAction = KActions.none;
        WPoints = Instance.Find<PilfraNodeManager>()?.GetNodeList(nodeListItt) ?? [];
        if (WPoints.Count > 0)
            TranslateToPoint();
    }

    public void ResetActions()
    {
        OnSpecialPlace = false;
        Think(resumes: Prefs.GetInt(ActionKey(Room, nodeListItt)) != (int)KActions.none);
    }

    public void MoveRandom() => Think(resumes: false);

    public void StopMovement()
    {
        Halt();
        if (OnSpecialPlace)
        {
            // Cleared before the jump, since the jump gets this method as its callback; that
            // second pass then takes the other branch and shows standingAction.
            OnSpecialPlace = false;
            Aside(actor.JumpToPos(Waypoint.nPosition, StopJumpSeconds, StopMovement));
        }
        else if (standingAction != KActions.none)
        {
            actor.FacesRight = false;
            PlayAction(standingAction);
        }
    }

    public void PlayAction(KActions action) => actor.PlayAction(action);

    public void FeedAnim() => PlayAction(KActions.feed);

    public void PetAnim() => PlayAction(KActions.pet);

    public void WashAnim() => PlayAction(KActions.washing);

    protected override void OnWake()
    {
        actor.Agent.NavigationStarted.Join(WalkNow);
        actor.Agent.DestinationReached.Join(MoveRandom);
        // A destination that can't be reached is treated like an arrival, so the pet chooses again
        // instead of waiting for one.
        actor.Agent.DestinationInvalid.Join(MoveRandom);
    }

    void WalkNow()
    {
        actualAction = KActions.walk;
        actor.WalkNow();
    }

    void Halt()
    {
        actor.Agent.Stop();
        WaitAndActRutine?.Stop();
        SideAction?.Stop();
    }

    void TranslateToPoint()
    {
        currentWPoint = Prefs.GetInt(WaypointKey(Room, nodeListItt), -1);
        // A missing key reads as -1, and a saved index may lie beyond the list, such as 5 in a
        // list of 4; both lead to a new choice.
        if (currentWPoint < 0 || currentWPoint >= WPoints.Count)
        {
            currentWPoint = TutorialStep.IsFirstTutorialFinished ? Dice.Range(0, WPoints.Count) : Math.Min(1, WPoints.Count - 1);
            SaveWaypoint();
        }
        // Until the tutorial is finished the pet starts at the first waypoint, even when
        // currentWPoint names another.
        Node.WorldPosition = (TutorialStep.TutorialFinished ? Waypoint : WPoints[0]).nPosition;
    }

    void Think(bool resumes)
    {
        if (!IsRunning || WPoints.Count == 0)
            return;
        actor.Agent.Stop();
        RestartRoutine(ref WaitAndActRutine, automaticMind ? WaitAndMove() : NextAnimation(resumes));
    }

    IEnumerable<Wait> WaitAndMove()
    {
        yield return Wait.Frame;
        yield return Wait.For(ComeDown());
        var (hasJumpedOver, isDone) = (false, false);
        // Ends after maxActionsBeforeWalkAgain turns (by default at count 3), or sooner after a
        // walk, a hang or a change of list. With fewer than two waypoints it goes on regardless,
        // as there is no other point to stroll to.
        for (var count = 1; !isDone || WPoints.Count < 2; count++)
        {
            actualAction = DrawAction();
            if (ChangesListBy(KActions.jump))
            {
                yield return Wait.For(JumpToNextList());
                yield return Aside(actor.TransitionToAction(KActions.anyIdle));
                isDone = hasJumpedOver = true;
            }
            yield return Wait.For(Perform());
            yield return Wait.For(ComeDown());
            isDone |= count >= maxActionsBeforeWalkAgain || WalksOn() || actualAction == KActions.hang;
        }
        yield return Wait.For(SetOut(hasJumpedOver, resumes: false));
    }

    IEnumerable<Wait> NextAnimation(bool resumes)
    {
        var grooms = !TutorialStep.IsFirstTutorialFinished && !hasGroomedForTutorial;
        hasGroomedForTutorial |= grooms;
        actualAction = grooms ? KActions.assLicking : Dice.Pick(tutorialActions);
        SaveAction(actualAction);
        yield return Wait.For(ComeDown());
        // Read before the jump, because afterwards Waypoint is the landing point and may connect
        // differently.
        var jumpsOver = ChangesListBy(KActions.jump);
        if (jumpsOver)
        {
            yield return Wait.For(JumpToNextList());
            yield return Wait.For(SettleIn());
        }
        else if (actualAction is not (KActions.hang or KActions.changeNodeList))
        {
            actor.FacesRight = actualAction switch
            {
                KActions.huntRight => true,
                KActions.huntLeft => false,
                _ => Dice.Chance(FacingRightPercent),
            };
        }
        yield return Wait.For(Perform());
        if (WalksOn())
            yield return Wait.For(SetOut(jumpsOver, resumes));
    }

    IEnumerable<Wait> Perform()
    {
        if (actualAction is KActions.walk or KActions.changeNodeList)
        {
            // A waypoint that offers nothing else must not stall the frame.
            yield return Wait.Frame;
            yield break;
        }
        if (actualAction == KActions.hang)
        {
            // Set before the jump, so that a routine stopped halfway still leaves the pet marked
            // for ComeDown.
            OnSpecialPlace = true;
            yield return Aside(actor.JumpToPos(Waypoint.GetFinalPosition()));
        }
        actor.FaceFor(actualAction);
        yield return Aside(actor.TransitionToAction(actualAction));
    }

    IEnumerable<Wait> ComeDown()
    {
        if (!OnSpecialPlace)
            yield break;
        OnSpecialPlace = false;
        yield return Aside(actor.JumpToPos(Waypoint.nPosition));
        yield return Wait.Seconds(PetActor.LandingSeconds);
    }

    IEnumerable<Wait> JumpToNextList()
    {
        yield return Aside(actor.JumpToPos(Waypoint.connectingNode!.nPosition));
        SwitchLists();
    }

    /// <summary>Finds something to do on the spot where it has just landed.</summary>
    IEnumerable<Wait> SettleIn()
    {
        KActions action;
        while ((action = DrawAction()) is KActions.walk or KActions.changeNodeList)
        {
            yield return Wait.Frame;
            Log.Error($"If you see 999+ errors, this node needs to be fixed: {Waypoint.Node.Name}");
        }
        // actualAction stays changeNodeList, so the Perform that follows adds only one frame. Both
        // saves use the new list's keys, as SwitchLists has already run.
        SaveAction(action);
        SaveWaypoint();
        yield return Aside(actor.TransitionToAction(action));
    }

    /// <summary>
    /// Picks the next target and sends the agent there. hasJumpedOver prevents a second change of
    /// list, since ChangesListBy would now judge the landing waypoint; resumes keeps the waypoint
    /// that Initialize restored instead of drawing another.
    /// </summary>
    IEnumerable<Wait> SetOut(bool hasJumpedOver, bool resumes)
    {
        if (!hasJumpedOver && ChangesListBy(KActions.walk))
            SwitchLists();
        else if (!resumes)
            ChooseWaypoint();
        yield return Wait.Frame;
        actor.Agent.SetDestination(Waypoint.nPosition);
    }

    /// <summary>
    /// Draws at most nine times, with the count running from 1 to 9, and rejects the current point
    /// and transition points. If every draw misses, currentWPoint stays as it is. With two ordinary
    /// waypoints an even draw misses half the time, so all nine miss about once in 512.
    /// </summary>
    void ChooseWaypoint()
    {
        for (var draw = 1; draw < MostDraws; draw++)
        {
            var candidate = Dice.Range(0, WPoints.Count);
            if (candidate == currentWPoint || WPoints[candidate].isTransition)
                continue;
            currentWPoint = candidate;
            if (!automaticMind)
                SaveWaypoint();
            return;
        }
    }

    /// <summary>
    /// The entrance must belong to one of the manager's lists, because a miss gives -1 for both
    /// indices. WPoints comes last, as it is looked up by the new nodeListItt.
    /// </summary>
    void SwitchLists()
    {
        var (lists, entrance) = (PilfraNodeManager.instance, Waypoint.connectingNode!);
        (nodeListItt, currentWPoint) = (lists.GetNodeListIttWithNode(entrance), lists.GetNodeIttInsideList(entrance));
        WPoints = lists.GetNodeList(nodeListItt);
    }

    KActions DrawAction() => Waypoint.GetRandomAction()?.action ?? KActions.idle;

    bool ChangesListBy(KActions way) => actualAction == KActions.changeNodeList && Waypoint.ChaneNodeAction() == way;

    bool WalksOn() => actualAction == KActions.walk || ChangesListBy(KActions.walk);

    void SaveWaypoint() => Prefs.SetInt(WaypointKey(Room, nodeListItt), currentWPoint);

    void SaveAction(KActions action) => Prefs.SetInt(ActionKey(Room, nodeListItt), (int)action);

    /// <summary>Runs a jump or an action on its own, so that a change of mind does not cut it short.</summary>
    Wait Aside(IEnumerable<Wait> steps)
    {
        RestartRoutine(ref SideAction, steps);
        return Wait.For(SideAction!);
    }
}
