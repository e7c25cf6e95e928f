namespace Hornabbles.Interface;

/// <summary>The profile of one of the loaded room's dogs, where it is renamed or made the home dog.</summary>
public sealed class CatInfoWindow : Component
{
    public static Event<CatInfoWindow> NameChanged => App.State<State>().NameChanged;

    public required InputField nameLabel { get; init; }
    public required Label MementoMessage { get; init; }
    public required Button choseDogBTN { get; init; }
    public required DoggoUI dogUI { get; init; }

    /// <summary>Marks the home dog's own profile.</summary>
    public required Node HomeMark { get; init; }

    /// <summary>Shown when there is another dog to turn to.</summary>
    public required Node Arrows { get; init; }

    public int ID { get; private set; }

    /// <summary>The dog's room, which stays its own if the name is committed by a change of room.</summary>
    int Room { get; set; }

    public void CallInfo(int CatId)
    {
        nameLabel.Blur();
        PopUpManager.instance.OpenPopUp(Node);
        (ID, Room) = (CatId, RoomController.CurrentRoomID);
        nameLabel.UpdateText(LanguageWizard.GetDogName(ID, Room));
        MementoMessage.UpdateText(LanguageWizard.GetDogDescription(ID, Room));
        dogUI.SetDog(ID, Room);
        Arrows.Active = CatManager.UnlockedCats.Count > 1;
        HomeMark.Active = ID == Doggo.instance.shownDogID;
        choseDogBTN.Interactable = !HomeMark.Active && !Trip.Current.IsAway;
        choseDogBTN.Node.Get<Box>().Color = choseDogBTN.Interactable ? Tone.Go : Palette.Faint;
    }

    public void ChangeDog(int value)
    {
        if (CatManager.UnlockedCats is { Count: > 0 } owned)
            CallInfo(owned.StepFrom(ID, value));
    }

    /// <summary>A blank name brings the old one back; any other is kept just as typed.</summary>
    public void SetName(string NewName)
    {
        Log.Info(NewName);
        nameLabel.UpdateText(NewName.Trim(' ').Length > 0 ? NewName : LanguageWizard.GetDogName(ID, Room));
        Prefs.SetString(LanguageWizard.DogNameKey(ID, Room), nameLabel.Text);
        NameChanged.Raise(this);
    }

    public void ChoseDog()
    {
        PopUpManager.instance.CloseAll();
        Doggo.instance.SetDog(ID);
    }

    /// <summary>Back to the room, with no pet selected.</summary>
    public void CallTarget()
    {
        PopUpManager.instance.CloseAll();
        CatInteractionUI.lastKitty?.UnselectCat();
    }

    protected override void OnWake() => nameLabel.EditingEnded.Join(SetName);

    sealed class State
    {
        public Event<CatInfoWindow> NameChanged { get; } = new();
    }
}
