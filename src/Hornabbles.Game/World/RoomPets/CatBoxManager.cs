namespace Hornabbles.World;

/// <summary>Stands the new-pet box in every room but the first, until all of that room's pets are owned.</summary>
public sealed class CatBoxManager(SceneCatBox catbox) : Component
{
    public void CheckBoxStatus(RoomObject? LoadedRoom)
    {
        if (!TutorialStep.TutorialFinished)
            return;
        if (LoadedRoom is not null)
            catbox.PlaceBox(LoadedRoom.CatBoxNode.WorldPosition);
        catbox.Node.Active = LoadedRoom is { UniqueId: > 0 } && CatManager.LockedDogs.Count > 0;
    }

    protected override void OnWake()
    {
        RoomController.OnRoomLoaded.Join(CheckBoxStatus);
        RoomController.OnRoomUnloaded.Join(this, _ => catbox.Node.Active = false);
    }

    protected override void OnStart() => Delay(3, () => CheckBoxStatus(RoomController.CurrentRoom));
}
