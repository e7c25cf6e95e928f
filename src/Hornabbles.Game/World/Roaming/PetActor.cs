/*
 * Acts out what other code decides for a room pet. PlayAction is the root: it records lastAction,
 * which WalkNow, TransitionToAction and OnLateFrame read to tell what is being shown.
 * TransitionToAction and JumpToPos are routines that do nothing until they are run, and each waits
 * out its own action. While walking, OnLateFrame turns and tilts the figure along the agent's
 * path.
 */
using Hornabbles.Engine.Navigation;

namespace Hornabbles.World;

/// <summary>A room pet's body: it shows actions, turns, jumps and leans into its path. What to do is decided elsewhere.</summary>
public sealed class PetActor : Component
{
    public const float JumpSeconds = 0.493f;
    public const float LandingSeconds = 0.25f;

    const float CrouchSeconds = 0.18f;
    const float SteepJumpShare = 0.53f;

    /// <summary>Carries the figure. A positive horizontal scale faces left.</summary>
    public required Node AnimatorHolder { get; init; }

    public required Animator animator { get; init; }
    public required PathAgent Agent { get; init; }

    public KActions lastAction { get; private set; }

    public bool FacesRight
    {
        get => AnimatorHolder.Scale.X < 0;
        // Only the sign changes, so the figure's size is kept: 0.7 becomes -0.7 facing right.
        set => AnimatorHolder.Scale = AnimatorHolder.Scale with { X = MathF.CopySign(AnimatorHolder.Scale.X, value ? -1 : 1) };
    }

    public void PlayAction(KActions action)
    {
        // Clears the lean that walking leaves behind.
        if (action != KActions.walk)
            AnimatorHolder.Rotation = 0;
        lastAction = action;
        // Pets that do the same thing should not do it in step.
        var startsAnywhere = action is not (KActions.idle or KActions.anyIdle or KActions.walk or KActions.hang or KActions.sit
            or KActions.jump or KActions.jumpToPortal or KActions.feed or KActions.pet or KActions.washing);
        animator.Play(Dice.Pick(AnimationComponent.Of(action).Clips), startsAnywhere ? Dice.Range(0, 0.99f) : 0);
    }

    public void WalkNow()
    {
        // Without this check, repeated calls would restart the clip each time.
        if (lastAction != KActions.walk)
            PlayAction(KActions.walk);
    }

    /// <summary>Turns the way that a touch goes; other actions leave the facing alone.</summary>
    public void FaceFor(KActions action)
    {
        if (action is KActions.touchLeft or KActions.touchRight)
            FacesRight = action == KActions.touchRight;
    }

    public IEnumerable<Wait> TransitionToAction(KActions targetAction)
    {
        var target = AnimationComponent.Of(targetAction);
        // The lead-in is skipped if it is already showing: a sitting pet licks at once.
        if (target.transitoryAction != KActions.none && target.transitoryAction != lastAction)
        {
            PlayAction(target.transitoryAction);
            yield return Wait.Seconds(AnimationComponent.Of(target.transitoryAction).minDuration);
        }
        PlayAction(targetAction);
        yield return Wait.Seconds(target.DrawDuration());
    }

    public IEnumerable<Wait> JumpToPos(Vector2 endingPos, float timeLapse = JumpSeconds, Action? landed = null)
    {
        var start = Node.WorldPosition;
        var isSteep = IsSteep(endingPos - start);
        PlayAction(KActions.jump);
        FacesRight = !isSteep && endingPos.X >= start.X;
        // With the defaults, a flat jump takes 0.36 + 0.493 = 0.853 s. A steep one takes 0.18 +
        // 0.261 + 0.18 = 0.621 s, the last part being a wait after landing.
        yield return Wait.Seconds(isSteep ? CrouchSeconds : 2 * CrouchSeconds);
        PlayAction(KActions.jump);
        var seconds = isSteep ? timeLapse * SteepJumpShare : timeLapse;
        yield return Wait.For(Tween.Over(seconds, t => Node.WorldPosition = Maths.Lerp(start, endingPos, t)));
        if (isSteep)
            yield return Wait.Seconds(CrouchSeconds);
        landed?.Invoke();
    }

    /// <summary>
    /// Makes WalkNow and lead-ins play afresh once the pet is enabled again.
    /// </summary>
    protected override void OnDisable() => lastAction = KActions.none;

    protected override void OnLateFrame()
    {
        if (lastAction != KActions.walk || !Agent.HasPath)
            return;
        var way = Agent.NextPoint - Node.WorldPosition;
        // Going left, the way is negated before its angle is taken, so the angle stays within 45
        // either side and the tilt within 45 / 9 = 5. Steep paths keep the figure upright and
        // facing left.
        FacesRight = !IsSteep(way) && way.X > 0;
        // Five degrees at the steepest.
        AnimatorHolder.Rotation = IsSteep(way) ? 0 : (int)(FacesRight ? way : -way).Angle / 9f;
    }

    static bool IsSteep(Vector2 way) => MathF.Abs(way.Y) > MathF.Abs(way.X);
}
