/*
 * Builds the first tutorial and the window that welcomes the player to a new room. Rows is the
 * script that TutorialPawnabber searches, and Build hands it over with the language sheet, chat
 * and comic parent that the tutorial switches or fills.
 */
namespace Hornabbles.World;

public static class TutorialScene
{
    static readonly Vector2 WelcomeSize = new(1160, 1240);

    /// <summary>
    /// One trip spans two counts: the first is sent and returns at 0, and its find is placed at 1.
    /// The rows at 0 leave canDismiss false, so a plain tap does not close them.
    /// </summary>
    static readonly TravelMessage[] Rows =
    [
        new(onShowText.onCall, 0, Game.rowIds.Tutorial_4),
        new(onShowText.catSent, 0, Game.rowIds.Tutorial_5),
        new(onShowText.catBack, 0, Game.rowIds.Tutorial_6),
        new(onShowText.objectplaced, 1, Game.rowIds.Tutorial_7) { canDismiss = true },
        new(onShowText.objectplaced, 2, Game.rowIds.Tutorial_8) { canDismiss = true },
        new(onShowText.catSent, 2, Game.rowIds.Tutorial_9) { canDismiss = true },
        new(onShowText.objectplaced, 3, Game.rowIds.tutorial_mood) { canDismiss = true },
        new(onShowText.objectplaced, 4, Game.rowIds.Tutorial_10) { canDismiss = true },
        new(onShowText.catSent, 6, Game.rowIds.Tutorial_12) { canDismiss = true },
    ];

    public static Node Build(PopUpManager windows)
    {
        Templates.Register(ComicScene.TemplatePath, ComicScene.Build);
        // Added empty because the two need each other: the tutorial takes this sheet as
        // LanguagePopUp, and the picker put into it below takes the tutorial's LanguageChosen.
        var languages = windows.AddSheet(new Node("FirstLanguage"));
        var tutorial = new TutorialPawnabber
        {
            rows = Rows,
            LanguagePopUp = languages,
            ChatUIMainBox = windows.Layer.Add(ChatScene.Build()),
            comicParent = windows.Layer.Add(new Node("ComicParent").Sorted(Layers.Sheets)),
        };
        languages.With(
            Kit.Shade(),
            Kit.Panel(Kit.WindowWidth, 1700, LanguagePicker.Build(tutorial.LanguageChosen).At(0, -30)),
            Kit.Ribbon(Game.rowIds.UI_Settings_Languages).At(0, 840));
        return new Node("Tutorial", tutorial, new TutorialCheck { FirstStep = tutorial });
    }

    public static Node NewRoomHint(PopUpManager windows)
    {
        var hint = new Node("NewRoomHint");
        // Shared by the OK button and the close button, so both ways out close the whole hint and
        // not just the box.
        var exit = new WindowExit { WindowToClose = hint };
        var box = Kit.Popping("Welcome",
            Kit.Panel(WelcomeSize.X, WelcomeSize.Y,
                Kit.Rays(560, Palette.Gold).At(0, 190),
                Kit.Icon("Rooms", 340).At(0, 190),
                Kit.Text(Game.rowIds.welcome_new_room, 980, 260).At(0, -180),
                Kit.Button(Game.rowIds.General_Ok, Tone.Go, exit.CallClose).At(0, -430)),
            Kit.Ribbon("").At(0, WelcomeSize.Y / 2 - 10).As(out Label name),
            Kit.CloseButton(exit.CallClose).At(WelcomeSize / 2 - new Vector2(40)));
        box.Active = true;
        // The ribbon is built without text; RoomNameLabel writes the current room's name into it
        // each time the hint is enabled.
        return windows.AddSheet(hint.With(exit, new RoomNameLabel(name), Kit.Shade(), box));
    }
}
