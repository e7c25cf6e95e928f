namespace Hornabbles.World;

/// <summary>The hand-over: counts the trip, puts a new item in the room or pays for a repeat, and frees the dog.</summary>
public sealed class ZEZManager : Component
{
    const float FadeSeconds = 0.25f;

    /// <summary>Longer than any pan of the camera.</summary>
    const float LongestReveal = 4;

    const int TripsBetweenCleanUps = 5;

    public static ZEZManager instance => Instance.Of<ZEZManager>();

    /// <summary>Raised, with no node, when the dog brought something that the room already has.</summary>
    public static Event<ItemNode?> OnItemRepeated => App.State<State>().Repeated;

    public required ZEZ_Item zezItem { get; init; }
    public required ZEZ_Memento zezMemento { get; init; }
    public required ZEZ_NewCat zezNewCat { get; init; }

    public bool IsHandingOver { get; private set; }

    static Doggo Dog => Doggo.instance;

    /// <summary>One roll of a trip's coins. The happier the dog, the likelier a bonus.</summary>
    public static int GetRewardGold()
    {
        var coins = Dice.Range(0, 101) switch
        {
            < 5 => 1,
            < 40 => Dice.Range(1, 5),
            < 65 => Dice.Range(6, 10),
            < 85 => Dice.Range(11, 20),
            < 95 => Dice.Range(21, 45),
            _ => Dice.Range(1, 50),
        };
        return Dice.Range(1, 100) <= DogHappyness.instance.happynessValue ? coins + Dice.Range(5, 25) : coins;
    }

    /// <summary>A coin icon has landed.</summary>
    public static void RewardCallback()
    {
        Inventory.AddCoins(1);
        SoundManager.Play(ParticleManager.RandomCoinSound());
    }

    public void CallZez()
    {
        if (!IsHandingOver)
            StartRoutine(HandOver(Trip.Current));
    }

    /// <summary>Opens the screen for the first of a slot's loot, where its kind has one.</summary>
    public IEnumerable<Wait> CallZEZCoRoutine(CatSlot slot, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        var loot = slot.GetStealList();
        if (loot is [(eTheftTypes.GenericItem, _), ..])
            zezItem.TriggerZEZ(slot);
        else if (loot is [(eTheftTypes.Memento, _), ..])
            zezMemento.TriggerZEZ(slot);
    }

    public void ExitZez() => zezItem.Node.Active = true;

    protected override void OnWake()
    {
        Instance.Publish(this);
        UISlot.SlotOpened.Join(this, _ => CallZez());
        if (!Prefs.Has(ZEZ_NewDog.JustBoughtKey))
            Prefs.SetInt(ZEZ_NewDog.JustBoughtKey, -1);
    }

    static void FinalRewardCallback()
    {
        RewardCallback();
        Dog.coinPosition.Active = false;
    }

    /// <summary>The last icon of a new find pays a whole roll, less one for each icon.</summary>
    static void LastRewardCallBack(int icons)
    {
        Inventory.AddCoins(GetRewardGold() - icons);
        Dog.coinPosition.Active = false;
    }

    static void PayForRepeat(Trip trip)
    {
        HideItem(trip);
        var coins = Math.Max(GetRewardGold(), GetRewardGold());
        ParticleManager.instance.SpawnCoins(coins, Dog.coinPosition, FinalRewardCallback, RewardCallback);
        OnItemRepeated.Raise(null);
    }

    static IEnumerable<Wait> PlaceInRoom(Trip trip)
    {
        var windows = PopUpManager.instance;
        windows.mainCanvas.Interactable = false;
        yield return Wait.For(windows.TransitionMainCanvasInvisible(alphaZero: true, FadeSeconds));
        ItemManager.UnlockItem(trip.CarriedItem, trip.Room);
        if (trip == Trip.Current && RoomController.CurrentRoom?.roomItemNodes.ElementAtOrDefault(trip.CarriedItem) is { } node)
            yield return Wait.For(Reveal(node));
        yield return Wait.Seconds(1);
        HideItem(trip);
        yield return Wait.For(windows.TransitionMainCanvasInvisible(alphaZero: false, FadeSeconds));
        var icons = Dice.Range(1, 6);
        ParticleManager.instance.SpawnCoins(icons, Dog.coinPosition, () => LastRewardCallBack(icons), RewardCallback);
    }

    static IEnumerable<Wait> Reveal(ItemNode node)
    {
        var deadline = Time.Now + LongestReveal;
        node.UpdateItemNode();
        yield return Wait.Until(() => node.IsDestroyed || node.Node.Active || Time.Now > deadline);
        // Should the pan have been cut short, the item appears all the same.
        node.TriggerEnable();
    }

    /// <summary>After a change of room, what the dog carries belongs to another trip.</summary>
    static void HideItem(Trip trip)
    {
        if (trip == Trip.Current)
            Dog.HideItem();
    }

    IEnumerable<Wait> HandOver(Trip trip)
    {
        IsHandingOver = true;
        Dog.ItemBubble.Get<Animator>().Trigger("Close");
        yield return Wait.Seconds(0.6f);
        Dog.dogTransitions.Trigger(DogCue.PlaceObject);
        yield return Wait.Seconds(0.1f);

        if (trip.TakeCount())
            CatTravelController.CallCatBackEvent(0);
        var isRepeat = ItemManager.IsItemUnlocked(trip.CarriedItem, trip.Room);
        if (isRepeat)
            PayForRepeat(trip);
        else
            yield return Wait.For(PlaceInRoom(trip));
        Close(trip, isRepeat ? DogCue.BackToPosition : DogCue.ObjectPlaced);

        if (CatTravelController.TravelCount % TripsBetweenCleanUps == 0)
        {
            yield return Wait.Seconds(2);
            Content.ReleaseUnused();
        }
        CanvasManager.instance.CurrencyButton.Interactable = true;
        if (TutorialStep.TutorialFinished)
            CanvasManager.instance.EnableUpperGroup();
    }

    void Close(Trip trip, string transition)
    {
        Dog.dogTransitions.Set(DogCue.HasItem, false);
        Dog.dogTransitions.Trigger(transition);
        PopUpManager.instance.mainCanvas.Interactable = true;
        trip.Close();
        DogHappyness.instance.SetHappyness(0, trip.Room);
        IsHandingOver = false;
    }

    sealed class State
    {
        public Event<ItemNode?> Repeated { get; } = new();
    }
}
