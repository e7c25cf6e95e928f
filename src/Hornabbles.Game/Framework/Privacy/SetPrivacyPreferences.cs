/*
 * Stores a refusal for each of two rules, so enabling clears a flag and disabling sets it. One
 * refusal is enough to disallow tracking. These keys are separate from the opt-outs in CCPA.
 */
namespace Hornabbles.Framework;

/// <summary>Whether the player lets purchases be reported.</summary>
public sealed class SetPrivacyPreferences : Component
{
    const string GdprKey = "GDPR_NonConsent";
    const string CcpaKey = "CCPA_NonConsent";

    public static bool AllowsTracking => Prefs.GetInt(GdprKey) == 0 && Prefs.GetInt(CcpaKey) == 0;

    public void EnableGDPRTracking() => Prefs.SetFlag(GdprKey, false);

    public void DisableGDPRTracking() => Prefs.SetFlag(GdprKey);

    public void EnableCCPATracking() => Prefs.SetFlag(CcpaKey, false);

    public void DisableCCPATracking() => Prefs.SetFlag(CcpaKey);
}
