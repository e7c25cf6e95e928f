namespace Hornabbles.World;

/// <summary>Shows the name of the room that is loaded whenever its node is shown.</summary>
public sealed class RoomNameLabel(Label label) : Component
{
    protected override void OnEnable() => label.UpdateText(LanguageWizard.GetGameRoomName(RoomController.CurrentRoomID));
}
