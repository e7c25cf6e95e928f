namespace Hornabbles.World;

public enum eAnimalEvents { GemDog }

/// <summary>Marks a place where a visiting animal may appear.</summary>
public sealed class AnimalEventNode : Component;

/// <summary>An animal that visits the room and wants a tap.</summary>
public abstract class AnimalEvent : Component, IClickHandler
{
    public eAnimalEvents EventType { get; init; }

    public void Spawn(AnimalEventNode node) => (Node.WorldPosition, Node.Active) = (node.Node.WorldPosition, true);

    public virtual void Despawn() => Node.Active = false;

    public abstract void OnTap();

    public void OnClick(PointerEvent pointer) => OnTap();
}
