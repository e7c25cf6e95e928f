namespace Hornabbles.World;

/// <summary>The place in a room of one thing that the player can come to own.</summary>
public abstract class RoomNode : Component
{
    public int LocalID { get; set; }

    protected int Room => Node.FindAbove<RoomObject>()?.UniqueId ?? RoomController.CurrentRoomID;

    /// <summary>Shows or hides the thing as the room loads.</summary>
    public abstract void InitItem();
}
