namespace Hornabbles.Interface;

/// <summary>Hides its node, for an animation or a button to call.</summary>
public sealed class DisableGO : Component
{
    public void DisableThisGO() => Node.Active = false;
}
