/*
 * Builds the node trees of the privacy notice and the age pad, each with the component that
 * answers its buttons. Accepting the notice stores a flag and hides its window; accepting an age
 * stores it and hides the whole pad.
 */
namespace Hornabbles.Framework;

/// <summary>The two privacy screens of the boot.</summary>
public static class PrivacyScene
{
    const float KeyWidth = 290;

    public static Node Notice()
    {
        var window = Kit.Popping("Notice");
        var popup = new GDPRPopUp { GDPRChildPortrait = window };
        var policy = CCPA.PolicyAddress;
        // An empty policy address leaves out the link button.
        window.At(0, -120).Add(Kit.Panel(Kit.WindowWidth, 1200, Kit.Column(
            Kit.Icon("App", 240),
            Wording.On("PrivacyNotice", Kit.Text("", 1040, 340, 58)),
            policy.Length == 0
                ? null
                : Kit.Button(Game.rowIds.privacy_policy, Tone.Quiet, () => Machine.Device.OpenLink(policy), 700),
            Kit.Button("Accept", Tone.Go, popup.AcceptAndKill, 700, Wording.On("Accept", Kit.Title("", 620, 110, 70))))
            .At(0, 16)));
        // The component sits on the outer node, which stays active when the window inside is
        // hidden.
        return new Node("GDPR", popup, window);
    }

    public static Node AgePad()
    {
        var root = Kit.Popping("AgeGate").At(0, -140);
        var ok = Kit.Button(Game.rowIds.General_Ok, Tone.Go, () => Pad().OnAcceptTap(), KeyWidth).With(new Group());
        var back = Kit.Button("Erase", Tone.Stop, () => Pad().OnBackTap(), KeyWidth, Kit.Icon("Arrow", 100).Turned(180));
        return root.With(
                Kit.Panel(1160, 1440,
                    Kit.Slot(440, 190, Kit.Text("", 380, 150, 120).As(out Label age)).At(0, 440),
                    Kit.Grid(3, 36, [.. Enumerable.Range(1, 9).Select(Digit), back, Digit(0), ok]).At(0, -140)),
                Kit.Ribbon(Wording.On("AskAge", Kit.Title("", 0, 0)), 1040).At(0, 710))
            .With(new AgeGateNumpad { ageText = age, okButton = ok.Get<Group>() });

        // Looked up at each click, because the keys are made before the component, which itself
        // needs the OK key's group.
        AgeGateNumpad Pad() => root.Get<AgeGateNumpad>();

        // The pad keeps the last two digits: 1 and 6 give 16, and a further 5 gives 65.
        Node Digit(int digit) => Kit.Button($"{digit}", Tone.Quiet, () => Pad().SetAgeButton(digit), KeyWidth);
    }
}
