namespace Hornabbles.World;

/// <summary>Makes a figure the dressed copy of one of the player's dogs.</summary>
public sealed class DoggoUI : Component
{
    public required DressUnicorn dressOBJ { get; init; }
    public int shownDogID { get; private set; }
    public int roomID { get; private set; }

    /// <param name="value">The dog; negative for the room's home dog.</param>
    /// <param name="nroomID">The room; negative for the loaded one.</param>
    public void SetDog(int value, int nroomID)
    {
        roomID = nroomID < 0 ? RoomController.CurrentRoomID : nroomID;
        shownDogID = value < 0 ? CatManager.HomeDogOf(roomID) : value;
        dressOBJ.FillData(CatManager.GetCat(shownDogID, roomID), shownDogID, roomID);
    }
}
