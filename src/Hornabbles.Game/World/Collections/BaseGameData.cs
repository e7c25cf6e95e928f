namespace Hornabbles.World;

/// <summary>What pets, items and rooms have in common.</summary>
public class BaseGameData
{
    public int UniqueID { get; set; }
    public int roomID { get; init; }
    public Sprite? sprite { get; protected set; }

    public virtual bool IsUnlocked() => false;

    public virtual void Unlock() { }

    public virtual Sprite? GetSprite() => null;

    public void UnloadSprite() => sprite = null;
}
