namespace Hornabbles.World;

/// <summary>The one loaded room, and which rooms are open. Loading a room is what sets the world going.</summary>
public static class RoomController
{
    public const int TotalRooms = 4;
    public const int NoRoom = -1;

    /// <summary>Each room's price in gems.</summary>
    public static readonly IReadOnlyList<int> prices = [0, 26, 40, 50, 50, 50, 50];

    /// <summary>Each room's number of pet seats.</summary>
    public static readonly IReadOnlyList<int> nodes = [1, 4, 5, 5, 0, 0, 0, 0, 0, 0];

    const int DefaultRoom = 2;
    const string LastRoomKey = "LastRoom";

    public static IEnumerable<int> Rooms => Enumerable.Range(0, TotalRooms);

    public static RoomObject? CurrentRoom => My.Room.Alive;
    public static int CurrentRoomID => CurrentRoom?.UniqueId ?? NoRoom;

    /// <summary>The room to show things of: the loaded one, or the first while none is.</summary>
    public static int ShownRoomID => Math.Max(0, CurrentRoomID);

    public static Event<RoomObject> OnRoomLoaded => My.Loaded;

    /// <summary>Raised by <see cref="UnloadRoom"/> only, not when one room replaces another.</summary>
    public static Event<int> OnRoomUnloaded => My.Unloaded;

    public static Event<int> OnRoomUnlocked => My.Unlocked;

    /// <summary>The room that the game starts in.</summary>
    public static int LastRoom
    {
        get => Prefs.GetInt(LastRoomKey, DefaultRoom) is >= 0 and < TotalRooms and var room ? room : 0;
        set => Prefs.SetInt(LastRoomKey, value);
    }

    /// <summary>The open rooms, then the locked ones.</summary>
    public static List<int> OrderedRooms => [.. Rooms.OrderBy(room => !IsRoomUnlocked(room))];

    static State My => App.State<State>();

    /// <summary>Where a room's pictures and layout are, below the content folder.</summary>
    public static string Folder(int room) => $"Rooms/Room_{room}";

    public static string TemplatePath(int room) => $"{Folder(room)}/Prefab/Room_{room}";

    public static void LoadRoom(int roomToLoad)
    {
        CurrentRoom?.UnloadRoom();
        var room = My.Room = Templates.Build(TemplatePath(roomToLoad)).Get<RoomObject>();
        // Below the camera drag, so that a drag from a prop pans the room too.
        (Instance.Find<CameraDrag>()?.Node ?? Stage.Current.Scene).Add(room.Node);
        room.LoadRoom();
        OnRoomLoaded.Raise(room);
        Camera.Main.Size = room.data.maxZoomValue;
        Camera.Main.Node.Position = Vector2.Zero;
        LastRoom = roomToLoad;
        Content.ReleaseUnused();
    }

    public static void UnloadRoom()
    {
        var id = CurrentRoomID;
        CurrentRoom?.UnloadRoom();
        OnRoomUnloaded.Raise(id);
    }

    /// <summary>Brings the last room back in a moment, unless another has been loaded by then.</summary>
    public static void Reload() => Instance.Find<Doggo>()?.ReloadRoom();

    public static bool IsRoomUnlocked(int room) => room == 0 || VordaSave.GetFixedInt(FixedIntKeys.Room_, room) != 0;

    public static void UnlockRoom(int room)
    {
        VordaSave.SetFixedInt(FixedIntKeys.Room_, room, 1);
        OnRoomUnlocked.Raise(room);
    }

    /// <summary>Half price once half of the previous room is collected, and free once all of it is.</summary>
    public static int GetRoomPrice(int room)
    {
        var (owned, limit) = (ItemManager.GetTotalUnlockedItemsOnRoom(room - 1), ItemManager.RoomItemLimit[room - 1]);
        Log.Info($"ITEMS: {owned} >= {limit}");
        if (owned >= limit)
            return 0;
        return owned < limit / 2 ? prices[room] : prices[room] / 2;
    }

    public static Sprite? GetSplash(int room) =>
        Content.FindSprite($"{Folder(room)}/Splash/{(IsRoomUnlocked(room) ? "room" : "blueprint")}{room}");

    public static List<int> GetUnlockedRooms() => [.. Rooms.Where(IsRoomUnlocked)];

    public static Dictionary<string, int> GetUnlockedDictionary() =>
        GetUnlockedRooms().ToDictionary(room => $"Room_{room}", _ => 1);

    public static int GetRandomUnlockedRoom() => Dice.Pick(GetUnlockedRooms());

    /// <summary>One of the given open rooms, the likelier the more items it still lacks.</summary>
    public static int GetRandomFixedUnlockedRoom(IEnumerable<int> roomsToRandomize)
    {
        int[] tickets = [.. roomsToRandomize.Where(IsRoomUnlocked).SelectMany(ItemManager.GetLockedItems, (room, _) => room)];
        return tickets.Length > 0 ? Dice.Pick(tickets) : DefaultRoom;
    }

    public static int GetRandomRoomItem(int room)
    {
        if (room != 0 && TutorialStep.IsThirdTutorialFinsihed)
            return Dice.Range(0, ItemManager.RoomItemLimit[room]);
        // The second list takes over on the trip after the first has run out.
        var (forced, trip) = room == 0
            ? (ItemManager.ForcedTutorialShed, CatTravelController.TravelCount)
            : (ItemManager.ForcedTutorialGraden, CatTravelController.TravelCount - ItemManager.ForcedTutorialShed.Count);
        return forced[trip >= 0 && trip < forced.Count ? trip : 0];
    }

    sealed class State
    {
        public RoomObject? Room { get; set; }
        public Event<RoomObject> Loaded { get; } = new();
        public Event<int> Unloaded { get; } = new();
        public Event<int> Unlocked { get; } = new();
    }
}
