namespace Hornabbles.World;

/// <summary>Shows how much of a care is left and, while no finger is down, where to take the tool.</summary>
public sealed class CareHint : Component
{
    const float StrokeSeconds = 1.1f;

    Routine? showing;

    /// <summary>The game's other pointing hands, which wait while this one shows the way.</summary>
    Node[] quietened = [];

    public required Node Hand { get; init; }

    /// <summary>The gauge's filling, as wide as its parent when full.</summary>
    public required Node Bar { get; init; }

    public void Show(CareOverlay care, ICareTarget target)
    {
        quietened = [.. quietened, .. CanvasManager.instance.Hands.Where(hand => hand.Active)];
        quietened.SetActive(false);
        RestartRoutine(ref showing, Follow(care, target));
    }

    protected override void OnDisable()
    {
        quietened.SetActive(true);
        quietened = [];
    }

    IEnumerable<Wait> Follow(CareOverlay care, ICareTarget target)
    {
        var (shown, full) = (1f, Bar.Parent!.Size);
        for (var idle = 0f; ; idle = Pointer.IsDown ? 0 : idle + Time.Delta)
        {
            shown = Maths.MoveTowards(shown, care.Remaining, Time.Delta);
            Bar.Size = full with { X = Maths.Lerp(full.Y, full.X, shown) };
            Hand.Active = idle > 0;
            Hand.ScreenPosition = Maths.Lerp(care.Tool.Node.ScreenPosition, target.Middle, Ease.InOut(idle / StrokeSeconds % 1));
            yield return Wait.Frame;
        }
    }
}
