namespace Hornabbles.World;

/// <summary>A set of waypoint lists that can be made the current one.</summary>
public sealed class PilfraPathInfo(params IReadOnlyList<PilfraNodeList> masterNode) : Component
{
    public void SetAsMaster() => PilfraNodeManager.instance.SetMasterNode(masterNode);
}
