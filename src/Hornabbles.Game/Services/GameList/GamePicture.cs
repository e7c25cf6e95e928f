/*
 * Downloads a picture for the game in view and puts it on the Image of the same node. Each
 * subclass only names the link to follow, and GameView calls Show when the game changes or the
 * view is enabled.
 */
namespace Hornabbles.Services;

/// <summary>A picture from the web. One that does not come leaves the image as it was.</summary>
public abstract class GamePicture(Func<VordaGame, string> link) : GameView
{
    /// <summary>
    /// Kept so that a new download replaces the one under way. Otherwise a slow picture of the
    /// previous game could arrive last and cover the right one.
    /// </summary>
    Routine? download;

    /// <summary>
    /// Calls back after a failed request too, with null, so a caller can fall back on something
    /// else.
    /// </summary>
    public static IEnumerable<Wait> Fetch(string link, Action<Sprite?> arrived)
    {
        var request = WebRequest.Get(link);
        yield return request.Done;
        arrived(request.Error is null ? Sprite.Decode(request.Bytes) : null);
    }

    public void SetPicture(string path, bool isExternal)
    {
        var image = Node.Get<Image>();
        if (isExternal)
            RestartRoutine(ref download, Fetch(path, picture => image.Sprite = picture ?? image.Sprite));
        else
            image.Sprite = Content.FindSprite(path);
    }

    protected override void Show(VordaGame shown) => SetPicture(link(shown), isExternal: true);
}

public sealed class VordaCrossGameIcon() : GamePicture(game => game.storeIcon);

public sealed class VordaCrossGameBanner() : GamePicture(game => game.socialImage);

public sealed class VordaCrossPromoPicture() : GamePicture(game => game.crossPromo);
