namespace Hornabbles.World;

/// <summary>The golden pet, which turns up twice a day and pays a coin for every tap of a short rush.</summary>
public sealed class GoldenCat : Component, IPressHandler
{
    const string GoldenCatKey = "NEXTGOLDENCAT";
    const int TripsNeeded = 16;
    const int HoursAway = 12;
    const int MostCoins = 150;
    const float GoldenCatDuration = 7;

    /// <summary>From the view's middle: where pet and hint are clear of the home dog, the counters and the edges.</summary>
    static readonly Vector2 ClearMin = new(-1, 0.8f), ClearMax = new(0, 1.3f);

    float TapTimeFinish;
    int RewardCount;

    public required Node SceneCatObject { get; init; }
    public required Animator Figure { get; init; }

    /// <summary>Says what to do, until the first tap.</summary>
    public required Node Hint { get; init; }

    /// <summary>From the first tap, which takes the first of its coins.</summary>
    bool OnRush => RewardCount < MostCoins;

    /// <summary>Pays as the finger lands: in a rush, few taps are clean enough to count as clicks.</summary>
    public void OnPress(PointerEvent pointer) => GiveReward();

    public void GiveReward()
    {
        if (!OnRush)
        {
            ScheduleNextGoldenCat();
            (TapTimeFinish, Hint.Active) = (Time.SinceSceneLoad + GoldenCatDuration, false);
        }
        Figure.Trigger("Jump");
        ParticleManager.instance.SpawnParticle(SceneCatObject, ParticleManager.eParticleTarget.coins, GiveSingleReward);
        if (--RewardCount <= 0)
            Vanish();
    }

    protected override void OnWake()
    {
        RoomController.OnRoomLoaded.Join(this, _ => CheckGoldenCatSpawn(viewMiddle: Vector2.Zero));
        RoomController.OnRoomUnloaded.Join(this, _ => SceneCatObject.Active = false);
    }

    protected override void OnResume() => CheckGoldenCatSpawn(Camera.Main.Node.WorldPosition);

    protected override void OnStep()
    {
        if (SceneCatObject.Active && OnRush && TapTimeFinish < Time.SinceSceneLoad)
            Vanish();
    }

    static void ScheduleNextGoldenCat() => DateEvents.UpdateDatePair(GoldenCatKey, Clock.Now.AddHours(HoursAway));

    static void GiveSingleReward()
    {
        Inventory.AddCoins(1);
        SoundManager.Play(eSoundClips.Coin_2);
    }

    void CheckGoldenCatSpawn(Vector2 viewMiddle)
    {
        var due = DateEvents.GetDate(GoldenCatKey);
        if (due == DateEvents.NotSet)
            ScheduleNextGoldenCat();
        else if (!SceneCatObject.Active && due < Clock.Now && CatTravelController.TravelCount >= TripsNeeded)
            EnableCat(viewMiddle);
    }

    void EnableCat(Vector2 viewMiddle)
    {
        if (RoomController.CurrentRoom is not { } room)
            return;
        Node.WorldPosition = Vector2.Clamp(room.data.GetRandomPointInside(), viewMiddle + ClearMin, viewMiddle + ClearMax);
        RewardCount = MostCoins;
        SceneCatObject.Active = Hint.Active = true;
    }

    void Vanish()
    {
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, SceneCatObject.WorldPosition, 6);
        SceneCatObject.Active = false;
    }
}
