/*
 * Keeps one item's ownership in the save under the pair RoomID, then Room; Unlock writes it
 * directly, without raising ItemManager.ItemUnlocked.
 */
namespace Hornabbles.World;

public enum eItemTypes { grounded, hangeable }

public sealed class ItemData : BaseGameData
{
    /// <summary>The item's number within its room.</summary>
    public int RoomID { get; init; }

    public int Room { get; init; }
    public eItemTypes type { get; init; }

    public override bool IsUnlocked() => ItemManager.IsItemUnlocked(RoomID, Room);

    public override void Unlock() => VordaSave.SetPairedIntValue(MixedKeys.RoomItem, RoomID, Room, 1);
}
