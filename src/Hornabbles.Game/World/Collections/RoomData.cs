/*
 * Describes one room: its bounds and zoom, random points for placing things, and its owned and
 * missing items. The room's own unlock is saved under UniqueID, while its items are looked up by
 * RoomID.
 */
namespace Hornabbles.World;

public sealed class RoomData : BaseGameData
{
    public const float UsualZoom = 5;

    /// <summary>Half the side of the square in which the golden pet turns up.</summary>
    const float CentralReach = 3.7f;

    public required int RoomID { get; init; }
    public required Rect Bounds { get; init; }

    /// <summary>The camera's size at its widest.</summary>
    public float maxZoomValue { get; init; } = UsualZoom;

    public List<int> UnlockedItems { get; private set; } = [];
    public List<int> LockedItems { get; private set; } = [];
    public int RoomItemLimit => ItemManager.RoomItemLimit[RoomID];

    public override bool IsUnlocked() => VordaSave.GetFixedInt(FixedIntKeys.Room_, UniqueID) != 0;

    public override void Unlock() => VordaSave.SetFixedInt(FixedIntKeys.Room_, UniqueID, 1);

    public Vector2 GetRandomPointInside() => new(Within(CentralReach), Within(CentralReach));

    /// <summary>
    /// The range is centred on zero, not on the position of Bounds: a width of 10 with a safe range
    /// of 1 gives -4 to 4.
    /// </summary>
    public float GetRandomInsideWidth(float safeRange) => Within(Bounds.Width / 2 - safeRange);

    public float GetRandomInsideHeight() => Within(Bounds.Height / 2);

    /// <summary>
    /// Takes a snapshot; later unlocks do not show in these lists until this runs again.
    /// </summary>
    public void InitRoomItemData() =>
        (UnlockedItems, LockedItems) = (ItemManager.GetUnlockedItems(RoomID), ItemManager.GetLockedItems(RoomID));

    static float Within(float reach) => Dice.Range(-reach, reach);
}
