/*
 * Gives the album's buttons their actions as static calls that can be made from anywhere. Sections
 * and the new pet replace the open windows through PopUpManager, while the privacy policy and the
 * support mail go through OutOfAppPopup. The support mail is a mailto address put together from
 * the settings, the build's version and the device's state.
 */
using System.Globalization;

namespace Hornabbles.Interface;

/// <summary>What the album's buttons do, and the ways to reach the studio.</summary>
public static class MainMenu
{
    /// <summary>
    /// Decides the sign after the battery level in the support mail: a stored age of 15 gives "-",
    /// 16 gives "+".
    /// </summary>
    const int AgeMarkedWithPlus = 16;

    public static string SupportAddress => Settings.Get(CCPA.isMinor() ? "minorsContactAddress" : "supportAddress");

    /// <summary>Turns from the album to one of its sections.</summary>
    public static void TriggerMenu(PopUp section) => PopUpManager.instance.CloseAllAndOpen(section);

    public static void TriggerNewPet() => PopUpManager.instance.CloseAllAndOpen(ZEZManager.instance.zezNewCat.Node);

    public static void GoToPrivacyPolicy() => OutOfAppPopup.instance.Open(CCPA.PolicyAddress);

    public static void SendSupportEmail()
    {
        var subject = $"Support Request for Hornabbles - :{typeof(MainMenu).Assembly.GetName().Version?.ToString(3)}";
        // Each part is escaped by itself, so a space, "&" or line break in the text cannot end its
        // field early.
        OutOfAppPopup.instance.Open(
            $"mailto:{EscapeURL(SupportAddress)}?subject={EscapeURL(subject)}&body={EscapeURL(SupportBody())}");
    }

    static string EscapeURL(string text) => Uri.EscapeDataString(text);

    static string SupportBody()
    {
        var device = Machine.Device;
        // The invariant culture keeps the number's format the same in every language; a level of
        // 0.5 reads 50.
        var battery = (device.BatteryLevel * 100).ToString(CultureInfo.InvariantCulture);
        return string.Join("\r\n",
            "The next information will help the team understand your concerns, "
            + "if you don't feel comfortable sharing any of this information you can delete it.",
            "",
            $"System: {device.Model} - {device.OperatingSystem}",
            $"Language: {LanguageWizard.currentLanguage}",
            $"Battery Level: {battery} {(Prefs.GetInt(CCPA.AgeKey) < AgeMarkedWithPlus ? '-' : '+')}",
            $"Memory: {device.MemoryMegabytes}",
            "Please make sure to check your Spam folder in case you don’t hear from us soon.");
    }
}
