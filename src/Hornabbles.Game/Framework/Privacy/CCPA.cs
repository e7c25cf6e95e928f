/*
 * Keeps the player's age and two opt-outs in the preferences and reads them anew at each question.
 * Changing an opt-out also sets the analytics switch.
 */
namespace Hornabbles.Framework;

/// <summary>The player's age and opt-outs.</summary>
public static class CCPA
{
    public const string AgeKey = "PlayerAge";
    /// <summary>
    /// Read when no age is stored. As 999 is not below 16, a player who was not asked counts as a
    /// minor only after opting out.
    /// </summary>
    public const int AgeNotAsked = 999;

    const int AdultAge = 16;
    const string GdprKey = "GDPROut";
    const string CcpaKey = "CCPAOut";

    public static string PolicyAddress => Settings.Get("privacyPolicyAddress");
    public static bool HasEnteredAge => Prefs.GetInt(AgeKey, AgeNotAsked) != AgeNotAsked;

    public static bool isGDPR() => Prefs.GetInt(GdprKey) != 0;

    public static bool isCCPA() => Prefs.GetInt(CcpaKey) != 0;

    public static bool isGDPRorCCPAOut() => isGDPR() || isCCPA();

    /// <summary>An adult who has opted out is given a child's protection.</summary>
    public static bool isMinor() => Prefs.GetInt(AgeKey, AgeNotAsked) < AdultAge || isGDPRorCCPAOut();

    public static bool CanReceiveNotifications() => HasEnteredAge;

    public static void GDPROptOut(bool value) => OptOut(GdprKey, value);

    public static void CCPAOptOut(bool value) => OptOut(CcpaKey, value);

    /// <summary>
    /// Either opt-out turns analytics off, so taking one back does not turn them on while the other
    /// stands.
    /// </summary>
    public static void SetAnalyticsSwitches() => Analytics.IsOn = !isGDPRorCCPAOut();

    static void OptOut(string key, bool value)
    {
        // Stored first, because the switch is worked out from the stored values.
        Prefs.SetFlag(key, value);
        SetAnalyticsSwitches();
    }
}
