namespace Hornabbles.Interface;

/// <summary>Shares a picture of a part of the room, with a fixed text and no flash.</summary>
public sealed class FullRoomScreenshot : Component
{
    public required Rect Area { get; init; }
    public Node[] goToHide { get; init; } = [];
    public string toShare { get; init; } = "this is a share";

    public void TakeFullLevelScreenshot()
    {
        Array.ForEach(goToHide, node => node.Active = false);
        var picture = Area.ToPicture();
        Array.ForEach(goToHide, node => node.Active = true);
        SocialShareState.ShareMedia(toShare, picture);
    }
}
