using System.Globalization;

namespace Hornabbles.Playtest;

/// <summary>
/// What the player sees and can reach. A target is visible text, a component's type, a node's name, or x,y in the
/// picture's pixels; in double quotes it is text only.
/// </summary>
public sealed class Sight(Rect viewport)
{
    const float FaintestVisible = 0.05f;

    /// <summary>Places to try within a thing, as shares of its rectangle, the middle first.</summary>
    static readonly Vector2[] Probes =
    [
        .. (from x in Enumerable.Range(0, 9) from y in Enumerable.Range(0, 9) select new Vector2(x + 0.5f, y + 0.5f) / 9)
            .OrderBy(probe => Vector2.Distance(probe, new(0.5f))),
    ];

    readonly DisplayList shown = new();

    IEnumerable<int> TopFirst => Enumerable.Range(0, shown.Count).Reverse();

    /// <summary>A screen point at which the target can be reached.</summary>
    public Vector2 Locate(string target) =>
        Find(target) ?? throw new PlaytestException($"{target} cannot be reached. {Summary()}");

    public Vector2? Find(string target)
    {
        shown.Capture();
        if (target is ['"', .. var quoted, '"'])
            return FindText(text => text == quoted) ?? FindText(text => text.Contains(quoted, StringComparison.Ordinal));
        return ParsePoint(target)
            ?? FindText(text => text == target)
            ?? FindNode(node => node.Components.Any(component => component.GetType().Name == target))
            ?? FindNode(node => node.Name == target);
    }

    /// <summary>The labels that are on screen and not under anything that catches the pointer, top first.</summary>
    public IReadOnlyList<(Label Label, Rect Area)> Labels()
    {
        shown.Capture();
        return [.. TopFirst.Where(index => TextAt(index) is not null && ReadablePoint(index) is not null)
            .Select(index => ((Label)shown[index].Graphic, shown[index].Area))];
    }

    /// <summary>Everything that a press can reach, top first, with a point that does.</summary>
    public IReadOnlyList<(Node Node, Rect Area, Vector2 Point)> Tappables()
    {
        shown.Capture();
        var reachable =
            from index in TopFirst
            let graphic = shown[index].Graphic
            where graphic.CatchesPointer && HandlerOf(graphic.Node) is not null
            let point = Probe(index, hit => hit == index)
            where point is not null
            select (Node: HandlerOf(graphic.Node)!, shown[index].Area, Point: point.Value);
        return [.. reachable.DistinctBy(tappable => tappable.Node)];
    }

    /// <summary>One line for each visible label and each tappable thing, with its rectangle in the picture's pixels.</summary>
    public IEnumerable<string> Describe() =>
    [
        .. Labels().Select(label => $"label \"{Tidy(label.Label.PlainText)}\" {InPicture(label.Area)}"),
        .. Tappables().Select(tappable => $"tap {tappable.Node.Name} {InPicture(tappable.Area)}"),
    ];

    public string Summary() => $"On screen: {string.Join("; ", Describe())}";

    static Node? HandlerOf(Node hit) => PointerRouter.PressTarget(hit) ?? PointerRouter.DragTarget(hit);

    static string Tidy(string text) => string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    string? TextAt(int index) =>
        shown[index] is { Graphic: Label label, Opacity: var opacity } && opacity * label.Alpha > FaintestVisible
        && Tidy(label.PlainText) is { Length: > 0 } text ? text : null;

    /// <summary>Where a button's caption and a title read the same, the button is meant.</summary>
    Vector2? FindText(Func<string, bool> matches) => TopFirst
        .Where(index => TextAt(index) is { } text && matches(text))
        .OrderBy(index => PointerRouter.PressTarget(shown[index].Graphic.Node) is null)
        .Select(ReadablePoint)
        .FirstOrDefault(point => point is not null);

    Vector2? ReadablePoint(int index) => Probe(index, hit => hit <= index || Answers(hit, shown[index].Graphic.Node));

    Vector2? FindNode(Func<Node, bool> matches)
    {
        var points =
            from node in Stage.Current.Root.Subtree().Where(matches)
            from index in Enumerable.Range(0, shown.Count)
            where shown[index].Graphic.Node.IsWithin(node) && shown[index].Opacity > FaintestVisible
            select Probe(index, hit => Answers(hit, node));
        return points.FirstOrDefault(point => point is not null);
    }

    /// <summary>Whether a press on a graphic counts for the node: the graphic is its own, or its control's.</summary>
    bool Answers(int hit, Node node)
    {
        if (hit < 0)
            return false;
        var hitNode = shown[hit].Graphic.Node;
        var handler = HandlerOf(hitNode);
        return handler is not null && handler == HandlerOf(node) || hitNode.IsWithin(node) && HandlerOf(node) != node;
    }

    Vector2? Probe(int index, Func<int, bool> accepts)
    {
        var area = shown[index].Area;
        return area.IsEmpty
            ? null
            : Probes.Select(probe => (Vector2?)(area.Min + area.Size * probe))
                .FirstOrDefault(point => accepts(shown.HitTest(point!.Value)));
    }

    Vector2? ParsePoint(string target) =>
        target.Split(',') is [var left, var right]
        && float.TryParse(left, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(right, CultureInfo.InvariantCulture, out var y)
            ? Vector2.Transform(new(x, y), Screen.ToViewport(viewport).Inverse)
            : null;

    string InPicture(Rect screen)
    {
        var area = screen.Transformed(Screen.ToViewport(viewport));
        return $"{area.X:0},{area.Y:0} {area.Width:0}x{area.Height:0}";
    }
}
