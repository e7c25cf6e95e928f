namespace Hornabbles.Interface;

/// <summary>One deal's badge. With a timer, it goes when the deal ends.</summary>
public sealed class DealNotification : Component
{
    public required Deal deal { get; init; }
    public UITimer? timer { get; init; }

    /// <summary>A hidden badge that opens a window. The weekly deal's has a caption where the others count down.</summary>
    public static Node Build(string name, string picture, Deal deal, PopUp window)
    {
        var caption = deal == Deal.Weekly ? Kit.Text(Game.rowIds.General_NewDeals, 204, 84, 36) : Kit.Text("", 200, 52, 40);
        var timer = deal == Deal.Weekly ? null : new UITimer { Label = caption.Get<Label>() };
        var badge = new Node(name, timer, new DealNotification { deal = deal, timer = timer },
            Kit.Plate("Disc", Palette.Gold, 180, 180, Box.Round).At(0, 24).With(Kit.Picture(picture, 160, 160)),
            Kit.Plate("Caption", Palette.Cream, 240, caption.Size.Y + 24, 38).At(0, -54 - caption.Size.Y / 2).With(caption));
        return Kit.Tappable(badge.Sized(240, 240).Hidden(), () => PopUpManager.instance.OpenPopUp(window));
    }

    public void Show(bool isShown)
    {
        Node.Active = isShown;
        CountDown();
    }

    /// <summary>The badges are hidden while loot waits, which stops the countdown.</summary>
    protected override void OnEnable() => CountDown();

    void CountDown()
    {
        timer?.TimerFinished = () => Node.Active = false;
        timer?.InjectDate(deal.End);
    }
}
