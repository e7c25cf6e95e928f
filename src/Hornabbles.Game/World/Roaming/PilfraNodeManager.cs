namespace Hornabbles.World;

public sealed record PilfraNodeList(List<PilfraNode> knode);

/// <summary>The loaded room's waypoints, a list to each seat.</summary>
public sealed class PilfraNodeManager : Component
{
    List<PilfraNodeList> masterNode = [];

    public static PilfraNodeManager instance => Instance.Of<PilfraNodeManager>();

    public void SetMasterNode(IEnumerable<PilfraNodeList> lists) => masterNode = [.. lists];

    /// <summary>Seats beyond the last list begin again with the first.</summary>
    public IReadOnlyList<PilfraNode> GetNodeList(int value) =>
        masterNode.Count == 0 ? [] : masterNode[value % masterNode.Count].knode;

    public int GetNodeListIttWithNode(PilfraNode node) => masterNode.FindIndex(list => list.knode.Contains(node));

    public int GetNodeIttInsideList(PilfraNode node) =>
        masterNode.Find(list => list.knode.Contains(node))?.knode.IndexOf(node) ?? -1;

    protected override void OnWake() => Instance.Publish(this);
}
