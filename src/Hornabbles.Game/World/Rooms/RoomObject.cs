/*
 * Holds the parts of a built room that other code needs, and passes changes of ownership on to its
 * item and dog nodes. LoadRoom numbers the nodes and has each show or hide itself; later,
 * UpdateItem and UpdateDog refresh a single one by that number. UnloadRoom destroys the node, and
 * OnDestroy then asks RoomController for a reload.
 */
namespace Hornabbles.World;

/// <summary>The root of a loaded room.</summary>
public sealed class RoomObject : Component
{
    public required RoomData data { get; init; }
    public required Node GemDogNode { get; init; }
    public required Node ItemNode { get; init; }
    public required Node DogNode { get; init; }
    public required IReadOnlyList<Node> SafeNodes { get; init; }
    public required Node CatBoxNode { get; init; }
    public required RoomPuzzleAction RoomPuzzleObject { get; init; }

    /// <summary>Shown only in pictures that the player shares.</summary>
    public required Node logo { get; init; }

    public int UniqueId => data.RoomID;
    /// <summary>
    /// Inactive nodes are included because things not yet owned are hidden. The list is kept from
    /// the first read, so nodes added after that are not in it.
    /// </summary>
    public IReadOnlyList<ItemNode> roomItemNodes => field ??= [.. ItemNode.FindAll<ItemNode>(includeInactive: true)];
    public IReadOnlyList<DogNode> roomDogNodes => field ??= [.. DogNode.FindAll<DogNode>(includeInactive: true)];
    /// <summary>
    /// Searched anew on every read, unlike the two lists above.
    /// </summary>
    public IReadOnlyList<SpecialRoomItem> SpecialItems => [.. Node.FindAll<SpecialRoomItem>(includeInactive: true)];

    public void LoadRoom()
    {
        UpdateRoomItemNodes();
        UpdateRoomDogNodes();
    }

    public void UnloadRoom() => Node.Destroy();

    public void UpdateRoomItemNodes() => Initialise(roomItemNodes);

    public void UpdateRoomDogNodes() => Initialise(roomDogNodes);

    /// <summary>
    /// An id outside the list does nothing. Unlike UpdateRoomItemNodes, which shows owned items at
    /// once, this sends the camera to a newly owned item before it appears.
    /// </summary>
    public void UpdateItem(int id) => roomItemNodes.ElementAtOrDefault(id)?.UpdateItemNode();

    public void UpdateDog(int id) => roomDogNodes.ElementAtOrDefault(id)?.UpdateDogNode();

    public Node GetRandomSafeNode() => Dice.Pick(SafeNodes);

    public SpecialRoomItem? GetSpecialItem(int index)
    {
        var item = SpecialItems.ElementAtOrDefault(index);
        if (item is null)
            Log.Error($"Missing index at special items in room object: {UniqueId}");
        return item;
    }

    public void OpenRoomPuzzleUI() => CanvasManager.instance.OpenRoomPuzzle();

    protected override void OnDestroy()
    {
        Log.Info("DELETED ROOM!");
        // This also runs when LoadRoom replaces one room with another, so it counts on Reload to
        // leave a room loaded since then alone.
        RoomController.Reload();
    }

    static void Initialise(IEnumerable<RoomNode> nodes)
    {
        foreach (var (index, node) in nodes.Index())
        {
            // The id must be set first, as InitItem looks up ownership by it. It is the node's
            // place in the list, so the order in the layout decides which saved item a node stands
            // for.
            node.LocalID = index;
            node.InitItem();
        }
    }
}
