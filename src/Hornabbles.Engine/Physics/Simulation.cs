using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hornabbles.Engine.Physics;

/// <summary>
/// Steps the bodies. The solver knows only solid colliders; triggers are tested here after it, so that they also work
/// between things that only code moves. While no body runs, a step costs nothing.
/// </summary>
sealed class Simulation
{
    // Without gravity: each body adds its own share.
    readonly World world = new(Vector2.Zero.ToSolver());
    readonly SolverBody ground;
    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly ContactLedger ledger = new();
    double steppedAt;

    public Simulation()
    {
        ground = world.CreateBody();
        world.ContactManager.ContactFilter = (first, second) => ColliderOf(first).IsOnCanvas == ColliderOf(second).IsOnCanvas;
        world.ContactManager.PreSolve = OnNear;
    }

    public static Simulation Current => App.State<Simulation>();

    public IReadOnlyList<Collider> Colliders => colliders;

    public SolverBody Add(Body body)
    {
        bodies.Add(body);
        return world.CreateBody();
    }

    public void Remove(Body body)
    {
        foreach (var collider in colliders.Where(collider => collider.Owner == body))
        {
            collider.Release();
            ledger.Forget(collider);
        }
        bodies.Remove(body);
        world.Remove(body.Solver);
    }

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        ledger.Forget(collider);
    }

    public void Step()
    {
        steppedAt = App.Current.Clock.Now;
        if (bodies.Count == 0)
            return;
        foreach (var collider in colliders)
        {
            collider.Refresh();
            collider.Attach(ground);
        }
        bodies.ForEach(static body => body.BeginStep());
        world.Step(Time.Step);
        bodies.ForEach(static body => body.EndStep());
        NoteTriggers();
        ledger.Announce();
    }

    /// <summary>Once a frame, after its steps: shows every body where it was one step's length ago.</summary>
    public void Blend()
    {
        foreach (var body in bodies)
            body.Blend((float)(App.Current.Clock.Now - steppedAt) / Time.Step);
    }

    static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    static bool Overlap(Collider first, Collider second)
    {
        var (firstPose, secondPose) = (first.Owner?.Pose ?? default, second.Owner?.Pose ?? default);
        if (!first.Extent.Transformed(firstPose.Matrix).Overlaps(second.Extent.Transformed(secondPose.Matrix)))
            return false;
        var (firstFrame, secondFrame) = (firstPose.ToSolver(), secondPose.ToSolver());
        return first.Shape is { } one && second.Shape is { } other
            && Collision.TestOverlap(one, 0, other, 0, ref firstFrame, ref secondFrame);
    }

    void OnNear(Contact contact, ref Manifold previous)
    {
        // The solver would keep the surfaces as they were when the two first came near.
        contact.ResetFriction();
        contact.ResetRestitution();
        if (contact.IsTouching)
            ledger.Note(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
    }

    void NoteTriggers()
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            foreach (var other in colliders)
            {
                if (other.Owner != trigger.Owner && other.IsOnCanvas == trigger.IsOnCanvas && Overlap(trigger, other))
                    ledger.Note(trigger, other);
            }
        }
    }
}
