/*
 * Decides which pet sits on which seat, working directly on the saved seats of the unlocked rooms.
 * SetCatAtRoom is the way in for one pet: it picks a seat if none is named, then either places the
 * pet or swaps it with the one sitting there. Shuffle empties the seats and deals the pets out
 * again. The seat lists are rebuilt from the save at each use, so a list taken before a write no
 * longer matches the save after it.
 */
namespace Hornabbles.World;

/// <summary>Who sits where in the open rooms. It reads the save each time, so it is never out of date.</summary>
public static class KittyShuffle
{
    public const int AnySeat = CatDataNodes.Empty;

    static List<CatDataNodes> allNodes => [.. RoomController.GetUnlockedRooms().SelectMany(CatDataNodes.Of)];
    static List<CatDataNodes> freeNodes => allNodes.FindAll(seat => !seat.HasCatAtNode());

    /// <summary>
    /// GetCatAt also answers Empty for a seat outside the open rooms, so such a seat goes to
    /// PlaceCat, which does not write to it.
    /// </summary>
    public static void SetCatAtRoom(int catID, int roomID, int nodeValue = AnySeat)
    {
        if (nodeValue == AnySeat)
            SeatAnywhere(catID, roomID);
        else if (GetCatAt(roomID, nodeValue) == CatDataNodes.Empty)
            PlaceCat(catID, new(roomID, nodeValue));
        else
            SwapCats(catID, new(roomID, nodeValue));
    }

    /// <summary>Spreads the loaded room's pets over the seats of all the open rooms.</summary>
    public static void Shuffle()
    {
        // The seats must be free before the pets are dealt out, as TakeFreeSeat looks for free
        // ones. Waypoints and actions belong to the old seating, and are dropped for the seats of
        // all rooms in RoomController.Rooms.
        allNodes.ForEach(seat => seat.SetFree());
        foreach (var (room, seat) in RoomController.Rooms.SelectMany(CatDataNodes.Of))
        {
            Prefs.Delete(PilfraIA.WaypointKey(room, seat));
            Prefs.Delete(PilfraIA.ActionKey(room, seat));
        }
        var pets = CatManager.UnlockedCats.FindAll(CatManager.IsCatUnlocked);
        pets.Shuffle();
        // Once the seats run out, the remaining pets get none.
        pets.ForEach(pet => TakeFreeSeat(pet));
    }

    public static List<CatDataNodes> GetTakenNodesAtRoom(int roomID) => SeatsIn(roomID).FindAll(seat => seat.HasCatAtNode());

    public static int GetRoomForCat(int value) => SeatsOf(value) is [var seat, ..] ? seat.roomID : RoomController.NoRoom;

    public static int GetCatAt(int roomID, int nodeID) =>
        allNodes.Contains(new(roomID, nodeID)) ? new CatDataNodes(roomID, nodeID).GetCat() : CatDataNodes.Empty;

    public static int GetTotalCats(int roomID) => GetTakenNodesAtRoom(roomID).Count;

    /// <summary>Without those that are away on a trip.</summary>
    public static int GetTotalCatsTwo(int roomID) =>
        GetTakenNodesAtRoom(roomID).Count(seat => !CatSlotsActions.Instance.IsCatOutside(seat.GetCat()));

    static List<CatDataNodes> SeatsIn(int room) => allNodes.FindAll(seat => seat.roomID == room);

    /// <summary>
    /// A free seat reads as Empty, so passing that value finds the free seats and not a pet.
    /// </summary>
    static List<CatDataNodes> SeatsOf(int pet) => allNodes.FindAll(seat => seat.GetCat() == pet);

    /// <summary>
    /// A pet already in the room keeps its seat and just loses the seat's waypoint. Otherwise it
    /// takes a random free seat, and in a full room it swaps with a random occupant.
    /// </summary>
    static void SeatAnywhere(int pet, int room)
    {
        var seats = SeatsIn(room);
        if (seats.FindAll(seat => seat.GetCat() == pet) is [var own, ..])
            Prefs.Delete(PilfraIA.WaypointKey(room, own.nodeID));
        else if (seats.FindAll(seat => !seat.HasCatAtNode()) is [_, ..] free)
            PlaceCat(pet, Dice.Pick(free));
        else if (seats.Count > 0)
            SwapCats(pet, Dice.Pick(seats));
        else
            Log.Error($"KittyShuffle::SetCatAtRoom.- There is no room: {room}");
    }

    static void PlaceCat(int pet, CatDataNodes seat)
    {
        // The old seats are freed before the new one is written. The other way round, the new seat
        // would be found as one of the pet's own and emptied.
        SeatsOf(pet).ForEach(old => old.SetFree());
        if (SeatsIn(seat.roomID).Count == 0)
            Log.Error($"KittyShuffle::PlaceCat.- Couldn't find a cat at Room: {seat.roomID} Node: {seat.nodeID}");
        else if (allNodes.Contains(seat))
            seat.SetCatID(pet);
    }

    static void SwapCats(int pet, CatDataNodes seat)
    {
        // Both are read before the write, which would hide the displaced pet and add the new seat
        // to the origins. If pet 7 moves from seat A to seat B, where 3 sits, B gets 7 and A gets
        // 3. If 7 had no seat, 3 takes a random free one, or goes without if there is none.
        var (origins, displaced) = (SeatsOf(pet), seat.GetCat());
        seat.SetCatID(pet);
        if (origins is [var origin, ..])
            origin.SetCatID(displaced);
        else if (!TakeFreeSeat(displaced))
            Log.Info("Can't handle more cats");
    }

    /// <summary>
    /// Does not free a seat the pet already has, so it is for pets that have none. False means that
    /// no seat was free.
    /// </summary>
    static bool TakeFreeSeat(int pet)
    {
        if (freeNodes is not [_, ..] free)
            return false;
        Dice.Pick(free).SetCatID(pet);
        return true;
    }
}
