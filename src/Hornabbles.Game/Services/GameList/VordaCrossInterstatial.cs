using System.Buffers.Text;

namespace Hornabbles.Services;

/// <summary>A full-screen picture of one promoted game, shown once if it arrives in time. In no shipped scene.</summary>
public sealed class VordaCrossInterstatial : Component
{
    const string PictureKey = "ImgIntersitial";
    const string LinkKey = "WebLink";
    const float LongestWait = 10.2f;
    const int PremiumRank = 2;

    bool hasBeenLoaded;
    bool cancelLoad;

    public required Image image { get; init; }
    public required GoToWeb webPageBtn { get; init; }
    public required Node uiGO { get; init; }

    /// <summary>This game's own name in the list.</summary>
    public required string gameName { get; init; }

    /// <summary>Nothing is shown while this key is 0; "Skip" waives that.</summary>
    public required string tutorialFinishedPrefKey { get; init; }

    public float loadingTimeLogo { get; init; } = 2.1f;
    public VordaGame? game { get; private set; }

    public static void ClickCrossPromo(string gameName) => Analytics.Send("Cross Promo Click", ("Game Name", gameName));

    public static void ShowCrossPromo(string gameName) => Analytics.Send("Cross Promo Show", ("Game Name", gameName));

    public void ClickPromo() => ClickCrossPromo(game?.name ?? "");

    protected override void OnStart() => StartRoutine(Run(CrossPromotionState.games ?? []));

    IEnumerable<Wait> Run(VordaGame[] games)
    {
        yield return Wait.Seconds(1);
        if ((game = Choose(games)) is not { } chosen)
            yield break;
        StartRoutine(GamePicture.Fetch(chosen.intersitial, picture => Take(picture, chosen)));
        Stage.Current.SceneLoaded.Join(this, _ => cancelLoad = true);
        if (tutorialFinishedPrefKey != "Skip" && Prefs.GetInt(tutorialFinishedPrefKey) == 0)
            yield break;
        yield return Wait.Seconds(loadingTimeLogo);
        var deadline = Time.Now + LongestWait;
        yield return Wait.Until(() => hasBeenLoaded || cancelLoad || Time.Now > deadline);
        if (!hasBeenLoaded || cancelLoad)
            yield break;
        uiGO.Active = true;
        ShowCrossPromo(chosen.name);
    }

    /// <summary>Another premium game if there is one, or else another featured one.</summary>
    VordaGame? Choose(VordaGame[] games)
    {
        var featured = Array.FindAll(games, listed => listed.cross_promotion > 0 && listed.name != gameName);
        var premium = Array.FindAll(featured, listed => listed.cross_promotion >= PremiumRank);
        return featured.Length == 0 ? null : Dice.Pick(premium.Length > 0 ? premium : featured);
    }

    /// <summary>Picture and link are stored together, so that the fallback never leads to another game than it shows.</summary>
    void Take(Sprite? picture, VordaGame chosen)
    {
        if (picture is not null)
        {
            Prefs.SetString(PictureKey, Convert.ToBase64String(picture.EncodePng()));
            Prefs.SetString(LinkKey, chosen.StoreLink);
        }
        else
        {
            Log.Info("No internet conection or couldn't download the image");
        }
        var stored = Prefs.GetString(PictureKey);
        image.Sprite = picture ?? (Base64.IsValid(stored) ? Sprite.Decode(Convert.FromBase64String(stored)) : null);
        (webPageBtn.webpage, hasBeenLoaded) = (Prefs.GetString(LinkKey), image.Sprite is not null);
    }
}
