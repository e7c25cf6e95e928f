using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Distance;

namespace Hornabbles.Engine.Navigation;

/// <summary>Floors less obstacles. A shortest path bends only at their corners, so those are all that is searched.</summary>
public sealed class WalkableArea
{
    /// <summary>Lets a path run along an edge in spite of rounding.</summary>
    const float Slack = 1e-3f;

    readonly Geometry ground;
    readonly IPreparedGeometry passable;
    readonly Vector2[] corners;
    readonly float reach;

    /// <param name="clearance">How far a walker keeps from every edge.</param>
    public WalkableArea(
        IEnumerable<IReadOnlyList<Vector2>> floors, IEnumerable<IReadOnlyList<Vector2>> obstacles, float clearance = 0)
    {
        var sharp = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };
        ground = Union(floors).Difference(Union(obstacles)).Buffer(-clearance, sharp);
        passable = PreparedGeometryFactory.Prepare(ground.Buffer(Slack, sharp));
        corners = [.. ground.Coordinates.Select(corner => corner.ToVector()).Distinct()];
        reach = 2 * clearance + Slack;
    }

    /// <summary>
    /// The points to walk through, ending at <paramref name="to"/>; null when that is off the floor or cut off.
    /// A walker that stands off the floor first steps onto it.
    /// </summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        if (ground.IsEmpty)
            return null;
        var (start, goal) = (Nearest(from), Nearest(to));
        if (Vector2.Distance(goal, to) > reach || Search(start, goal) is not { } path)
            return null;
        return [.. path.Append(to).Distinct().Where(point => point != from || point == to)];
    }

    static Geometry Union(IEnumerable<IReadOnlyList<Vector2>> outlines) => outlines
        .Select(outline => GeometryFixer.Fix(outline.ToPolygon()))
        .Aggregate((Geometry)Polygon.Empty, (all, one) => all.Union(one));

    Vector2 Nearest(Vector2 point) => DistanceOp.NearestPoints(ground, new Point(point.ToCoordinate()))[0].ToVector();

    bool Sees(Vector2 from, Vector2 to) => passable.Covers(new LineString([from.ToCoordinate(), to.ToCoordinate()]));

    /// <summary>A*, in which a line of sight is tested only when it is the best way left to try.</summary>
    Stack<Vector2>? Search(Vector2 start, Vector2 goal)
    {
        var cameFrom = new Dictionary<Vector2, Vector2>();
        var open = new PriorityQueue<(Vector2 From, Vector2 To, float Walked), float>([((start, start, 0), 0)]);
        while (!cameFrom.ContainsKey(goal))
        {
            if (!open.TryDequeue(out var leg, out _))
                return null;
            if (cameFrom.ContainsKey(leg.To) || leg.To != start && !Sees(leg.From, leg.To))
                continue;
            cameFrom[leg.To] = leg.From;
            foreach (var next in corners.Append(goal).Where(corner => !cameFrom.ContainsKey(corner)))
            {
                var walked = leg.Walked + Vector2.Distance(leg.To, next);
                open.Enqueue((leg.To, next, walked), walked + Vector2.Distance(next, goal));
            }
        }
        var path = new Stack<Vector2>([goal]);
        while (path.Peek() != start)
            path.Push(cameFrom[path.Peek()]);
        return path;
    }
}
