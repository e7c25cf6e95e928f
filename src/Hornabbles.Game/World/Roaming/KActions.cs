namespace Hornabbles.World;

/// <summary>What a room pet can do. The numbers are saved.</summary>
public enum KActions
{
    none, hang, hunt, idle, jump, lick, rest, sleep, stand, walk, sit, anyIdle, changeNodeList, touchRight, touchLeft, pet,
    feed, happy, heroic, dirty, hungry, mad, washing, jumpToPortal, assLicking, pawLicking, huntRight, huntLeft,
}
