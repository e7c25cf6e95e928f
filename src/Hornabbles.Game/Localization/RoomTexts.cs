namespace Hornabbles.Localization;

/// <summary>The three tables of one room. They are reached through functions, so that each is built only when read.</summary>
sealed class RoomTexts(
    Func<IReadOnlyList<GameTableRow>> items, Func<int, GameTableRow?> names, Func<int, GameTableRow?> descriptions)
{
    static readonly RoomTexts[] Rooms =
    [
        new(() => Room_0.Instance.Rows,
            row => Dog_Names_Room_0.Instance.GetRow(row), row => Dog_Description_Room_0.Instance.GetRow(row)),
        new(() => Room_1.Instance.Rows,
            row => Dog_Names_Room_1.Instance.GetRow(row), row => Dog_Description_Room_1.Instance.GetRow(row)),
        new(() => Room_2.Instance.Rows,
            row => Dog_Names_Room_2.Instance.GetRow(row), row => Dog_Description_Room_2.Instance.GetRow(row)),
        new(() => Room_3.Instance.Rows,
            row => Dog_Names_Room_3.Instance.GetRow(row), row => Dog_Description_Room_3.Instance.GetRow(row)),
    ];

    public static RoomTexts? Of(int room) => Rooms.ElementAtOrDefault(room);

    /// <summary>The pets of a room without tables borrow the first room's.</summary>
    public static RoomTexts OfPets(int room)
    {
        if (Of(room) is { } texts)
            return texts;
        Log.Warning("YOU SHOULD ADD THE NAMES AT THE LANGUAGE WIZARD!!");
        return Rooms[0];
    }

    public GameTableRow? Item(int id) => items().ElementAtOrDefault(id);

    public GameTableRow? Name(int id) => names(id);

    /// <summary>Row 0 is a header, which pet -1 must not reach.</summary>
    public GameTableRow? Description(int id) => descriptions(id < 0 ? id : id + 1);
}
