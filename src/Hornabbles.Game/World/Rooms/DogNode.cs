namespace Hornabbles.World;

/// <summary>Where an owned dog stands while it is not the room's home dog.</summary>
public sealed class DogNode : RoomNode, IClickHandler
{
    DoggoUI? figure;

    /// <summary>Makes the figure, which waits until the dog is first shown: most never are.</summary>
    public required Func<Node> BuildFigure { get; init; }

    public override void InitItem() => UpdateDogNode();

    public void UpdateDogNode()
    {
        Node.Active = ItemManager.IsDogUnlocked(LocalID, Room) && LocalID != CatManager.HomeDogOf(Room);
        if (!Node.Active)
            return;
        figure ??= Node.Add(BuildFigure()).Find<DoggoUI>()!;
        figure.SetDog(LocalID, Room);
    }

    public void TriggerEnable() => Node.Active = true;

    public void OnClick(PointerEvent pointer)
    {
        SoundManager.Play(Doggo.RandomBark());
        SceneNameManager.instance.SetName(LocalID);
        SceneNameManager.instance.SetPosition(Node);
    }
}
