using Hornabbles.Engine.Rendering;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hornabbles.Engine.Physics;

/// <summary>
/// A shape in its node's units, which follows the node however it is moved or scaled. It belongs to the nearest
/// <see cref="Physics.Body"/> on or above the node, and is a fixed obstacle without one.
/// With <see cref="Graphic.CatchesPointer"/> it is also a touch area.
/// </summary>
public abstract class Collider : Graphic
{
    /// <summary>In world units: a shape that has moved less within its body is not built again.</summary>
    const float Tolerance = 1e-3f;

    Fixture? fixture;
    Matrix3x2 builtSpan;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>From 0 to 31: the bit of a <see cref="Probe"/>'s mask that finds this collider.</summary>
    public int Layer { get; set; }

    public Vector2 Offset { get; set; }
    public Surface Surface { get; set; } = new();
    public ContactEvents Contacts { get; } = new();

    public Body? Body => Node.FindAbove<Body>() is { Solver: not null } body ? body : null;

    /// <summary>Relative to <see cref="Owner"/>, or to the world without one. Null while scaled to nothing.</summary>
    internal Shape? Shape { get; private set; }

    /// <summary>The body, as of the last <see cref="Refresh"/>.</summary>
    internal Body? Owner { get; private set; }

    internal bool IsOnCanvas { get; private set; }

    /// <summary>The box around <see cref="Shape"/>.</summary>
    internal Rect Extent { get; private set; }

    protected internal sealed override void OnEnable() => Simulation.Current.Add(this);

    protected internal sealed override void OnDisable()
    {
        Release();
        Simulation.Current.Remove(this);
    }

    internal sealed override bool IsInvisible => true;

    protected internal sealed override void Draw(Painter painter) { }

    /// <summary>Brings the shape up to date with the node.</summary>
    internal void Refresh()
    {
        (Owner, IsOnCanvas) = (Body, Probe.Around(Node).IsCanvas);
        var toOwner = Owner is null ? Node.WorldMatrix : Node.WorldMatrix * Owner.NodePose.Matrix.Inverse;
        var bounds = Bounds;
        var span = Matrix3x2.CreateScale(bounds.Size) * Matrix3x2.CreateTranslation(bounds.Min) * toOwner;
        var change = span - builtSpan;
        if (change.X.Length() + change.Y.Length() + change.Z.Length() < Tolerance)
            return;
        Release();
        Shape = Build(new ShapeMaker(Matrix3x2.CreateTranslation(Offset) * toOwner));
        (builtSpan, Extent) = (span, bounds.Transformed(toOwner).Grown(Overreach(span)));
    }

    /// <summary>Hands a solid collider's shape to the solver. Triggers never reach it.</summary>
    internal void Attach(SolverBody ground)
    {
        var holder = IsTrigger || Shape is null ? null : Owner?.Solver ?? ground;
        if (holder != fixture?.Body)
        {
            Release();
            fixture = holder?.CreateFixture(Shape);
        }
        if (fixture is not null)
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Surface.Friction, Surface.Bounciness);
    }

    internal void Release()
    {
        fixture?.Body.Remove(fixture);
        fixture = null;
    }

    private protected abstract Shape? Build(ShapeMaker make);

    /// <summary>A squashed circle stays round, so it may stand out of its squashed box.</summary>
    static float Overreach(Matrix3x2 span) => MathF.Abs(span.X.Length() - span.Y.Length()) / 2;
}
