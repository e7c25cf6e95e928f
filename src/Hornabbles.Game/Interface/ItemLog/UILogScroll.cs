namespace Hornabbles.Interface;

/// <summary>A list that grows its entries as they are asked for.</summary>
public sealed class UILogScroll : Component
{
    readonly List<UILogNode> LogNodes = [];

    /// <summary>Makes a node with a <see cref="UILogNode"/>.</summary>
    public required Func<Node> Template { get; init; }

    public required Node Content { get; init; }
    public Event<int> ScrollNodeSelected { get; } = new();

    public int GetNodeCount() => LogNodes.Count;

    public UILogNode GetNode(int Index)
    {
        while (LogNodes.Count <= Index)
            CreateNewNode();
        return LogNodes[Index];
    }

    public UILogNode CreateNewNode()
    {
        var (node, index) = (Content.Add(Template()).Get<UILogNode>(), LogNodes.Count);
        node.tap.Join(this, () => ScrollNodeSelected.Raise(index));
        LogNodes.Add(node);
        return node;
    }
}
