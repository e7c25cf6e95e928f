namespace Hornabbles.Interface;

/// <summary>A card of the room selector: a room's picture, its blueprint while it is locked, or the promise of more.</summary>
public sealed class LevelPage : Component, ICarouselCard
{
    public const int ComingSoon = RoomController.TotalRooms;

    public required Image LevelSplashRenderer { get; init; }

    public void Draw(int page) =>
        LevelSplashRenderer.Sprite = page == ComingSoon ? Content.Sprite("Album/ComingSoon") : RoomController.GetSplash(page);
}
