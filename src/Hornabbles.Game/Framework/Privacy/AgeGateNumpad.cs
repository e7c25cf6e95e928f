namespace Hornabbles.Framework;

/// <summary>Asks for an age of one or two digits.</summary>
public sealed class AgeGateNumpad : Component
{
    const float UnusableAlpha = 0.4f;

    int ageInt;

    public required Label ageText { get; init; }
    public required Group okButton { get; init; }

    /// <param name="value">A digit; a negative value takes the last one back.</param>
    public void SetAgeButton(int value)
    {
        ageInt = value < 0 ? ageInt / 10 : ageInt % 10 * 10 + value;
        ageText.Text = ageInt > 0 ? $"{ageInt}" : "- -";
        (okButton.Interactable, okButton.Alpha) = (ageInt > 0, ageInt > 0 ? 1 : UnusableAlpha);
    }

    public void OnBackTap() => SetAgeButton(-1);

    public void OnAcceptTap()
    {
        Prefs.SetInt(CCPA.AgeKey, ageInt);
        Node.Active = false;
    }

    protected override void OnWake() => SetAgeButton(0);
}
