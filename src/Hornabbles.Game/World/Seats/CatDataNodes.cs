namespace Hornabbles.World;

/// <summary>One seat of a room. Its occupant lives in the save alone.</summary>
public readonly record struct CatDataNodes(int roomID, int nodeID)
{
    /// <summary>The occupant of a free seat.</summary>
    public const int Empty = int.MinValue;

    string Key => $"Room_{roomID}_Slot_{nodeID}";

    public static IEnumerable<CatDataNodes> Of(int room) =>
        Enumerable.Range(0, RoomController.nodes[room]).Select(seat => new CatDataNodes(room, seat));

    public int GetCat() => Prefs.GetInt(Key, Empty);

    public bool HasCatAtNode() => Prefs.Has(Key);

    public void SetFree() => Prefs.Delete(Key);

    public void SetCatID(int value) => Prefs.SetInt(Key, value);
}
