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
        if (LoadedRoom is { UniqueId: > 0 } && CatManager.LockedDogs.Count > 0)
            catbox.EnableBox();
        else
            catbox.DisableBox();
    }

    protected override void OnWake()
    {
        RoomController.OnRoomLoaded.Join(CheckBoxStatus);
        RoomController.OnRoomUnloaded.Join(this, _ => catbox.DisableBox());
    }

    protected override void OnStart() => Delay(3, () => CheckBoxStatus(RoomController.CurrentRoom));
}
