namespace Hornabbles.Interface;

/// <summary>One of a <see cref="Carousel"/>'s two cards.</summary>
public interface ICarouselCard
{
    void Draw(int page);
}

/// <summary>
/// Endless paging with two cards. The strip has a place for a card every page width; the even places are the first
/// card's and the odd ones the second's, so that whichever two places show, both are filled.
/// </summary>
public sealed class Carousel : Component
{
    readonly int?[] drawnPlaces = new int?[2];
    int firstPage;
    int pageCount = 1;

    public required UIDragger Dragger { get; init; }
    public required PageDots Dots { get; init; }

    /// <summary>The arrows and the dots, which a single page does without.</summary>
    public required Node Controls { get; init; }

    /// <summary>The page nearest the middle.</summary>
    public int Page { get; private set; }

    public Event<int> PageChanged { get; } = new();

    float Travel => -Dragger.DragTarget.X / Dragger.DeltaLimit;

    /// <param name="size">Of a page.</param>
    /// <param name="arrow">Where the right arrow stands; the left one mirrors it. By default they flank the dots.</param>
    /// <param name="card">Makes a node with an <see cref="ICarouselCard"/>.</param>
    public static Node Build(Vector2 size, Func<Node> card, Vector2? arrow = null)
    {
        var strip = new Node("Strip", card(), card());
        var dragger = new UIDragger { DragTarget = strip, DeltaLimit = size.X };
        var dotsY = -size.Y / 2 - 90;
        var next = arrow ?? new(size.X / 2 - 80, dotsY);
        return new Node("Carousel",
                new Node("Pages", new HitArea(), new Mask(), dragger, strip).Sized(size),
                new Node("Controls",
                    PageDots.Build().At(0, dotsY).As(out PageDots dots),
                    Kit.ArrowButton(-1, dragger.FakeSwipeRight).At(-next.X, next.Y),
                    Kit.ArrowButton(1, dragger.FakeSwipeLeft).At(next)).As(out var controls))
            .With(new Carousel { Dragger = dragger, Dots = dots, Controls = controls });
    }

    /// <summary>How many pages <paramref name="things"/> fill; an empty list still has its one blank page.</summary>
    public static int PagesFor(int things, int perPage) => Math.Max(1, (things + perPage - 1) / perPage);

    /// <summary>Gives the slots of a card their page's share of <paramref name="things"/>, and hides those left over.</summary>
    public static void Fill<TSlot, TThing>(Node card, int page, IReadOnlyList<TThing> things, Action<TSlot, TThing> show)
        where TSlot : Component
    {
        foreach (var (index, slot) in card.Children.Index())
        {
            var place = page * card.Children.Count + index;
            slot.Active = place < things.Count;
            if (slot.Active)
                show(slot.Get<TSlot>(), things[place]);
        }
    }

    public void Open(int pages, int page = 0)
    {
        (pageCount, firstPage, Controls.Active) = (pages, page, pages > 1);
        Dragger.ResetContent();
        Redraw();
        TurnTo(page);
    }

    public void Redraw()
    {
        Array.Clear(drawnPlaces);
        DealCards();
    }

    protected override void OnLateFrame()
    {
        DealCards();
        var centred = PageAt((int)MathF.Round(Travel));
        if (centred != Page)
            TurnTo(centred);
    }

    int PageAt(int place) => Maths.Wrap(firstPage + place, pageCount);

    void DealCards()
    {
        var left = (int)MathF.Floor(Travel);
        Deal(left, isInView: true);
        Deal(left + 1, isInView: Travel > left);
    }

    void Deal(int place, bool isInView)
    {
        var which = Maths.Wrap(place, drawnPlaces.Length);
        var card = Dragger.DragTarget.Children[which];
        card.Active = isInView;
        if (!isInView || drawnPlaces[which] == place)
            return;
        (drawnPlaces[which], card.X) = (place, place * Dragger.DeltaLimit);
        card.Get<ICarouselCard>().Draw(PageAt(place));
    }

    void TurnTo(int page)
    {
        Page = page;
        Dots.Show(page, pageCount);
        PageChanged.Raise(page);
    }
}
