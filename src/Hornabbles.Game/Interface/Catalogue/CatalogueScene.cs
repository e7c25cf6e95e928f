/*
 * Builds a catalogue window of dogs, used both for the album's catalogue and for the boutique's
 * picker. The two differ only in name and in the action that a tapped dog is passed to.
 * CatLogWindow opens the carousel, whose pages fill the slots made here.
 */
namespace Hornabbles.Interface;

public static class CatalogueScene
{
    static readonly Vector2 SlotSize = new(310, 380);

    /// <param name="picked">Gets the owned dog that is tapped.</param>
    public static Node Build(string name, Action<int> picked)
    {
        // One Group is both attached to the window's node and given to CatLogWindow, which hides
        // the whole window through it.
        var group = new Group();
        return Kit.Window(name, Game.rowIds.UI_Album_Catalog, 1800,
                Kit.Counter("Hornabble", "").At(0, 670).As(out Label count),
                Kit.Pulsing(Kit.Icon("Medal", 170)).At(240, 660).As(out var complete),
                Carousel.Build(new(1000, 1200), Page).At(0, -30).As(out Carousel pages))
            .At(0, -60)
            .With(group, new CatLogWindow
            {
                pages = pages,
                CatCountLabel = count,
                dogsComplete = complete,
                catlogGrid = group,
                Picked = picked,
            });
    }

    /// <summary>
    /// Nine cells in three columns, each 330 by 400 with the gap, take 990 by 1200 and so fit the
    /// carousel's 1000 by 1200.
    /// </summary>
    static Node Page() =>
        Kit.Cells(3, SlotSize + new Vector2(20), Enumerable.Range(0, CatLogPage.totalSlots).Select(Slot)).With(new CatLogPage());

    static Node Slot(int index)
    {
        var slot = Kit.Slot(SlotSize.X, SlotSize.Y,
            new Node("Pivot").At(0, 40).As(out var pivot),
            new Node("Unknown", new Image(CatManager.UnknownCat)).Sized(250, 250).As(out var unknown),
            Kit.Text("", 280, 70, 50).At(0, -140).As(out Label name),
            Kit.Alert(96).Named("NewDog").At(100, 136).As(out var marker));
        var face = slot.Add(new CatLogSlot { pivot = pivot, unknown = unknown, nameLabel = name, newDogBFDUI = marker });
        return Kit.Tappable(slot.Named($"Slot{index}"), face.OnClick);
    }
}
