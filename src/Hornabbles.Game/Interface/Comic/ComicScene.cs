/*
 * Builds the comic page: three captioned panels that slide in from alternating sides, and a Comic
 * that reveals them in array order. The whole page is the button, so a tap anywhere on it calls
 * NextStep.
 */
namespace Hornabbles.Interface;

public static class ComicScene
{
    public const string TemplatePath = "Prefabs/UI/Comic";

    public static Node Build()
    {
        Node[] panels =
        [
            Panel(1, Game.rowIds.Comic_first, side: -1).At(0, 830),
            Panel(2, Game.rowIds.Comic_second, side: 1).At(0, 60),
            Panel(3, Game.rowIds.Comic_third, side: -1).At(0, -710),
        ];
        var comic = new Comic { square = [.. panels.Select(panel => panel.Get<Animator>())] };
        var page = new Image(Content.Sprite("Comic/Page")) { Fit = ImageFit.Stretch, IsSolid = true, CatchesPointer = true };
        // The blanks go in ahead of the panels and at the same positions, so a panel lands on its
        // own blank.
        return new Node("Comic", comic, page, new Button(comic.NextStep), new ButtonSoundClip())
            .With(panels.Select(panel => Blank().At(panel.Position)))
            .With(panels)
            .With(Kit.Pulsing(Kit.Title(Game.rowIds.TapToContinue, 1100, 100, 64).At(0, -1170), 0.03f))
            .Sized(Canvas.Size);
    }

    /// <summary>Keeps the place of a panel that is still to come.</summary>
    static Node Blank() => Kit.Picture("Comic/Blank", 1300, 700);

    /// <param name="side">The side that it slides in from, and that its caption is on.</param>
    static Node Panel(int number, Game.rowIds caption, int side)
    {
        var panel = new Node($"Panel{number}",
            Kit.Picture($"Comic/Panel_{number}", 1300, 700),
            Kit.Plate("Caption", Palette.Cream, 820, 124, 36).At(side * 250, 316).With(Kit.Text(caption, 760, 96, 56)));
        // At t 0 the panel stands one canvas width out to its side, and at 1 it rests at x 0.
        // OutBack overshoots on the way, so it swings a little past its place.
        return panel.With(new Animator(Clip.Once("Enter", 0.5f).X(panel, new(t => side * Canvas.Width * (1 - Ease.OutBack(t))))));
    }
}
