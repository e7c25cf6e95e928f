namespace Hornabbles.Interface;

/// <summary>Makes its node as tall as its grandparent.</summary>
public sealed class AutoHeight : Component
{
    protected override void OnStart() => Node.Size = Node.Size with { Y = Node.Parent!.Parent!.Size.Y };
}
