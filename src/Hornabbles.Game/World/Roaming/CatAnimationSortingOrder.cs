namespace Hornabbles.World;

/// <summary>Brings a figure's tail or near legs in front of its other parts, for the clips that need it.</summary>
public sealed class CatAnimationSortingOrder(Node idleTail, Node jumpLeg, Node frontPaw) : Component
{
    public void ChangeIdleTailTo(int value) => idleTail.SortOrder = value;

    public void ChangeShoes(int value) => frontPaw.SortOrder = value;

    public void ChangeJumpLegULURTo(int value)
    {
        jumpLeg.SortOrder = value;
        ChangeShoes(1);
    }

    public void ChangeTailBackAndLegs()
    {
        ChangeIdleTailTo(-10);
        ChangeJumpLegULURTo(5);
        ChangeShoes(7);
    }

    public void ChangeTailFrontAndLegs()
    {
        ChangeIdleTailTo(10);
        ChangeJumpLegULURTo(-10);
    }

    /// <summary>Back to the order of the drawing.</summary>
    public void Restore() => idleTail.SortOrder = jumpLeg.SortOrder = frontPaw.SortOrder = null;
}
