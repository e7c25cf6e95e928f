namespace Hornabbles.World;

public enum eCatPart { eyes, mouth }

/// <summary>
/// The roster. A dog is owned per room; the older "Cat_" flag, which the new-pet box sets, is a separate record for all rooms.
/// </summary>
public static class CatManager
{
    public const int MaxCats = 15;

    public static readonly IReadOnlyList<int> totalDogsPerRoom = [15, 15, 15, 15];
    public static readonly IReadOnlyList<int> costofDogPerRoom = [8, 8, 8, 8];

    public static Event<int> CatUnlocked => My.CatUnlocked;

    /// <summary>The dogs owned in the loaded room, ascending.</summary>
    public static List<int> UnlockedCats => OwnedIn(RoomController.CurrentRoomID);

    public static List<int> LockedDogs => [.. Ids.Except(UnlockedCats)];

    /// <summary>All of the loaded room's dogs, the owned ones first.</summary>
    public static List<int> OrderedCats => [.. UnlockedCats, .. LockedDogs];

    /// <summary>The pets that the new-pet box can still give.</summary>
    public static List<int> LockedCats => [.. Ids.Where(id => !IsCatUnlocked(id))];

    public static Sprite UnknownCat => Content.Sprite("AnimationSprites/Dogs/UnknownCatIcon");

    static IEnumerable<int> Ids => Enumerable.Range(0, MaxCats);
    static State My => App.State<State>();

    /// <summary>What a pet of a room goes by in caches and in the save.</summary>
    public static int DogKey(int id, int room) => room * 1000 + id;

    /// <summary>The dog that a room sends on its trips.</summary>
    public static int HomeDogOf(int room) => Prefs.GetInt(HomeDogKey(room)) is >= 0 and < MaxCats and var id ? id : 0;

    public static void SetHomeDog(int room, int id) => Prefs.SetInt(HomeDogKey(room), id);

    public static CatData? GetCat(int id, int room)
    {
        if (My.CatItems.TryGetValue(DogKey(id, room), out var known))
            return known;
        if (Content.FindData<CatData>($"DogsData/Room_{room}/CatData_{id}") is { } data)
            return My.CatItems[DogKey(id, room)] = data;
        Log.Error($"Could not found cat data from Resources, UniqueId: {id}");
        return null;
    }

    public static List<int> OwnedIn(int room) => [.. Ids.Where(id => ItemManager.IsDogUnlocked(id, room))];

    public static int CatItt(int id) => OrderedCats.IndexOf(id);

    public static int GetTotalUnlockedCatsForRoom(int room) => OwnedIn(room).Count;

    public static int GetUnlockedCatID() => Dice.Pick(UnlockedCats);

    public static int GetLockedCatID() => Dice.Pick(LockedCats);

    public static bool IsCatUnlocked(int id) => id == 0 || VordaSave.GetFixedInt(FixedIntKeys.Cat_, id) != 0;

    public static void UnlockCat(int id)
    {
        VordaSave.SetFixedInt(FixedIntKeys.Cat_, id, 1);
        CatUnlocked.Raise(id);
    }

    /// <summary>Tells the listeners that flags were changed behind the roster's back.</summary>
    public static void CloudSaveCheck() => CatUnlocked.Raise(0);

    public static Sprite? GetSprite(int id) => GetCat(id, RoomController.ShownRoomID)?.GetSprite();

    public static Node? GetUnicornFace(int id) => GetCat(id, RoomController.CurrentRoomID)?.GetUnicornFace();

    public static Color GetColor(int id, eCatPart part) => (GetCat(id, RoomController.ShownRoomID), part) switch
    {
        ({ } data, eCatPart.eyes) => data.eyesColor,
        ({ } data, eCatPart.mouth) => data.faceColor,
        _ => Color.Black,
    };

    public static int GetCatAtRoom(int room, int seat) => new CatDataNodes(room, seat).GetCat();

    public static bool HasCatAtNode(int room, int seat) => new CatDataNodes(room, seat).HasCatAtNode();

    public static int GetTotalCatsInRoom(int room) => KittyShuffle.GetTotalCats(room);

    public static int GetTotalCatsInRoomTwo(int room) => KittyShuffle.GetTotalCatsTwo(room);

    public static Dictionary<string, int> GetUnlockedDictionary() => RoomController.Rooms
        .SelectMany(OwnedIn, (room, dog) => PairedKey(MixedKeys.DogRoom, dog, room))
        .ToDictionary(key => key, _ => 1);

    static string HomeDogKey(int room) => $"ActiveDogAtRoom_{room}";

    sealed class State
    {
        public Dictionary<int, CatData> CatItems { get; } = [];
        public Event<int> CatUnlocked { get; } = new();
    }
}
