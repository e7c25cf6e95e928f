namespace Hornabbles.DevTools;

/// <summary>Shows the framework's clock with the developer's offset, and sets that in hours. Every part is optional.</summary>
public sealed class TimeDebug : Component
{
    /// <summary>The label that <see cref="checkTimer"/> shows and hides.</summary>
    public Label? DateTimeUI { get; init; }

    public Label? DateTime { get; init; }
    public InputField? OverwritenHours { get; init; }
    public Toggle? checkTimer { get; init; }

    /// <summary>Null for no number, or for more hours than a span can hold.</summary>
    public static TimeSpan? SpanOf(long? hours) =>
        hours is { } total && Math.Abs(total) <= TimeSpan.MaxValue.TotalHours ? TimeSpan.FromHours((int)total) : null;

    public void OverwriteHours()
    {
        if (SpanOf(SaveText.Read<int>(OverwritenHours?.Text)) is { } offset)
            NTimeManager.OverwriteCurrentTime(offset);
    }

    public void ShowTimer(bool value) => DateTimeUI?.Node.Active = value;

    protected override void OnWake() => checkTimer?.Changed.Join(ShowTimer);

    protected override void OnEnable() => checkTimer?.IsOn = DateTimeUI is { Node.Active: true };

    protected override void OnStep()
    {
        var offset = NTimeManager.OverwrittenTime;
        var plus = offset.Hours > 0 ? "+" : "";
        var text = FormattableString.Invariant($"{NTimeManager.CurrentTime:yyyy/MM/dd HH:mm:ss} ({plus}{offset})");
        DateTimeUI?.Text = text;
        DateTime?.Text = text;
    }
}
