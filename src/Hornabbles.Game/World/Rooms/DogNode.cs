namespace Hornabbles.World;

/// <summary>Where an owned dog stands while it is not the room's home dog.</summary>
public sealed class DogNode : RoomNode, IClickHandler, IReadiesAhead
{
    DoggoUI? figure;

    /// <summary>Makes the figure, which waits until the dog is first shown: most never are.</summary>
    public required Func<Node> BuildFigure { get; init; }

    bool IsShown => ItemManager.IsDogUnlocked(LocalID, Room) && LocalID != CatManager.HomeDogOf(Room);

    public override void InitItem() => UpdateDogNode();

    /// <summary>Behind the wipe, a figure that the room will show is made and dressed before the room loads.</summary>
    public void ReadyAhead()
    {
        // Dressed again as it wakes, which is cheap once its pictures are known, and follows what changed since.
        if (IsShown)
            Figure().SetDog(LocalID, Room);
    }

    public void UpdateDogNode()
    {
        Node.Active = IsShown;
        if (Node.Active)
            Figure().SetDog(LocalID, Room);
    }

    DoggoUI Figure() => figure ??= Node.Add(BuildFigure()).Find<DoggoUI>(includeInactive: true)!;

    public void TriggerEnable() => Node.Active = true;

    public void OnClick(PointerEvent pointer)
    {
        SoundManager.Play(Doggo.RandomBark());
        SceneNameManager.instance.SetName(LocalID);
        SceneNameManager.instance.SetPosition(Node);
    }
}
