/*
 * Prepares the pet mini-games without building one. Build registers a builder for each game under
 * the path that MiniGameController later loads, makes the one window they share, and returns the
 * node with the controller. Cards supplies the buttons that open the games, while Backdrop and
 * CastPet are helpers for the scenes themselves. Build has to run before a card is tapped, since
 * the tap needs both the controller and the templates.
 */
using static Hornabbles.Minigames.MiniGameController;

namespace Hornabbles.Minigames;

/// <summary>The pet mini-games' window, their buttons in the arcade's chooser, and the parts they are built of.</summary>
public static class PetGamesScene
{
    /// <summary>Half the height of a game's field, in the game's units.</summary>
    const float FieldSize = 3.65f;

    const float NodeSize = 140;

    public static Node Build(PopUpManager windows)
    {
        // The builders are passed, not called, so a scene is made only when its game is loaded. A
        // new game type needs a line here and a path in the controller.
        Templates.Register(TemplatePath(eMiniGameType.catcher), CatcherScene.Build);
        Templates.Register(TemplatePath(eMiniGameType.sneik), SneikScene.Build);
        Templates.Register(TemplatePath(eMiniGameType.fishing), FishingScene.Build);

        // Collected into an array because the discs are used twice, in the plate and as
        // ScoreNodes. A lazy query would build a second set, and points would be drawn on discs
        // that are not in the window.
        MiniGameNode[] row = [.. Enumerable.Range(0, MiniGame.MaxScore).Select(_ => ScoreNode())];
        // The playfield's scale turns game units into canvas units: y from -3.65 to 3.65 spans the
        // full canvas height. The InputManager sits on the window itself, and all the games share
        // it.
        var window = new Node("PetGames", new HitArea(), new InputManager(),
            new Node("Playfield").Scaled(Canvas.Height / 2 / FieldSize).Sorted(-1).As(out var playfield),
            Kit.Plate("ScoreRow", Palette.Cream, 1120, 190, Box.Round).At(0, 950).With(Kit.Row(30,
                [.. row.Select(node => node.Node), Disc("Goal", NodeSize + 80, Kit.Icon("Coin", 150)).As(out Box goal)])
                .At(45, 0)),
            Kit.Bubble(760, 320, new Node("Instructions", new Image()).Sized(700, 280).As(out Image instructions)).At(0, -1060),
            Greeter().At(-560, -1060).As(out CatFaceUI face),
            Kit.CloseButton(() => MiniGameController.instance.CallCloseMiniGame()).At(600, 1150));
        // Added last, as it needs the nodes handed out while the tree was built. The pictures are
        // ordered for SetInstructions' remainder: fishing is type 3 and comes first, catcher is 1
        // and sneik is 2.
        windows.minigameUI = window.Add(new MiniGameUI
        {
            ScoreNodes = row,
            ScoreGoalNode = goal,
            instructionSprites = [Booth.Sprite("Fishing/HowTo"), Booth.Sprite("Catcher/HowTo"), Booth.Sprite("Sneik/HowTo")],
            instructionsIMG = instructions,
            catFace = face,
        });
        windows.AddSheet(window.Sized(Canvas.Size), Layers.PetGames);
        return new Node("MiniGames", new MiniGameController
        {
            miniGameUI = windows.minigameUI,
            inputManager = window.Get<InputManager>(),
            Playfield = playfield,
        });
    }

    public static Node[] Cards() =>
    [
        Card("Catcher", Palette.Pink, eMiniGameType.catcher),
        Card("Sneik", Palette.Gold, eMiniGameType.sneik),
        Card("Fishing", Palette.Sky, eMiniGameType.fishing),
    ];

    /// <summary>
    /// Covers the whole field: 7.3 units high, and as wide as the screen's aspect makes that.
    /// </summary>
    public static Node Backdrop(string game) => Booth.Backdrop(game).Sized(2 * FieldSize * Screen.Aspect, 2 * FieldSize);

    /// <summary>No room is loaded during a game, so its pets are the first room's.</summary>
    public static void CastPet(params IEnumerable<Node> figures)
    {
        // Picks among the owned pets of room 0, or takes pet 0 when there are none. The choice is
        // made before the loop, so all the figures of one call show the same pet.
        var pet = CatManager.OwnedIn(0) is [_, ..] owned ? Dice.Pick(owned) : 0;
        foreach (var figure in figures)
            figure.Get<DoggoUI>().SetDog(pet, 0);
    }

    /// <summary>
    /// The controller is looked up on the tap, so a card can be built before the controller has
    /// published itself.
    /// </summary>
    static Node Card(string game, Color color, eMiniGameType type) =>
        ArcadeScene.Card(game, $"Minigames/{game}/Poster", color, () => MiniGameController.instance.OpenMiniGame(type));

    /// <summary>
    /// The clip moves the inner face, so the outer node keeps the place Build gives it. The gift
    /// hangs under the face and peeps in with it.
    /// </summary>
    static Node Greeter()
    {
        var face = new Node("Face", new Image()).Sized(260, 260).With(Kit.Picture("Kit/Gift", 120, 120).At(80, -100));
        return new Node("CatFace", face,
            new CatFaceUI { FaceRenderer = face.Get<Image>() },
            new Animator(Clip.Once("Peep", 1).X(face, Curve.Through(-400, 20, 0, 0)).Turn(face, Curve.Through(0, -14, 10, 0))));
    }

    /// <summary>
    /// The disc's own node gets the MiniGameNode, because Fill looks for the TweenCaller beside it.
    /// </summary>
    static MiniGameNode ScoreNode() =>
        Disc("ScoreNode", NodeSize, new Node("Icon", new Image()).Sized(100, 100).As(out Image icon))
            .As(out Box disc).Add(new MiniGameNode { Renderer = icon, Background = disc });

    /// <summary>
    /// The tween caller sits on the disc but bounces the icon. The score discs and the goal both
    /// rely on finding it there.
    /// </summary>
    static Node Disc(string name, float size, Node icon) =>
        Kit.Plate(name, MiniGameUI.CleanColor, size, size, Box.Round).With(icon, TweenCaller.Bouncing(icon));
}
