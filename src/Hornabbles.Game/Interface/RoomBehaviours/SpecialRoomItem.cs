namespace Hornabbles.Interface;

/// <summary>A thing in a room that code can show, hide and set off.</summary>
public class SpecialRoomItem : Component
{
    public virtual void TriggerItem() { }

    public virtual void EnableItem() => Node.Active = true;

    public virtual void DisableItem() => Node.Active = false;
}
