/*
 * Plays a short animated scene in place of an advert. Initialise must come first, as a video
 * counts as available only once metadata is stored. ShowVideo puts a canvas over the scene and
 * raises Shown; the back key, the close button or the end of the clip then leads to End, which
 * removes the canvas and raises the closing events.
 */
namespace Hornabbles.Services;

/// <summary>The desktop's rewarded video: a few seconds of our own, which asks no network and tracks nobody.</summary>
public sealed class HouseAds : IAdMediation
{
    const int Seconds = 5;
    const int ThingsShown = 7;

    public static HouseAds Current => App.State<HouseAds>();

    public bool IsVideoAvailable => Metadata is not null;
    public Event Rewarded { get; } = new();
    public Event Closed { get; } = new();
    public Event Shown { get; } = new();
    public IReadOnlyDictionary<string, string>? Metadata { get; private set; }

    public void Initialise(string applicationKey, bool hasConsent, IReadOnlyDictionary<string, string> metadata) =>
        Metadata = metadata;

    public void ShowVideo()
    {
        var video = Canvas.Create("Video", Layers.System);
        Stage.Current.Scene.Add(video.With(
            new BackKeyTrap(() => End(video, watched: false)),
            new Image(Content.Sprite("BasicPackage/Splash")) { Fit = ImageFit.Stretch, IsSolid = true, CatchesPointer = true },
            Parade(),
            Kit.Pulsing(Kit.Picture("BasicPackage/Title", 1200, 388).At(0, 800), 0.03f),
            Kit.Plate("Tag", Palette.Gold, 220, 110, 36).At(-570, 1170).With(Kit.Text(Game.rowIds.General_Ad, 180, 80)),
            Kit.CloseButton(() => End(video, watched: false)).At(600, 1160),
            Kit.Counter("Video", "", 340).At(0, -1100).As(out Label countdown)));
        // Rounding up shows 5 from the start and 1 through the whole last second. Only the end of
        // this clip counts as watched.
        video.Add(new Animator(Clip.Once("Play", Seconds)
            .Drive(Curve.Straight(Seconds, 0), left => countdown.Text = $"{MathF.Ceiling(left)}")
            .At(1, () => End(video, watched: true))));
        Shown.Raise();
    }

    /// <summary>Treasures from all the rooms, hopping across the sky.</summary>
    static Node Parade() => new Node("Parade", Enumerable.Range(0, ThingsShown).Select(place =>
    {
        var thing = new Node("Thing", new Image(ItemManager.GetItemSprite(Dice.Range(0, 100), place % RoomController.TotalRooms)))
            .Sized(340, 340).At(-500 + place * 400, 0);
        // Taking the absolute value turns the sine into hops between 0 and 120 high, and adding
        // place puts the things out of step.
        return thing.With(new Animator(Clip.Once("Hop", Seconds)
            .X(thing, Curve.Straight(0, -1500))
            .Y(thing, new(t => 120 * MathF.Abs(MathF.Sin(20 * t + place))))));
    })).At(0, 330);

    /// <summary>
    /// Rewarded goes out before Closed, so a listener can grant the reward before it treats the
    /// video as over.
    /// </summary>
    void End(Node video, bool watched)
    {
        video.Active = false;
        video.Destroy();
        if (watched)
            Rewarded.Raise();
        Closed.Raise();
    }
}
