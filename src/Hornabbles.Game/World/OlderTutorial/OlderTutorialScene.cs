namespace Hornabbles.World;

/// <summary>The six steps of the room-pet tutorial, linked. The game does not place it, since no room seats a pet.</summary>
public static class OlderTutorialScene
{
    /// <param name="languages">The window that asks for a language, and tells the first step once one is chosen.</param>
    public static Node Build(Node languages, Node chatBox)
    {
        var dark = Canvas.Create("Dark", Layers.Main - 1, new Box(Palette.Plum),
            Kit.Picture("Slots/DarkEyes", 700, 350).At(0, 200).As(out Image eyes),
            Kit.Picture("Slots/DarkMouth", 260, 130).At(0, -100).As(out Image mouth));
        var start = new TutorialStart_01
        {
            rows = [Game.rowIds.Tutorial_4, Game.rowIds.Tutorial_7, Game.rowIds.Tutorial_5, Game.rowIds.Tutorial_5],
            FadeIntro = dark.Get<Box>(),
            Eyes = eyes,
            Mouth = mouth,
            LanguagePopUp = languages,
            ChatUIMainBox = chatBox,
        };
        TutorialStep[] steps =
        [
            start, new TutorialPortal_02(), new TutorialCatReady_03(), new TutorialZEZEntry_04(),
            new TutorialItemPlacement_05(), new TutorialPortal_06(),
        ];
        foreach (var (step, next) in steps.Zip(steps.Skip(1)))
            step.NextStep = next;
        return new Node("OlderTutorial",
            [dark, .. steps.Select(step => new Node(step.GetType().Name, step) { Active = step == start })]);
    }
}
