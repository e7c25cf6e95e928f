namespace Hornabbles.World;

/// <summary>The card that introduces a new dog. Closing it opens the catalogue.</summary>
public sealed class DogCard : Component
{
    public required IReadOnlyList<Node> backgrounds { get; init; }
    public required Label dogName { get; init; }
    public required Label dogText { get; init; }
    public required DoggoUI uiDOG { get; init; }

    public void OpenCard(int id)
    {
        var (room, chosen) = (RoomController.CurrentRoomID, Dice.Pick(backgrounds));
        foreach (var background in backgrounds)
            background.Active = background == chosen;
        uiDOG.SetDog(id, room);
        dogName.ShowDogName(id, room);
        dogText.UpdateText(LanguageWizard.GetDogDescription(id, room));
    }

    protected override void OnDisable()
    {
        // Only when the card itself is closed, not when the interface goes away around it.
        if (!Node.Active && PopUpManager.instance[PopUp.Catalogue] is { } catalogue)
            PopUpManager.instance.CloseAllAndOpen(catalogue);
    }
}
