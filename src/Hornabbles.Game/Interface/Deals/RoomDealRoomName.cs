/*
 * Writes the name of the room saved under RoomKey, in quotation marks, whenever it is enabled.
 */
namespace Hornabbles.Interface;

public sealed class RoomDealRoomName(Label roomText) : Component
{
    public const string RoomKey = "RoomDealRoom";

    protected override void OnEnable() => roomText.UpdateText($"\"{LanguageWizard.GetGameRoomName(Prefs.GetInt(RoomKey))}\"");
}
