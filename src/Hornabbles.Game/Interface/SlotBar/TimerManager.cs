namespace Hornabbles.Interface;

/// <summary>The bar of travel slots, a card to each.</summary>
public sealed class TimerManager : Component
{
    bool MenuOpen;

    public static TimerManager instance => Instance.Of<TimerManager>();

    public required IReadOnlyList<UISlot> timerSlots { get; init; }

    /// <summary>The landscapes that the pets gallop through.</summary>
    public required IReadOnlyList<Sprite> ScrollingSprites { get; init; }

    /// <summary>From the opening of a slot until its reveal is up, no card or bell takes a tap.</summary>
    public bool IsLocked { get; private set; }

    public void SetTimersLocked(bool isLocked) => IsLocked = isLocked;

    public void ToggleSlotTimers() => ShowCards(MenuOpen = !MenuOpen);

    public void EnableSlotsOnUI() => ShowCards(true);

    public void DisableSlotsOnUI() => ShowCards(false);

    public void EnableOnTheftSlots() => DisableSlotsOnUI();

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnStart()
    {
        foreach (var card in timerSlots)
            card.InitSlotData();
    }

    void ShowCards(bool shown)
    {
        foreach (var card in timerSlots)
            card.Node.Active = shown;
    }
}
