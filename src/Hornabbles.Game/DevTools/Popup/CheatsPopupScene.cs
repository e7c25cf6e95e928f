/*
 * Assembles the cheats popup and registers its builder under the popup path, which has to happen
 * before the template can be found by name. Build creates the sections hidden, hands them with the
 * drop-down, result label and menu toggle to a CheatsController, and dresses the body as a modal.
 * MenuCorner and MenuButton supply the place and the button by which a menu offers the popup.
 */
using static Hornabbles.DevTools.ToolKit;

namespace Hornabbles.DevTools;

public static class CheatsPopupScene
{
    public const string Name = "CheatsPopup";

    public static void Register() => Templates.Register(PopupNavigationController.PopupPath + Name, Build);

    /// <summary>A spot on the screen's edge that the game's own buttons leave free.</summary>
    public static Node MenuCorner() => new Node("MenuToShow").At(-640, 880).Sorted(-1);

    public static Node MenuButton() =>
        new("CheatsButton", Kit.IconButton("Spanner", Tone.Chosen, CheatsManager.OpenCheatsMenu, 130));

    static Node Build()
    {
        var warning = new WarningLogic();
        // This order is also the drop-down's, and the controller opens the first one on waking.
        CheatsUISection[] sections =
        [
            new GodModeMethodsCheatsUISection(),
            new GodModeVarsCheatsUISection(),
            new TimeCheatsUISection(),
            new SnapshotCheatsUISection(warning),
            new ReplayToolCheatView(),
        ];
        var body = Kit.Panel(1400, 2460,
            Kit.DropDown("Sections", 640).At(-320, 1110).As(out DropDown dropDown),
            Labelled("Show on menu", 460, Check("ShowOnMenu").As(out Toggle offer)).At(270, 1110),
            Kit.CloseButton(() => { }).At(600, 1130).As(out Button close),
            Text("", Width).At(0, 995).As(out Label result),
            new Node("Tabs", sections.Select(section => new Node(section.Name, section).Hidden())).At(0, 30),
            Row(CodeField(), Button("Done", Tone.Quiet, () => { }).As(out Button accept)).At(0, -1070),
            new Node("Warning", warning));
        // The back key raises the close button's own click, so both ways out run the same
        // handlers. That button and Done are built with empty actions and passed to the modal
        // below.
        body.With(
            new CheatsController { sections = sections, sectionsDropdown = dropDown, resultText = result, ShowOnMenu = offer },
            new BackKeyTrap(close.Clicked.Raise));
        return PopupTemplates.Dress(new ModalWithClosePopup { _acceptButton = accept, _closeButton = close }, body);
    }

    /// <summary>
    /// The field and its button do nothing by themselves; the PasswordController on the row
    /// receives both.
    /// </summary>
    static Node CodeField() => Row(
            Field("Code", 728, "code and parameters").As(out InputField field),
            Button("Send", Tone.Go, () => { }).As(out Button send))
        .With(new PasswordController { _inputField = field, _acceptButton = send });
}
