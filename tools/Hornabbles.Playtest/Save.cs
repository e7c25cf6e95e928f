using Hornabbles.World;

namespace Hornabbles.Playtest;

/// <summary>The save of a player who is past the tutorial: <c>new Save { Trips = 9, Gems = 30 }.Play()</c>.</summary>
public sealed record Save
{
    const string ChestDateKey = "GEMDOG_SPAWNDATE";

    public int Trips { get; init; } = 8;
    public int Coins { get; init; }
    public int Gems { get; init; }

    /// <summary>The room that the game starts in. It and those before it are open.</summary>
    public int Room { get; init; }

    /// <summary>How many of that room's items are owned, from item 0 on.</summary>
    public int Items { get; init; }

    /// <summary>How many of that room's dogs are owned, from dog 0 on.</summary>
    public int Dogs { get; init; } = 1;

    /// <summary>Every room, item and dog is owned.</summary>
    public bool Everything { get; init; }

    /// <summary>Unless it waits, the daily chest is taken and the next is months off, so that it opens over nothing.</summary>
    public bool ChestWaits { get; init; }

    public Dictionary<string, object> Also { get; init; } = [];

    public Dictionary<string, object> Keys(DateTime? now = null)
    {
        string[] flags =
        [
            "Tutorial_Finished_Shed", "Tutorial_Finished_Garden", "Tutorial_Finished_Lobby", "TutorialFinished", "HasShownGDPR",
            "NewRoomTutorial", "SafeBoxTutorialScene", "Rated",
            .. Enumerable.Range(1, Everything ? RoomController.TotalRooms - 1 : Room).Select(room => $"Room_{room}"),
            .. Everything
                ? Enumerable.Range(0, RoomController.TotalRooms)
                    .SelectMany(room => Owned(room, ItemManager.RoomItemLimit[room], CatManager.MaxCats))
                : Owned(Room, Items, Dogs),
        ];
        var keys = flags.ToDictionary(flag => flag, object (_) => 1);
        (keys["TravelTimes"], keys["gold"], keys["gems"], keys["LastRoom"], keys["PlayerAge"]) = (Trips, Coins, Gems, Room, 30);
        var nextChest = DateEvents.DateToString((now ?? new PlaytestOptions().Now).AddDays(100));
        if (!ChestWaits)
            (keys["DailyRewardUsed"], keys["SavedTime_Key_0"], keys[ChestDateKey]) = (1, ChestDateKey, nextChest);
        foreach (var (key, value) in Also)
            keys[key] = value;
        return keys;
    }

    /// <summary>Starts the real game on this save and waits until it can be played.</summary>
    public Player Play(PlaytestOptions? options = null)
    {
        var player = new Player((options ?? new()) with { Saved = Keys(options?.Now) });
        player.WaitForRoom();
        return player;
    }

    static IEnumerable<string> Owned(int room, int items, int dogs) =>
    [
        .. Enumerable.Range(0, items).Select(item => $"Room_{item}Item_{room}"),
        .. Enumerable.Range(0, dogs).Select(dog => $"Room_{dog}DOGID_{room}"),
    ];
}
