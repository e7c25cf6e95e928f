/*
 * Gives each node of one type, inactive ones included, the number in its name, and lets item nodes
 * show or hide their pictures together.
 */
namespace Hornabbles.World;

/// <summary>A tool for laying rooms out: numbers the nodes below it by their names, "Item (12)" as 12.</summary>
public abstract class NodeNumbering<T> : Component where T : RoomNode
{
    public int RoomID { get; init; }

    protected IEnumerable<T> Nodes => Node.FindAll<T>(includeInactive: true);

    public void SetChildNodes()
    {
        foreach (var node in Nodes)
        {
            // "Item (12)" splits into "Item ", "12" and an empty end, so the second part is the
            // number.
            if (node.Node.Name.Split('(', ')') is not [_, var number, ..] || !int.TryParse(number, out var id))
            {
                Log.Error($"{node.Node} has no number in parentheses.");
                // Stops at the first bad name; nodes before it keep their new numbers.
                return;
            }
            node.LocalID = id;
        }
    }
}

public sealed class SetDogNodesLocalID : NodeNumbering<DogNode>;

public sealed class SetItemNodesLocalID : NodeNumbering<ItemNode>
{
    public void ShowAllChildImages() => Nodes.ToList().ForEach(item => item.ShowItem(RoomID));

    public void HideAllChildImages() => Nodes.ToList().ForEach(item => item.HideItem());
}
