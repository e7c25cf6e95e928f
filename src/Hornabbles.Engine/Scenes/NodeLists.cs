namespace Hornabbles.Engine.Scenes;

public static class NodeLists
{
    extension(IEnumerable<Node> nodes)
    {
        public void SetActive(bool isActive)
        {
            foreach (var node in nodes)
                node.Active = isActive;
        }

        /// <summary>Activates the node at <paramref name="shown"/>, and deactivates the others.</summary>
        public void ShowOnly(int shown)
        {
            foreach (var (index, node) in nodes.Index())
                node.Active = index == shown;
        }
    }
}
