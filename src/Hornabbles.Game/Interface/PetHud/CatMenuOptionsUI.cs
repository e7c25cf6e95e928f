namespace Hornabbles.Interface;

public enum eCatMenus { Portal, Interactable, Mood }

/// <summary>The buttons around a pet or the home dog, in groups that are shown as they are needed.</summary>
public sealed class CatMenuOptionsUI : Component
{
    /// <summary>By <see cref="eCatMenus"/>.</summary>
    public required IReadOnlyList<Node> CanvasComponents { get; init; }

    public required Node NameTag { get; init; }
    public required Label NameLabel { get; init; }

    public void SetGroupActive(eCatMenus group, bool isActive)
    {
        var room = RoomController.CurrentRoomID;
        NameLabel.UpdateText(LanguageWizard.GetDogName(CatManager.HomeDogOf(room), room));
        CanvasComponents[(int)group].Active = isActive;
    }

    public void SetNameTagActive(bool isActive) => NameTag.Active = isActive;
}
