using Hornabbles.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hornabbles.Engine.Physics;

/// <summary>A dynamic body falls and bounces; a kinematic one only keeps its velocity; a static one stays put.</summary>
public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>
/// Moves its node, with the colliders on and below it. Code may move the node too, at any time.
/// Speeds and forces are in world units, also on a canvas.
/// </summary>
public sealed class Body : Component
{
    const float Gravity = -9.81f;

    Vector2 force;

    // Steps and frames differ in length, so the node is shown between the last two poses.
    Pose previous, shown;

    /// <summary>A body that turns kinematic or static stops dead.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            if (value != field && value != BodyKind.Dynamic)
                (Velocity, Spin, force, previous, Pose) = (default, 0, default, shown, shown);
            field = value;
        }
    }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    public float Mass { get; set; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>About the share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;
    public bool FixedRotation { get; init; }

    /// <summary>The contacts of all its colliders.</summary>
    public ContactEvents Contacts { get; } = new();

    /// <summary>Where the last step left it.</summary>
    internal Pose Pose { get; private set; }

    internal Pose NodePose => new(Node.WorldPosition, Node.Rotation);

    /// <summary>There while the body runs.</summary>
    internal SolverBody? Solver { get; private set; }

    /// <summary>Forces add up and act for the length of the next step. Only a dynamic body feels them.</summary>
    public void AddForce(Vector2 push) => force += Kind == BodyKind.Dynamic ? push : Vector2.Zero;

    protected internal override void OnEnable()
    {
        previous = Pose = shown = NodePose;
        Solver = Simulation.Current.Add(this);
        Solver.SleepingAllowed = false;
        Solver.FixedRotation = FixedRotation;
    }

    protected internal override void OnDisable()
    {
        Simulation.Current.Remove(this);
        (Solver, force) = (null, default);
    }

    internal void BeginStep()
    {
        FollowNode();
        if (Kind == BodyKind.Dynamic)
            Velocity += (force / Mass + new Vector2(0, Gravity * GravityScale)) * Time.Step;
        force = default;

        var solver = Solver!;
        solver.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        Weigh(solver);
        solver.SetTransform(Pose.Position.ToSolver(), Pose.Radians);
        (solver.LinearVelocity, solver.AngularVelocity) = (Velocity.ToSolver(), float.DegreesToRadians(Spin));
        (solver.LinearDamping, solver.AngularDamping) = (Drag, SpinDrag);
    }

    internal void EndStep()
    {
        var solver = Solver!;
        previous = Pose;
        var wasResting = Kind == BodyKind.Static || Kind == BodyKind.Kinematic && Velocity == default && Spin == 0;
        if (wasResting)
            return;
        (Velocity, Spin) = (solver.LinearVelocity.ToVector(), float.RadiansToDegrees(solver.AngularVelocity));
        Pose = new(solver.Position.ToVector(), float.RadiansToDegrees(solver.Rotation));
        Show(Pose);
    }

    internal void Blend(float share)
    {
        FollowNode();
        var between = new Pose(
            Maths.Lerp(previous.Position, Pose.Position, share), Maths.Lerp(previous.Rotation, Pose.Rotation, share));
        if (between != shown)
            Show(between);
    }

    /// <summary>Takes over whichever of place and turn other code has changed.</summary>
    void FollowNode()
    {
        var now = NodePose;
        if (now.Position != shown.Position)
            (previous, Pose) = (previous with { Position = now.Position }, Pose with { Position = now.Position });
        if (now.Rotation != shown.Rotation)
            (previous, Pose) = (previous with { Rotation = now.Rotation }, Pose with { Rotation = now.Rotation });
        shown = now;
    }

    void Show(Pose pose)
    {
        (Node.WorldPosition, Node.Rotation) = pose;
        shown = NodePose;
    }

    /// <summary>The solver works a mass out from densities; ours is given, whatever the colliders' size.</summary>
    void Weigh(SolverBody solver)
    {
        if (Kind != BodyKind.Dynamic || MathF.Abs(solver.Mass / Mass - 1) < 1e-3f)
            return;
        var area = solver.FixtureList.Sum(fixture => fixture.Shape.MassData.Area);
        foreach (var fixture in solver.FixtureList)
            fixture.Shape.Density = Mass / area;
        solver.ResetMassData();
    }
}
