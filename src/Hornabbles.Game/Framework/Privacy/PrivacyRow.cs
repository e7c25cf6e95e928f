/*
 * Builds two buttons in a row the height of one, and hands both nodes to the ShowCCPAOrConsent
 * component whose static methods they call when clicked.
 */
namespace Hornabbles.Framework;

/// <summary>The settings' privacy button.</summary>
public static class PrivacyRow
{
    public static Node Build(float width) => new Node("PrivacyRow",
            Button("DoNotSell", ShowCCPAOrConsent.OpenDoNotSellMyDataSettings, width).As(out var doNotSell),
            Button("PrivacyOptions", ShowCCPAOrConsent.OpenPrivacyOptionsSettings, width).As(out var options))
        .Sized(width, Kit.ButtonHeight)
        .With(new ShowCCPAOrConsent { _doNotSellMyDataButton = doNotSell, _privacyOptionsButton = options });

    /// <summary>
    /// The label is 160 narrower than its button: a width of 900 leaves 740 for the text.
    /// </summary>
    static Node Button(string wording, Action clicked, float width) =>
        Kit.Button(wording, Tone.Quiet, clicked, width, Wording.On(wording, Kit.Title("", width - 160, 110, 70)));
}
