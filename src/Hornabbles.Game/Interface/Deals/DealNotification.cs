namespace Hornabbles.Interface;

/// <summary>One deal's badge. With a timer, it goes when the deal ends.</summary>
public sealed class DealNotification : Component
{
    public required Deal deal { get; init; }
    public UITimer? timer { get; init; }

    public void Show(bool isShown)
    {
        Node.Active = isShown;
        OnEnable();
    }

    /// <summary>The badges are hidden while loot waits, which stops the countdown.</summary>
    protected override void OnEnable()
    {
        timer?.TimerFinished = () => Show(false);
        timer?.InjectDate(deal.End);
    }
}
