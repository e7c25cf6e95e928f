namespace Hornabbles.Interface;

/// <summary>Shares a picture of a part of the room, with a fixed text and no flash.</summary>
public sealed class FullRoomScreenshot : Component
{
    public required Rect Area { get; init; }
    public Node[] goToHide { get; init; } = [];
    public string toShare { get; init; } = "this is a share";

    public void TakeFullLevelScreenshot()
    {
        goToHide.SetActive(false);
        var picture = Area.ToPicture();
        goToHide.SetActive(true);
        SocialShareState.ShareMedia(toShare, picture);
    }
}
