/*
 * Gives the registry its general cheats, which it finds by their attributes and which can also be
 * called directly, as the code field does with ShowPointers. Most of them check or complete their
 * argument and hand the work on to the service client, the snapshot exchange or the pointer
 * display. The keys of the device and snapshot cheats pass through CheckKey, and the two privacy
 * popups share OfferOptOut.
 */
namespace Hornabbles.DevTools;

[CheatClass("9D99A232-12D2-4E5C-B411-698E98A24CE7", "Contains the cheats for any Durazizuzorozu based game")]
public static class DurazizuzorozuCheats
{
    /// <summary>
    /// Counted in characters of the text, before it is read as a number: 42 is refused for its
    /// length alone.
    /// </summary>
    const int KeyLength = 6;

    [CheatMethod("C6189084-7BD0-4E3C-9FCC-7B7E8B67E6C4", "ñToolBasket: Snapshots, GodMode...", isInternal: true)]
    public static void OpenCheatsPopup()
    {
        // This must come first, since closing everything afterwards would also close the menu that
        // has just been pushed.
        Vorda.PopUp.CloseAll();
        CheatsManager.OpenCheatsMenu();
    }

    /// <summary>
    /// Goes straight to the cheats service. The rewards service is not asked, and the parameter is
    /// sent as given, without the trimming that RedeemCheat does for typed codes.
    /// </summary>
    [CheatMethod("6C9C9D04-B4DB-47E5-8701-D0FB6A007882", "Run a cheat", isInternal: true)]
    public static void RunCheat(string cheat, string parameter = "") => HttpPasswordRequest.CallVordaCheat(cheat, parameter);

    [CheatMethod("BBA2DE0D-49D3-41B4-8624-6407988B71D5", "Subscribe a user to cheats system", isInternal: true)]
    public static void SubscribeUser(string email)
    {
        var address = email.ToLowerInvariant() + (email.Contains('@') ? "" : $"@{Settings.Get("testersMailDomain")}");
        if (PasswordController.IsValidEmail(address))
        {
            CheatsManager.SubscribeMe(address);
            return;
        }
        Dialogs.Toast($"SubscribeMe: Not subscribed (Invalid email address: {address})");
        Log.Error($"ñJoinTheCrew - Invalid email address: {address}");
    }

    [CheatMethod("FAAC838E-BC28-468F-9750-78F4275EDF6B", "Validate device to use cheats system", isInternal: true)]
    public static void VerifyUser(string key)
    {
        // The number only proves that the key is well formed. The text itself is sent, so zeros at
        // its front are kept.
        if (CheckKey(nameof(VerifyUser), key) is not null)
            CheatsManager.VerifyMe(key);
    }

    [CheatMethod("E0CDC787-6BB0-4C13-9543-D3C2858D0830", "Download Snapshot", isInternal: true)]
    public static void DownloadSnapshot(string key)
    {
        // Here the number read from the key is what goes on, as the snapshot's id.
        if (CheckKey(nameof(DownloadSnapshot), key) is { } id)
            SnapshotExchange.DownloadSnapshot(id);
    }

    /// <summary>
    /// Works as a toggle: a call while the pointers are shown hides them, whatever withCross says.
    /// </summary>
    [CheatMethod("4EC3BB66-D2A3-46C4-B4E5-90176608AC5F", "Show touch points in screen. Param: With cross = true",
        isInternal: true)]
    public static void ShowPointers(bool withCross = false) => PointerInput.SetActive(!PointerInput.IsShown, withCross);

    [CheatMethod("4ED13DC3-8578-436B-B207-66BEDFF9606B", "Open CCPA Popup", isInternal: true)]
    public static void OpenCCPAPopup() => OfferOptOut(CCPA.CCPAOptOut, "Are you a resident of California?",
        "The CCPA provides that California residents may opt out of the sale of their personal information by tapping the "
        + "“Opt Out” button below. Opting out will deactivate in-game advertisements.");

    [CheatMethod("F306C6F4-969E-459F-86F0-293556639FA0", "Open GDPR Popup", isInternal: true)]
    public static void OpenGDPRPopup() => OfferOptOut(CCPA.GDPROptOut, "Are you a resident of the EU/UK?",
        "Residents of the EU/UK may opt out of in-game advertisements by tapping the Opt Out button below.");

    /// <summary>
    /// Returns null for a bad key, after telling both the player and the log, so callers only have
    /// to stop.
    /// </summary>
    static int? CheckKey(string cheat, string key)
    {
        if (key.Length == KeyLength && SaveText.Read<int>(key) is { } number)
            return number;
        Dialogs.Toast($"{cheat} - Invalid key: {key}");
        Log.Error($"{cheat} - Invalid key: {key}");
        return null;
    }

    /// <summary>
    /// Both answers call optOut, with true or with false. Opting out then leads to a second dialog
    /// whose one button quits the app, so the choice is passed on before the app closes.
    /// </summary>
    static void OfferOptOut(Action<bool> optOut, string title, string rights) => Dialogs.Show(
        title,
        $"{rights} Please review our Privacy Policy {CCPA.PolicyAddress} for more information.",
        new Answer("Opt Out", () =>
        {
            optOut(true);
            Dialogs.Show("", "Closing App", new Answer("Ok", App.Quit));
        }),
        new Answer("Return to Settings", () => optOut(false)));
}
