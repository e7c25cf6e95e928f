/*
 * Shows one dog of the catalogue, with face and name if the current room owns it and a placeholder
 * if not. A tap passes the dog's id to whatever action its CatLogWindow was given.
 */
namespace Hornabbles.Interface;

public sealed class CatLogSlot : Component
{
    int catId;

    /// <summary>Holds the face.</summary>
    public required Node pivot { get; init; }

    public required Node unknown { get; init; }
    public required Label nameLabel { get; init; }
    public required Node newDogBFDUI { get; init; }

    CatLogWindow Window => Node.FindAbove<CatLogWindow>()!;

    public void InjectData(int id)
    {
        var room = RoomController.CurrentRoomID;
        var isOwned = ItemManager.IsDogUnlocked(id, room);
        (catId, unknown.Active, newDogBFDUI.Active) = (id, !isOwned, isOwned && id == Window.NewDog);
        Node.Get<Button>().Interactable = isOwned;
        Node.Get<Box>().Color = Kit.SlotColor(isChosen: id == CatManager.HomeDogOf(room), isOwned);
        nameLabel.Enabled = isOwned;
        nameLabel.ShowDogName(id, room);
        // Once the mark has been drawn the stored id is cleared, so the next opening has none.
        // Redraws in this opening still show it, because the window keeps its own copy in NewDog.
        if (newDogBFDUI.Active)
            Prefs.SetInt(ZEZ_NewDog.JustBoughtKey, CatLogWindow.NoDog);
        // Slots are refilled, so the previous dog's face must go first.
        pivot.DestroyChildren();
        if (isOwned)
            pivot.With(CatManager.GetUnicornFace(id));
    }

    public void OnClick() => Window.Picked(catId);
}
