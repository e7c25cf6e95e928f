namespace Hornabbles.Framework;

/// <summary>A button for changing a consent, there only once one has been given.</summary>
public sealed class ConsentSettings : Component
{
    public required Node button { get; init; }

    public void OpenConsentSettings() => IConsentForm.Current.ShowPrivacyOptions();

    protected override void OnWake() => button.Active = IConsentForm.Current.IsObtained;
}
