using Hornabbles.World;

namespace Hornabbles.Tests.World;

public sealed class RoomLayoutTests
{
    /// <summary>How many camera places are tried each way from the room's middle.</summary>
    const int StepsAcross = 24, StepsUp = 4;

    /// <summary>The middle of a picture and four points around it, as shares of its rectangle: enough for a tap.</summary>
    static readonly Vector2[] Probes = [new(0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>Those and the corners of the drawing within the picture's box: enough to be seen whole.</summary>
    static readonly Vector2[] Whole = [.. Probes, new(0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f)];

    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void In_a_full_room_everything_can_be_seen_whole_clear_of_the_interface_and_every_prop_tapped(int id)
    {
        using var player = new Save { Room = id, Items = id == 3 ? 101 : 100, Dogs = 15 }.Play();
        player.Wait(2);
        var room = RoomController.CurrentRoom!;
        var props = room.Node.Subtree().Where(node => node.Name == "Puzzle" || node.Parent?.Name == "Props").ToList();
        List<Node> unseen = [.. room.ItemNode.Children, .. room.DogNode.Children, .. props];
        var shown = new DisplayList();

        var stand = player.Find<Doggo>().Node;
        List<Rect> covers = [];
        foreach (var place in CameraPlaces())
        {
            CameraDrag.instance.MoveCameraTo(place);
            shown.Capture();
            covers = [.. Enumerable.Range(0, shown.Count).Select(index => shown[index])
                .Where(graphic => graphic.Graphic.Node.IsWithin(stand)).Select(graphic => graphic.Area)];
            unseen.RemoveAll(thing => props.Contains(thing)
                ? ScreenPoints(thing, Probes).All(point => IsClear(point, thing))
                : ScreenPoints(thing, Whole).All(point => IsClear(point, null)));
        }
        Assert.Equal("", string.Join(", ", unseen.Select(thing => thing.Name)));

        // What catches the pointer is in the way, and so are the stand's cloud and the dog, which do not.
        bool IsClear(Vector2 point, Node? mustHit) =>
            new Rect(0, 0, Screen.Width, Screen.Height).Contains(point) && !covers.Any(cover => cover.Contains(point))
            && shown[shown.HitTest(point)].Graphic.Node is var hit
            && (mustHit is null ? hit.IsWithin(CameraDrag.instance.Node) : hit.IsWithin(mustHit));
    }

    static IEnumerable<Vector2> CameraPlaces() =>
        from x in Enumerable.Range(-StepsAcross, 2 * StepsAcross + 1)
        from y in Enumerable.Range(-StepsUp, 2 * StepsUp + 1)
        select CameraDrag.instance.Reach * new Vector2(x, y) / new Vector2(StepsAcross, StepsUp);

    static IEnumerable<Vector2> ScreenPoints(Node thing, Vector2[] probes)
    {
        var picture = thing.Find<DogNode>(includeInactive: true) is null ? thing.Find<SpriteRenderer>() : null;
        var (node, area) = picture is null ? (thing, thing.Rect) : (picture.Node, picture.Bounds);
        return probes.Select(probe => Camera.Main.View.ToScreen(node.LocalToWorld(area.Min + area.Size * probe)));
    }
}
