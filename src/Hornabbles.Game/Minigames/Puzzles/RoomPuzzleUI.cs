/*
 * Puts the current room's puzzle into the window whenever the window is enabled. In the same room
 * it only calls Open again, so the mural keeps its moves while a code lock starts afresh. In
 * another room it destroys the old puzzle and builds that room's template, which must be
 * registered by then.
 */
namespace Hornabbles.Minigames;

/// <summary>The window that holds the room's puzzle, and keeps it as it was left until it opens in another room.</summary>
public sealed class RoomPuzzleUI : Component
{
    RoomPuzzle? ActivePuzzle;
    int LastLoadedRoom = RoomController.NoRoom;

    public required Node PuzzleParent { get; init; }

    public static string TemplatePath(int room) => $"RoomPuzzles/RoomPuzzle_{room}";

    /// <summary>
    /// Inactive nodes are searched too, or the cats could not be found again once switched off.
    /// </summary>
    public static void SceneCatsEnabled(bool value) =>
        Stage.Current.Scene.Find("SceneCats", includeInactive: true)?.Active = value;

    public void EnableRoomPuzzle() => PopUpManager.instance.OpenPopUp(Node);

    public void LoadPuzzle(int room)
    {
        UnloadPuzzle();
        LastLoadedRoom = room;
        ActivePuzzle = PuzzleParent.Add(Templates.Build(TemplatePath(room))).Get<RoomPuzzle>();
        ActivePuzzle.Open(this);
    }

    public void UnloadPuzzle()
    {
        ActivePuzzle?.Purge();
        ActivePuzzle = null;
    }

    protected override void OnEnable()
    {
        if (ActivePuzzle is not null && LastLoadedRoom == RoomController.CurrentRoomID)
            ActivePuzzle.Open(this);
        else
            LoadPuzzle(RoomController.CurrentRoomID);
    }
}
