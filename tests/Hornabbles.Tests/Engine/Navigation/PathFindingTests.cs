/*
 * Checks the paths found over a walkable area, then an agent that follows one in a played scene.
 * Both use the same area: a 10 by 10 floor, a table from 4,2 to 6,9 and an island out of reach,
 * with a clearance of 0.25.
 */
using Hornabbles.Engine.Navigation;

namespace Hornabbles.Tests.Engine;

public class PathFindingTests
{
    /// <summary>A floor with a table on it, and an island.</summary>
    readonly WalkableArea area = new([Box(0, 0, 10, 10), Box(20, 0, 24, 4)], [Box(4, 2, 6, 9)], clearance: 0.25f);

    /// <summary>
    /// The start is left out of the path. Corners stand off by the clearance, so the table's 4,2
    /// becomes 3.75,1.75. A start or an end outside the clear floor adds the nearest clear point,
    /// and null means no path: into the table or over to the island.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 9, 1, "9,1")]
    [InlineData(1, 1, 1, 1, "1,1")]
    [InlineData(1, 4, 9, 4, "3.75,1.75 6.25,1.75 9,4")]
    [InlineData(1, 8, 9, 8, "3.75,9.25 6.25,9.25 9,8")]
    [InlineData(-2, 1, 3, 1, "0.25,1 3,1")]
    [InlineData(3, 1, 0, 1, "0.25,1 0,1")]
    [InlineData(1, 1, 5, 5, null)]
    [InlineData(1, 1, 22, 2, null)]
    public void The_path_is_the_shortest_that_keeps_clear(float fromX, float fromY, float toX, float toY, string? expected)
    {
        var path = area.FindPath(new(fromX, fromY), new(toX, toY));
        var points = path?.Select(at => FormattableString.Invariant($"{at.X},{at.Y}"));
        Assert.Equal(expected, points is null ? null : string.Join(' ', points));
    }

    [Fact]
    public void An_agent_walks_the_path_and_reports_each_outcome_once()
    {
        var (agent, heard) = (new PathAgent { Speed = 4 }, new List<string>());
        agent.NavigationStarted.Join(() => heard.Add("started"));
        agent.DestinationReached.Join(() => heard.Add("reached"));
        agent.DestinationInvalid.Join(() => heard.Add("invalid"));
        using var player = TestScene.Play(
            new Node("Floor", new NavigationMap(area)).At(100, 0), new Node("Pet", agent).At(101, 4));

        // The floor's node shifts the area by 100. The way is about 9.6 long, so at speed 4 it
        // takes 2.4 of the 3 seconds.
        agent.SetDestination(new(109, 4));
        player.Wait(0.5f);
        Assert.Equal(new(103.75f, 1.75f), agent.NextPoint);
        player.Wait(2.5f);
        agent.SetDestination(new(105, 5));
        player.Wait(1);
        // Stopped before a frame passes, this request must raise no event and move nothing.
        agent.SetDestination(new(109, 1));
        agent.Stop();
        player.Wait(1);
        Assert.Equal(new(109, 4), agent.Node.Position);
        Assert.Equal(["started", "reached", "invalid"], heard);
    }

    static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
}
