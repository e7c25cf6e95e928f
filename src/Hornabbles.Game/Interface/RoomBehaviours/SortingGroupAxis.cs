namespace Hornabbles.Interface;

/// <summary>Draws what stands lower in the room in front. A node is its own sorting group, with one picture or many.</summary>
public class SortingGroupAxis : Component
{
    const float OrdersPerUnit = 200;

    /// <summary>From the node to the height at which it touches the ground.</summary>
    public float FakeOffset { get; init; }

    /// <summary>Sorted once, at the start.</summary>
    public bool isStatic { get; init; }

    protected override void OnStart()
    {
        OnFrame();
        Enabled = !isStatic;
    }

    protected override void OnFrame() => Node.SortOrder = -(int)((Node.WorldPosition.Y + FakeOffset) * OrdersPerUnit);
}

/// <summary>The depth of a single picture.</summary>
public sealed class SortSpriteAxis : SortingGroupAxis;
