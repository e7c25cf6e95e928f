namespace Hornabbles.Interface;

/// <summary>The depth of a pet, which leaps in front of everything on its way into the portal.</summary>
public sealed class SortAxis : SortingGroupAxis
{
    bool shouldChange;

    public void SetSortingToPortal() => (shouldChange, Node.SortOrder) = (false, int.MaxValue);

    protected override void OnEnable() => shouldChange = true;

    protected override void OnFrame()
    {
        if (shouldChange)
            base.OnFrame();
    }
}
