using Hornabbles.Engine.Scenes;
using nkast.Aether.Physics2D.Collision;

namespace Hornabbles.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>
/// Finds colliders, triggers too, where their nodes are right now. The room and the canvas are worlds apart: a probe looks
/// into one, in world units. A mask has the bit <c>1 &lt;&lt; Layer</c> set for each layer to look at.
/// </summary>
public readonly record struct Probe(bool IsCanvas)
{
    public const int AllLayers = -1;

    public static readonly Probe Room = new(false), Canvas = new(true);

    /// <summary>The probe of the world that a node is in.</summary>
    public static Probe Around(Node node) => node.IsCanvas ? Canvas : node.Parent is { } parent ? Around(parent) : Room;

    /// <summary>The nearest hit. A ray that starts inside a collider hits it at once.</summary>
    public RayHit? Raycast(Vector2 origin, Vector2 direction, float length, int mask = AllLayers)
    {
        var reach = direction.Direction * length;
        var ray = new RayCastInput { Point1 = origin.ToSolver(), Point2 = (origin + reach).ToSolver(), MaxFraction = 1 };
        RayHit? nearest = null;
        // Indexed, since a probe may run every frame and an enumerator would allocate.
        var colliders = Simulation.Current.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if ((mask & 1 << collider.Layer) == 0)
                continue;
            collider.Refresh();
            if (collider.IsOnCanvas != IsCanvas || collider.Shape is not { } shape)
                continue;
            var (frame, hit) = ((collider.Owner?.NodePose ?? default).ToSolver(), default(RayCastOutput));
            var isHit = shape.TestPoint(ref frame, ref ray.Point1) || shape.RayCast(out hit, ref ray, ref frame, 0);
            if (isHit && !(nearest?.Distance <= hit.Fraction * length))
                nearest = new(collider, origin + reach * hit.Fraction, hit.Fraction * length);
        }
        return nearest;
    }
}
