/*
 * Each room load restarts one routine that picks the trip up wherever it stands. The routine sends
 * the dog out, rewrites the counter while the return date lies ahead, then brings the dog in and
 * raises onCatBack. The trip itself lives in the save, so CheckTimers can be called again after it
 * changes.
 */
namespace Hornabbles.World;

/// <summary>Counts the loaded room's trip down and announces the dog's return.</summary>
public sealed class DoggoTimmer : Component
{
    public const int VideoCoins = 50;

    const int VideoCoinIcons = 5;
    const float CheckSeconds = 0.25f;

    static readonly Vector2 InSight = new(0, 11);
    static readonly Vector2 OutOfSight = new(0, 1200);

    Routine? countdown;

    public static DoggoTimmer instance => Instance.Of<DoggoTimmer>();

    /// <summary>
    /// Raised with the room whenever the dog is found at home: after a trip, and at every room load without one.
    /// </summary>
    public static Event<int> onCatBack => App.State<State>().Back;

    public required Node timerUI { get; init; }
    public required Label counter { get; init; }
    public required IReadOnlyList<Node> catMenuCanvasComponents { get; init; }
    public required VideoOffer adsBanner { get; init; }

    public static void TriggerCoinsReward(int value) => Inventory.AddCoins(value);

    /// <summary>
    /// The trip is bound to the room that is current at this call, and restarting keeps a single
    /// countdown driving the dog.
    /// </summary>
    public void CheckTimers() => RestartRoutine(ref countdown, CountDown(Trip.Current));

    public void Give50Coins()
    {
        ParticleManager.instance.PayOut(eCurrencyType.coin, VideoCoins, VideoCoinIcons, adsBanner.Banner);
        adsBanner.HideAd();
    }

    protected override void OnEnable() => Instance.Publish(this);

    protected override void OnStart()
    {
        RoomController.OnRoomLoaded.Join(this, _ => CheckTimers());
        // A countdown left running could reach Return later and raise onCatBack with the ID of
        // whichever room is current by then.
        RoomController.OnRoomUnloaded.Join(this, _ => countdown?.Stop());
    }

    IEnumerable<Wait> CountDown(Trip trip)
    {
        // Runs even when the dog is at home: the loop is then skipped and Return follows in the
        // same step, so IsOut is false again before any journey shows.
        Leave(Doggo.instance);
        adsBanner.Prepare();
        // The saved date is read on each pass, so a return brought forward through ReturnAt is
        // noticed at the next check, about 0.25 seconds later at most.
        while (trip.IsAway)
        {
            timerUI.Position = PopUpManager.instance.IsOpen(PopUp.Arcade) ? OutOfSight : InSight;
            var left = (trip.ReturnDate - Clock.Now).TotalSeconds;
            counter.Text = LanguageForm.Current.Amount(left, Game.rowIds.General_ShortSeconds);
            yield return Wait.Seconds(CheckSeconds);
        }
        adsBanner.HideAd();
        Return(Doggo.instance);
    }

    void Leave(Doggo dog)
    {
        dog.SetDogMenusInside(false);
        foreach (var menu in catMenuCanvasComponents)
            menu.Active = false;
        dog.dogTransitions.Trigger(DogCue.GoOut);
        dog.dogTransitions.Set(DogCue.IsOut, true);
    }

    void Return(Doggo dog)
    {
        // Asked first, because the answer decides the upper group and HasItem, and HasItem has to
        // be set before ComeBack is triggered.
        var hasLoot = CatTravelController.CatIsBack();
        dog.SetDogMenusInside(true);
        if (hasLoot)
            CanvasManager.instance.DisableUpperGroup(disableCurrency: false);
        dog.dogTransitions.Set(DogCue.HasItem, hasLoot);
        dog.dogTransitions.Trigger(DogCue.ComeBack);
        dog.dogTransitions.Set(DogCue.IsOut, false);
        onCatBack.Raise(RoomController.CurrentRoomID);
    }

    sealed class State
    {
        public Event<int> Back { get; } = new();
    }
}
