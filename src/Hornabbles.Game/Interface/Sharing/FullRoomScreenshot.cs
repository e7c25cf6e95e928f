namespace Hornabbles.Interface;

/// <summary>A picture of a room from wall to wall, with the logo and without the interface.</summary>
public static class FullRoomScreenshot
{
    const int Width = 1024;

    public static Sprite Of(RoomObject room)
    {
        var bounds = room.data.Bounds;
        var heightInPercent = (int)(bounds.Height * 100 / bounds.Width);
        room.logo.Active = true;
        var picture = Photo.OfWorld(new View(bounds.Center, bounds.Height / 2), Width, heightInPercent * Width / 100);
        room.logo.Active = false;
        return picture;
    }
}
