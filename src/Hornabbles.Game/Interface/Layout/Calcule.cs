namespace Hornabbles.Interface;

/// <summary>Sizes its node's children so that two of them, along the screen's length, fill the node three levels up.</summary>
public sealed class Calcule : Component
{
    /// <summary>The spacing and the padding of both sides together.</summary>
    public Vector2 Margins { get; init; }

    protected override void OnStart()
    {
        var cell = Node.Parent!.Parent!.Parent!.Size * Orientation.Pick(new Vector2(0.5f, 1), new Vector2(1, 0.5f)) - Margins;
        foreach (var child in Node.Children)
            child.Size = cell;
    }
}
