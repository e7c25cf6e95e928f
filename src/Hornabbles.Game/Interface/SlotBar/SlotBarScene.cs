/*
 * Builds the row of travel cards, one for each slot id from 0 up to NumberOfSlots, and puts the
 * TimerManager that governs them on the bar's node. Card assembles the moving picture, heart
 * strip, timer, arrival and two bells, then hands them to a UISlot, which does the later drawing
 * and answers the taps. Motion supplies the Animator that UISlot drives through the names HasNews,
 * EnterZEZ and CatIsBack, so these must stay the same on both sides.
 */
namespace Hornabbles.Interface;

/// <summary>The travel slots' cards, in a row below the counters.</summary>
public static class SlotBarScene
{
    const float CardSize = 290;

    public static Node Build()
    {
        var bar = Kit.Cells(CatSlotsActions.NumberOfSlots, new(CardSize + 20, 0),
            Enumerable.Range(0, CatSlotsActions.NumberOfSlots).Select(Card));
        // FindAll searches the cards already in the bar, and its result is copied into timerSlots,
        // so the bar has to be filled first.
        return bar.Named("SlotBar").At(20, 890).With(new TimerManager
        {
            timerSlots = [.. bar.FindAll<UISlot>()],
            ScrollingSprites = Content.SpritesIn("Slots/Landscapes"),
        });
    }

    static Node Card(int id)
    {
        // Made before its contents because the tap handlers capture this node; they look up its
        // UISlot only when tapped, as that component is attached last.
        var card = new Node($"Slot_{id}");
        var (landscape, portrait, adBell) = (new Image { Fit = ImageFit.Tile }, new Image(), new AdBellUI());
        var face = Kit.Tappable(
            Kit.Plate("Card", Palette.Cream, CardSize, CardSize, 50), () => card.Get<UISlot>().TryOpenSocket()).With(
            new Node("View", new Mask { CornerRadius = 34 },
                new Node("Landscape", landscape, new RawImageScroller { source = landscape }).Sized(250, 180).Scaled(-1, 1)
                    .As(out RawImageScroller scroller),
                new Node("Portrait", portrait, new ImageSwaper(portrait)).Sized(170, 160).As(out ImageSwaper gallop))
                    .Sized(250, 180).At(0, 35),
            new Node("Strip", Marker(id)).Sized(210, 8).At(0, -68),
            Kit.Text("", 230, 56, 46).At(0, -104).As(out Label timer),
            new Node("Arrival", ZEZKitty.Build(210).At(6, -116).As(out ZEZKitty pet),
                Kit.Pulsing(LootBox.Build(150)).At(-66, -60).As(out LootBox box))
                .Hidden().As(out var arrival));
        var price = Kit.Text("", 130, 70, 46).At(44, 0).As(out Label priceLabel);
        var body = new Node("Body", face,
            Bell("SlotBell", Tone.Plain, () => card.Get<UISlot>().BellCall(), price).With(new BellUI(priceLabel))
                .As(out BellUI bell),
            Bell("SlotVideoBell", Tone.Chosen, adBell.OnTap, Kit.Icon("Video", 84).At(48, 0)).With(adBell));
        // The Animator goes on the card before this initializer runs, or card.Get<Animator>()
        // would have nothing to find.
        return card.With(body, Motion(body)).With(new UISlot
        {
            ID = id,
            TimerLabel = timer,
            CatPreview = gallop,
            BgScroll = scroller,
            Arrival = arrival,
            catAnimation = pet,
            boxSprite = box,
            UIAnimation = card.Get<Animator>(),
            BellObject = bell,
            ADBellUI = adBell.Node,
        });
    }

    static Node Marker(int id) =>
        new Node("Marker", Kit.Icon("Heart", 40).As(out var icon)).With(new CatTraveler { TravelID = id, Icon = icon });

    /// <summary>
    /// A card's two bells share one spot and start hidden; UISlot decides which of them is offered.
    /// </summary>
    static Node Bell(string name, Color tone, Action rung, Node price) =>
        Kit.Tappable(Kit.Plate(name, tone, 260, Kit.LeastTarget, Box.Round), rung)
            .With(Kit.Icon("Bell", 84).At(-66, 0), price).At(0, -212).Hidden();

    /// <summary>
    /// An empty card stays tucked in, so those that every send of the home dog wakes are never seen.
    /// </summary>
    static Animator Motion(Node body) => new(
        Clip.Still("Tucked").Scale(body, 0).BlendIn(0.3f).FromAnywhere("EnterZEZ")
            .When(animator => animator.Bool("HasNews"), "Out"),
        Clip.Still("Out").BlendIn(0.2f),
        Clip.Once("Back", 0.6f).Scale(body, Curve.Through(1, 1.18f, 0.95f, 1.05f, 1)).FromAnywhere("CatIsBack").Then("Out"));
}
