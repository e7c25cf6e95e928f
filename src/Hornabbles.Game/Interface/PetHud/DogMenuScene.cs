/*
 * Assembles the home dog's menu as one node tree and hands its parts to the components that drive
 * it. The selfie frame stands beside the three groups, so the buttons can be hidden for a shot
 * without it. DogMenuShow picks between the lone send button and the one with the pastimes, while
 * care and name tag belong to both. CatMenuOptionsUI finds groups and care buttons by position, so
 * the order of those arrays matters.
 */
namespace Hornabbles.Interface;

/// <summary>The home dog's menu, laid out from its hooves: care down the left, pastimes down the right.</summary>
public static class DogMenuScene
{
    const float ButtonSize = 216;

    /// <summary>An arc that stays clear of the dog, top first, for the right side.</summary>
    static readonly Vector2[] Arc = [new(520, 720), new(585, 430), new(570, 140)];

    public static Node Build()
    {
        var frame = new Node("SelfieFrame").Sized(920, 1120).At(0, 400);
        var logo = frame.Add(Kit.Icon("App", 150).Named("Logo").At(365, 465).Hidden());
        var buttons = Kit.Popping("Interactable");
        var selfie = frame.Add(new ZEZTakeScreenshotAndShare
        {
            rewardType = eTheftTypes.Selfie,
            screeenShotArea = frame,
            goToHide = [buttons],
            goToShow = [logo],
        });
        // ForceInteractionButtons takes a care's value less one as its index here, so these must
        // keep the order of eCatInteraction.
        Node[] care =
        [
            Care(eCatInteraction.Feed, Game.rowIds.Dog_Act_Treat),
            Care(eCatInteraction.Pet, Game.rowIds.Dog_Act_Pet),
            Care(eCatInteraction.Wash, Game.rowIds.Dog_Act_Wash),
        ];
        Node[] pastimes =
        [
            Round("Icons/Boutique", Game.rowIds.Dog_Act_Dress, Palette.Pink, Opening(PopUp.Boutique)),
            Round("Icons/Camera", Game.rowIds.Dog_Act_Selfie, Palette.Lilac, selfie.TakeScreenshot),
            Round("Icons/Games", Game.rowIds.Dog_Act_Play, Palette.Sky, Opening(PopUp.ArcadeChooser)),
        ];
        buttons.With(
                NameTag(CatMenuOptionsUI.CallCatInfo).At(0, 850).As(out var tag).As(out Label name),
                Side("Care", -1, care),
                new Node("Before", SendButton()).As(out var before),
                new Node("After", SendButton(), Side("Pastimes", 1, pastimes)).As(out var after))
            .With(new DogMenuShow { before = before, after = after });

        // In the order of eCatMenus. Portal and Mood are empty here, yet hold places 0 and 2 so
        // that SetGroupActive finds a node for each value.
        Node[] groups = [new Node("Portal").Hidden(), buttons, new Node("Mood").Hidden()];
        return new Node("DogMenu", [frame, .. groups])
            .With(new CatMenuOptionsUI { CanvasComponents = groups, InteractionButtons = care, NameTag = tag, NameLabel = name });
    }

    /// <summary>A dog's name, as the way to its profile.</summary>
    public static Node NameTag(Action clicked) => Kit.Tappable(Kit.Plate("NameTag", Palette.Cream, 560, 124, Box.Round), clicked)
        .With(Kit.Text("", 400, 90).At(-36, 0), Kit.Icon("Pencil", 72).At(208, 0));

    /// <summary>A picture button with its caption across the foot.</summary>
    public static Node Round(string picture, Game.rowIds caption, Color tone, Action clicked) =>
        Kit.Tappable(new Node(caption.ToString()).Sized(240, 260), clicked).With(
            Kit.Plate("Disc", tone, ButtonSize, ButtonSize, Box.Round).At(0, 24).With(
                Kit.Halo(ButtonSize - 50, 0.55f),
                Kit.Picture(picture, 156, 156).At(0, 10)),
            new Node("Caption", new Box(Palette.Plum, Box.Round), Kit.Title(caption, 200, 58, 48)).Sized(230, 72).At(0, -92));

    static Node Care(eCatInteraction care, Game.rowIds caption) =>
        Round(CareScene.ToolOf(care), caption, CareScene.ToneOf(care), () =>
    {
        // Puts the buttons away before the care starts; they stay hidden until the group is shown
        // again.
        Doggo.instance.CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, false);
        Doggo.instance.CallMoodAction(care);
    });

    static Action Opening(PopUp window) => () => PopUpManager.instance.OpenPopUp(window);

    /// <summary>
    /// A side of -1 mirrors the arc, so the top button goes to (-520, 720). Zip stops at the
    /// shorter list, so a fourth button would be left out.
    /// </summary>
    static Node Side(string name, int side, Node[] buttons) =>
        new(name, buttons.Zip(Arc, (button, place) => button.At(side * place.X, place.Y)));

    /// <summary>
    /// Makes a new node at each call, since Before and After each hold their own.
    /// </summary>
    static Node SendButton() => Kit.Button(Game.rowIds.Dog_Act_Go, Tone.Go, () => Doggo.instance.SendToSteal(), 560).At(0, -230);
}
