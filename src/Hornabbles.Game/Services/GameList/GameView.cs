namespace Hornabbles.Services;

/// <summary>Shows something of one listed game, and again whenever it is enabled or given another.</summary>
public abstract class GameView : Component
{
    public VordaGame? game
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        if (IsRunning && game is not null)
            Show(game);
    }

    protected abstract void Show(VordaGame shown);

    protected override void OnEnable() => Refresh();
}

/// <summary>A picture from the web. One that does not come leaves the image as it was.</summary>
public abstract class GamePicture(Func<VordaGame, string> link) : GameView
{
    Routine? download;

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

public sealed class VordaCrossGameName : GameView
{
    protected override void Show(VordaGame shown) => (Node.Get<Label>().Text, Node.Get<Label>().RichText) = (shown.name, false);
}

public sealed class VordaCrossInstallButton : GameView
{
    public void InstallGame() => Reply.OpenLink(game?.androidLink ?? "");

    protected override void Show(VordaGame shown) => Node.Get<Button>().Interactable = shown.androidLink.Length > 0;
}

/// <summary>One row of the list, which hands its game to the views below it.</summary>
public sealed class VordaCrossGameEntry : GameView
{
    protected override void Show(VordaGame shown)
    {
        foreach (var part in Node.FindAll<GameView>().Where(view => view != this))
            part.game = shown;
    }
}
