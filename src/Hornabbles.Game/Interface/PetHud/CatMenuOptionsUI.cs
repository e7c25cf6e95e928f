namespace Hornabbles.Interface;

public enum eCatMenus { Portal, Interactable, Mood }

/// <summary>The buttons around a pet or the home dog, in groups that are shown as they are needed.</summary>
public sealed class CatMenuOptionsUI : Component
{
    /// <summary>By <see cref="eCatMenus"/>.</summary>
    public required IReadOnlyList<Node> CanvasComponents { get; init; }

    /// <summary>Feed, pet and wash.</summary>
    public required IReadOnlyList<Node> InteractionButtons { get; init; }

    public required Node NameTag { get; init; }
    public required Label NameLabel { get; init; }

    static int Room => RoomController.CurrentRoomID;

    /// <summary>Opens the home dog's profile.</summary>
    public static void CallCatInfo()
    {
        PopUpManager.instance.CloseAll();
        CanvasManager.instance.EnableCatInfo(CatManager.HomeDogOf(Room));
    }

    public void SetGroupActive(eCatMenus group, bool isActive)
    {
        DrawName();
        CanvasComponents[(int)group].Active = isActive;
    }

    public void DrawName() => NameLabel.ShowDogName(CatManager.HomeDogOf(Room), Room);

    public void SetNameTagActive(bool isActive) => NameTag.Active = isActive;

    public void ForceInteractionButtons(eCatInteraction care, bool isShown) => InteractionButtons[(int)care - 1].Active = isShown;
}
