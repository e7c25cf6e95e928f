namespace Hornabbles.Framework;

/// <summary>The privacy notice that a player in the EU accepts once.</summary>
public sealed class GDPRPopUp : Component
{
    public const string AcceptedKey = "HasShownGDPR";

    public required Node GDPRChildPortrait { get; init; }

    public void SetGDPRStatus(bool on) => GDPRChildPortrait.Active = on;

    public bool IsGDPROn() => GDPRChildPortrait.Active;

    public void AcceptAndKill()
    {
        Prefs.SetFlag(AcceptedKey);
        SetGDPRStatus(false);
    }
}
