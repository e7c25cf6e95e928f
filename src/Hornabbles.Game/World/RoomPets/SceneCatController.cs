namespace Hornabbles.World;

/// <summary>The pool of room pets. No room fills it by itself: owned pets stand on the room's dog nodes.</summary>
public sealed class SceneCatController : Component
{
    const int PoolSize = 6;
    const float ActionSeconds = 30;

    readonly Dictionary<int, Kitty> SkinPerSceneCat = [];
    readonly List<Kitty> pool = [];
    int lastCatAnimationChanged;

    public static SceneCatController instance => Instance.Of<SceneCatController>();
    public static Event<Kitty> KittySpawned => App.State<State>().Spawned;
    public static Event<Kitty> KittyDespawned => App.State<State>().Despawned;

    /// <summary>Builds the pet for a place in the pool.</summary>
    public required Func<int, Node> CatPrefab { get; init; }

    public List<Kitty> ActiveCats { get; } = [];

    /// <summary>Makes one pet the room's only one.</summary>
    public void ForceRoomFill(int catid)
    {
        DisableActiveCats();
        ActiveCats.Clear();
        SkinPerSceneCat.Clear();
        FillCatData(catid, 0);
        ActiveCats.Add(PetAt(0));
    }

    public void FillCatData(int UniqueCatID, int WorldCatID)
    {
        var seats = RoomController.nodes.ElementAtOrDefault(RoomController.CurrentRoomID);
        if (IsCatOnScene(UniqueCatID))
            Log.Warning($"{UniqueCatID}");
        else if (WorldCatID >= seats)
            Log.Error($"WorldCat ID: {WorldCatID} >= MaxCatsCount: {seats}");
        else
            Fill(SkinPerSceneCat[UniqueCatID] = PetAt(WorldCatID), UniqueCatID);
    }

    public bool IsCatOnScene(int id) => SkinPerSceneCat.ContainsKey(id);

    /// <summary>Gives the next pet in turn something else to do.</summary>
    public void NextCatAnimation()
    {
        if (ActiveCats.Count == 0)
            return;
        var pet = ActiveCats[lastCatAnimationChanged++ % ActiveCats.Count];
        if (pet != CatInteractionUI.lastKitty)
            pet.NextAction();
    }

    protected override void OnWake()
    {
        Instance.Publish(this);
        RoomController.OnRoomUnloaded.Join(this, _ => DisableActiveCats());
        // A change of room reports no unloading, yet the waypoints went with the old room.
        RoomController.OnRoomLoaded.Join(this, _ => DisableActiveCats());
    }

    /// <summary>A secret show hides the pets for a while, which ends the routine.</summary>
    protected override void OnEnable() => StartRoutine(RotateActions());

    static void Fill(Kitty pet, int id)
    {
        pet.FillData(CatManager.GetCat(id, 0));
        if (CatSlotsActions.Instance.IsCatOutside(id))
        {
            Despawn(pet);
            return;
        }
        pet.Spawn();
        KittySpawned.Raise(pet);
    }

    static void Despawn(Kitty pet)
    {
        pet.Disable();
        KittyDespawned.Raise(pet);
    }

    Kitty PetAt(int index)
    {
        while (pool.Count < PoolSize)
            pool.Add(Node.Add(CatPrefab(pool.Count).Hidden()).Get<Kitty>());
        return pool[index];
    }

    void DisableActiveCats() => pool.FindAll(pet => pet.Node.Active).ForEach(Despawn);

    IEnumerable<Wait> RotateActions()
    {
        while (true)
        {
            yield return Wait.Seconds(ActionSeconds);
            NextCatAnimation();
        }
    }

    sealed class State
    {
        public Event<Kitty> Spawned { get; } = new();
        public Event<Kitty> Despawned { get; } = new();
    }
}
