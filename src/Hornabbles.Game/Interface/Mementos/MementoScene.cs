/*
 * Builds the nodes of the memento jigsaw. RegisterAll files a portrait builder for each pet under
 * its template path, and Puzzle makes the framed plate whose drawer puts a picture behind the
 * covers. Both work from PictureSize, so that portrait and covers line up.
 */
namespace Hornabbles.Interface;

/// <summary>A memento is the pet's own portrait, as a jigsaw in a frame.</summary>
public static class MementoScene
{
    const int Columns = 3;

    /// <summary>How far a piece's picture reaches beyond its cell, for the knobs.</summary>
    const float Knob = 60;

    static readonly Vector2 Cell = new(300, 220);
    /// <summary>
    /// Rows come from a whole division: a limit of 9 would give 3 rows and a picture of 900 by 660.
    /// </summary>
    static readonly Vector2 PictureSize = Cell * new Vector2(Columns, MementoManager.MementoLimit / Columns);

    public static void RegisterAll()
    {
        foreach (var pet in Enumerable.Range(0, CatManager.MaxCats))
            Templates.Register(MementoManager.TemplatePath(pet), () => Portrait(pet));
    }

    public static Node Puzzle()
    {
        var picture = new Node("Picture", new Mask()).Sized(PictureSize);
        var covers = Kit.Cells(Columns, Cell, Enumerable.Range(0, MementoManager.MementoLimit).Select(Cover));
        return Kit.Plate("Memento", Palette.Cream, PictureSize.X + 100, PictureSize.Y + 100, 40)
            .With(picture, covers,
                new MementoPuzzleDrawer { MementoNode = picture, Pieces = [.. covers.FindAll<MementoPuzzlePiece>()] });
    }

    /// <summary>
    /// 420 by 340 for a cell of 300 by 220, so neighbouring covers overlap.
    /// </summary>
    static Node Cover(int piece) => Kit.Picture($"Slots/Pieces/Piece_{piece}", Cell.X + 2 * Knob, Cell.Y + 2 * Knob)
        .As(out Image cover).With(new MementoPuzzlePiece(cover));

    static Node Portrait(int pet)
    {
        // Pets share the landscapes in turn: with 4 of them, pet 5 gets index 1.
        var landscapes = Content.SpritesIn("Slots/Landscapes");
        var portrait = new Node("Portrait",
            new Node("Landscape", new Image(landscapes[pet % landscapes.Count])).Sized(PictureSize.Y * 3, PictureSize.Y),
            ZEZKitty.Build(800).At(-10, -460).As(out ZEZKitty figure));
        figure.FillData(CatManager.GetCat(pet, 0));
        return portrait;
    }
}
