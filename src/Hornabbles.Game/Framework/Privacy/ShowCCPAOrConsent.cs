/*
 * Chooses on waking which of two privacy buttons is active, and holds the actions that open the
 * matching screens. An obtained consent form takes precedence, the opt-out dialog is the fallback,
 * and a minor gets neither. Both answers in that dialog end in SetCCPATracking, where a refusal
 * leads on to a second dialog that quits the game.
 */
namespace Hornabbles.Framework;

/// <summary>Offers the consent form's options, or else California's opt-out, or neither.</summary>
public sealed class ShowCCPAOrConsent : Component
{
    public required Node _doNotSellMyDataButton { get; init; }
    public required Node _privacyOptionsButton { get; init; }

    public static void OpenPrivacyOptionsSettings() => IConsentForm.Current.ShowPrivacyOptions();

    public static void OpenDoNotSellMyDataSettings() => Dialogs.Show(
        "Are you a resident of California?",
        "The CCPA provides that California residents may opt out of the sale of their personal information by tapping the "
        + "“Opt Out” button below. Opting out will deactivate in-game advertisements. Please review our Privacy Policy "
        + CCPA.PolicyAddress + " for more information.",
        new Answer("Opt Out", () => SetCCPATracking(false)),
        new Answer("Return to Settings", () => SetCCPATracking(true)));

    public static void SetCCPATracking(bool value)
    {
        // The sense flips here: true allows tracking, so it is passed on as an opt-out of false.
        CCPA.CCPAOptOut(!value);
        if (!value)
            Dialogs.Show("", "In order to apply your privacy choices, the game will now reset.", new Answer("Ok", App.Quit));
    }

    protected override void OnWake()
    {
        // The store's currency is the only hint of where the player lives.
        var mayBeCalifornian = Prefs.GetFlag("IsQAPlaying")
            || Prefs.GetString(VordaStoreManager.CurrencyKey, "nan") is "USD" or "nan";
        _privacyOptionsButton.Active = !CCPA.isMinor() && IConsentForm.Current.IsObtained;
        // A missing currency reads as "nan" and counts as a hint, so the opt-out is still offered
        // when nothing is known of the region.
        _doNotSellMyDataButton.Active = !CCPA.isMinor() && !IConsentForm.Current.IsObtained && mayBeCalifornian;
    }
}
