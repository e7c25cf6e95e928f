/*
 * Answers which items and dogs are owned by reading paired values from the save, where anything
 * but 0 means owned. Item numbers run from 0 up to the room's entry in RoomItemLimit, and the
 * lists, counts and completion checks are all filtered from that range. Unlocking goes through one
 * private method, which writes the save and then raises the event for items or dogs.
 */
namespace Hornabbles.World;

/// <summary>Which items and dogs of each room the player owns. Every answer comes straight from the save.</summary>
public static class ItemManager
{
    /// <summary>
    /// Indexed by room, so item queries accept only rooms 0 to 6 and throw for others; a negative
    /// room is not replaced by the loaded one here.
    /// </summary>
    public static readonly IReadOnlyList<int> RoomItemLimit = [100, 100, 100, 101, 100, 100, 100];
    public static readonly IReadOnlyList<int> ForcedTutorialShed = [1, 0, 2, 5, 6];
    public static readonly IReadOnlyList<int> ForcedTutorialGraden = [5, 20, 21, 25];
    public static readonly IReadOnlyList<int> RoomTotalSecrets = new int[12];

    const int DogIdsUnlockedByCheat = 30;

    /// <summary>Raised with the item's id; the room is not passed.</summary>
    public static Event<int> ItemUnlocked => App.State<State>().ItemUnlocked;

    public static Event<int> DogUnlocked => App.State<State>().DogUnlocked;

    public static Sprite UnknownSprite => Content.Sprite("Sprites/generic-item-image");

    public static bool IsItemUnlocked(int localID, int room) =>
        VordaSave.GetPairedIntValue(MixedKeys.RoomItem, localID, room) != 0;

    public static bool IsDogUnlocked(int localID, int room) => VordaSave.GetPairedIntValue(MixedKeys.DogRoom, localID, room) != 0;

    public static void UnlockItem(int localID, int room) => Unlock(MixedKeys.RoomItem, localID, room, ItemUnlocked);

    /// <param name="room">Negative for the loaded room.</param>
    public static void UnlockDog(int localID, int room) =>
        Unlock(MixedKeys.DogRoom, localID, room < 0 ? RoomController.CurrentRoomID : room, DogUnlocked);

    /// <summary>
    /// The locked items are gathered into a list before the first unlock, so writing to the save
    /// cannot disturb the query.
    /// </summary>
    public static void UnlockAllItems(int room) => GetLockedItems(room).ForEach(item => UnlockItem(item, room));

    public static void UnlockAllDogs(int room)
    {
        for (var dog = 0; dog < DogIdsUnlockedByCheat; dog++)
            UnlockDog(dog, room);
    }

    public static int GetTotalItemsOnRoom(int room) => RoomItemLimit[room];

    public static int GetTotalUnlockedItemsOnRoom(int room) => GetUnlockedItems(room).Count;

    public static List<int> GetUnlockedItems(int room) => [.. ItemsOf(room).Where(item => IsItemUnlocked(item, room))];

    public static List<int> GetLockedItems(int room) => [.. ItemsOf(room).Where(item => !IsItemUnlocked(item, room))];

    public static bool IsRoomFinished(int room) => GetLockedItems(room).Count == 0;

    /// <summary>Despite its name, the open rooms whose collection is complete.</summary>
    public static List<int> GetUnfinishedRooms() => RoomController.GetUnlockedRooms().FindAll(IsRoomFinished);

    /// <summary>
    /// Keys are built from item, then room, and ToDictionary throws on a repeated key, so the list
    /// of open rooms must hold no room twice.
    /// </summary>
    public static Dictionary<string, int> GetUnlockedDictionary() => RoomController.GetUnlockedRooms()
        .SelectMany(GetUnlockedItems, (room, item) => PairedKey(MixedKeys.RoomItem, item, room))
        .ToDictionary(key => key, _ => 1);

    public static Sprite? GetItemSprite(int localID, int room) =>
        Content.FindSprite($"{RoomController.Folder(room)}/RoomItems/Item_{localID}");

    public static Sprite? GetMouthSprite(int localID, int room) => GetItemSprite(localID, room);

    public static Sprite? GetInventorySprite(int localID, int room) => GetItemSprite(localID, room);

    /// <summary>
    /// Pose a comes first, then b; dog 7 looks for 007_a and 007_b. A picture that is not found
    /// keeps its place as null.
    /// </summary>
    public static List<Sprite?> GetDogSprite(int localID, int room) =>
        [.. "ab".Select(pose => Content.FindSprite($"{RoomController.Folder(room)}/RoomDogs/{localID:000}_{pose}"))];

    public static string GetItemDescription(int localID, int room) => LanguageWizard.GetItemDescription(localID, room);

    static IEnumerable<int> ItemsOf(int room) => Enumerable.Range(0, RoomItemLimit[room]);

    /// <summary>
    /// An owned id returns early, so unlocking twice raises the event once. The save is written
    /// before the event, so a handler that asks about the id already finds it owned.
    /// </summary>
    static void Unlock(MixedKeys kind, int id, int room, Event<int> unlocked)
    {
        if (VordaSave.GetPairedIntValue(kind, id, room) != 0)
            return;
        VordaSave.SetPairedIntValue(kind, id, room, 1);
        unlocked.Raise(id);
    }

    sealed class State
    {
        public Event<int> ItemUnlocked { get; } = new();
        public Event<int> DogUnlocked { get; } = new();
    }
}
