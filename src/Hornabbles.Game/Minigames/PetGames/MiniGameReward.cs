namespace Hornabbles.Minigames;

/// <summary>Something that a game puts on its field. Positions are in the game's units.</summary>
public abstract class MiniGameReward : Component
{
    public Sprite? Icon => Node.Find<Image>(includeInactive: true)?.Sprite;

    public virtual void Spawn(Vector2 spawnPosition, Vector2 target) => (Node.Position, Node.Active) = (spawnPosition, true);

    public void DeSpawn() => Node.Active = false;

    public virtual void Touched() => DeSpawn();
}
