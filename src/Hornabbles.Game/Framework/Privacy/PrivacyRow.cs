namespace Hornabbles.Framework;

/// <summary>The settings' privacy button.</summary>
public static class PrivacyRow
{
    const float Width = 760;

    public static Node Build() => new Node("PrivacyRow",
            Button("DoNotSell", ShowCCPAOrConsent.OpenDoNotSellMyDataSettings).As(out var doNotSell),
            Button("PrivacyOptions", ShowCCPAOrConsent.OpenPrivacyOptionsSettings).As(out var options))
        .Sized(Width, Kit.ButtonHeight)
        .With(new ShowCCPAOrConsent { _doNotSellMyDataButton = doNotSell, _privacyOptionsButton = options });

    static Node Button(string wording, Action clicked) =>
        Kit.Button(wording, Tone.Quiet, clicked, Width, Wording.On(wording, Kit.Title("", Width - 80, 110, 56)));
}
