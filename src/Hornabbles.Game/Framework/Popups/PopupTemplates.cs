/*
 * Registers how to build the exit question and the three privacy questions, under the path where
 * PopupNavigationController looks for them. RegisterAll therefore has to run before that
 * controller asks for one. Each build makes a new box and passes its label and buttons to a new
 * ConfirmationPopup.
 */
namespace Hornabbles.Framework;

public static class PopupTemplates
{
    public static void RegisterAll()
    {
        Register("AppExitPopup", () => Kit.Text(Game.rowIds.UI_LeavingApp_Text));
        foreach (var name in (string[])["GDPR_OptOut", "CCPA_OptOut", "IOS14PopUp"])
            Register(name, () => Wording.On("PrivacyNotice", Kit.Text("", 0, 0)));
    }

    /// <summary>Makes a popup's node: <paramref name="box"/> over a shade, with the open and close clips.</summary>
    public static Node Dress(NavigationItem popup, Node box) =>
        new Node("Popup", new Group(), popup, new Node("Fading", new Group(), Kit.Shade(), box).As(out Group fading))
            .With(popup.Animated(fading, box));

    /// <summary>
    /// The question comes as a function, so that each popup built gets a label of its own.
    /// </summary>
    static void Register(string name, Func<Node> question) =>
        Templates.Register(PopupNavigationController.PopupPath + name, () => Confirmation(question()));

    static Node Confirmation(Node question)
    {
        // The buttons' own actions are empty, because the popup joins its handlers to their clicks
        // when it starts.
        var box = Kit.Question(
            question.As(out Label message),
            Kit.NoButton(() => { }).As(out Button cancel),
            Kit.YesButton(() => { }).As(out Button accept));
        return Dress(new ConfirmationPopup { message = message, _acceptButton = accept, _cancelButton = cancel }, box);
    }
}
