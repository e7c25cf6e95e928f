namespace Hornabbles.World;

/// <summary>A room's trip as the save has it: idle, away, or back with its loot waiting.</summary>
public readonly record struct Trip(int Room)
{
    public static Trip Current => new(RoomController.CurrentRoomID);

    /// <summary>One for each room.</summary>
    public static IEnumerable<Trip> All => RoomController.Rooms.Select(room => new Trip(room));

    public DateTime ReturnDate => DateEvents.GetDate(ReturnKey);

    /// <summary>From the send until the loot is handed over.</summary>
    public bool IsUnderWay => Prefs.GetInt(UnderWayKey) != 0;

    public int CarriedItem => Prefs.GetInt(ItemKey);
    public bool IsAway => ReturnDate > Clock.Now;
    public bool IsIdle => !IsUnderWay && !IsAway;
    public bool IsBack => IsUnderWay && !IsAway;

    string ReturnKey => $"SteallingRoom_{Room}";
    string UnderWayKey => $"IsStealingAtRoom_{Room}";
    string ItemKey => $"ItemAtRoom_{Room}";
    string CountedKey => $"TripCountedAtRoom_{Room}";

    public void Begin(DateTime returnDate, int item)
    {
        ReturnAt(returnDate);
        Prefs.SetInt($"StealingSecondsInRoom_{Room}", (int)(returnDate - Clock.DeviceNow).TotalSeconds);
        Prefs.SetFlag(UnderWayKey);
        Prefs.SetInt(ItemKey, item);
    }

    public void ReturnAt(DateTime date) => DateEvents.UpdateDatePair(ReturnKey, date);

    /// <summary>True once a trip: a hand-over that a quit cuts short is played again, but must not count again.</summary>
    public bool TakeCount() => Prefs.IsFirstTime(CountedKey);

    public void Close()
    {
        ReturnAt(DateEvents.NotSet);
        Prefs.SetFlag(UnderWayKey, false);
        Prefs.Delete(CountedKey);
    }
}
