/*
 * Switches the pet between two poses: sitting with the line out, and pulling with line and bobber
 * hidden. Pull holds the second for 0.6 seconds and returns to the first, and OnLateFrame keeps
 * the line stretched from rod tip to bobber.
 */
namespace Hornabbles.Minigames;

/// <summary>The pet on the jetty, with its rod.</summary>
public sealed class Minigame_FishBurgerPlayer : Component
{
    const float PullDelay = 0.6f;
    const float PullAngle = 18.288f;

    Routine? pulling;

    public required Line StringRod { get; init; }
    public required Node EndStick { get; init; }
    public required Node Bobber { get; init; }
    public required Node Rod { get; init; }
    public required Node figure { get; init; }

    /// <summary>Where the catch flies to.</summary>
    public Node Mouth => figure.Find(HornabbleRig.Carrier)!;

    /// <summary>
    /// A tap during a pull starts the delay over, so the older routine cannot end the new pull
    /// early.
    /// </summary>
    public void PlayPullAnimation() => RestartRoutine(ref pulling, Pull());

    /// <summary>
    /// Also undoes a pull that was cut off when the game closed.
    /// </summary>
    protected override void OnEnable() => Pose(isPulling: false);

    protected override void OnStart() => PetGamesScene.CastPet(figure);

    /// <summary>
    /// Tip and bobber have different parents, so both go through world space into the line's own.
    /// </summary>
    protected override void OnLateFrame() => (StringRod.Points[0], StringRod.Points[1]) =
        (StringRod.Node.WorldToLocal(EndStick.WorldPosition), StringRod.Node.WorldToLocal(Bobber.WorldPosition));

    IEnumerable<Wait> Pull()
    {
        Pose(isPulling: true);
        yield return Wait.Seconds(PullDelay);
        Pose(isPulling: false);
    }

    void Pose(bool isPulling)
    {
        figure.Get<Animator>().Trigger(isPulling ? "Heroic" : "Sit");
        Rod.Rotation = isPulling ? PullAngle : 0;
        StringRod.Enabled = Bobber.Active = !isPulling;
    }
}
