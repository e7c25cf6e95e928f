namespace Hornabbles.Minigames;

/// <summary>A game's items, used in turn. One that is still in flight when its turn comes just starts over.</summary>
public sealed class Pool<T>(int size, Func<T> build) where T : Component
{
    readonly T[] items = [.. Enumerable.Range(0, size).Select(_ => build())];
    int taken;

    public IEnumerable<Node> Nodes => items.Select(item => item.Node);

    public T Next() => items[taken++ % items.Length];
}
