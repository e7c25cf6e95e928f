namespace Hornabbles.Engine.Scenes;

/// <summary>Setters that return the node, so that a tree is one nested expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 position) => node.Change(() => node.Position = position);

        public Node Sized(float width, float height) => node.Sized(new Vector2(width, height));

        public Node Sized(Vector2 size) => node.Change(() => node.Size = size);

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y) => node.Change(() => node.Scale = new(x, y));

        public Node Turned(float degrees) => node.Change(() => node.Rotation = degrees);

        public Node Pivoted(float x, float y) => node.Change(() => node.Pivot = new(x, y));

        public Node Sorted(int order) => node.Change(() => node.SortOrder = order);

        public Node Named(string name) => node.Change(() => node.Name = name);

        public Node Hidden() => node.Change(() => node.Active = false);

        /// <summary>Hands out the node from the middle of a nested expression.</summary>
        public Node As(out Node self) => self = node;

        /// <summary>Hands out the first component of a type on the node or below it.</summary>
        public Node As<T>(out T component) where T : Component
        {
            component = node.Find<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
            return node;
        }

        Node Change(Action change)
        {
            change();
            return node;
        }
    }
}
