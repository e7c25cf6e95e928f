/*
 * Builds the room selector window: a carousel of room cards, the details of the page in the
 * middle, and a drop-down list of rooms under the title. The nodes are made first, then handed to
 * a RoomSelectorUI and its RoomPageFace, which decide what is shown. Presses go the other way,
 * from the buttons through Selector to that same RoomSelectorUI. The small builders below depend
 * on how RoomPageFace and RoomDogPreview use their nodes, so change them together.
 */
namespace Hornabbles.Interface;

public static class RoomSelectorScene
{
    const float Height = 1640;
    /// <summary>
    /// A card is 676 wide with its rim, which leaves a gap of 24 between neighbours.
    /// </summary>
    const float CardSpacing = 700;
    const float CardsY = 290;
    /// <summary>
    /// Shared by the go button, the soon text and the buy button, since RoomPageFace shows exactly
    /// one of them for a page.
    /// </summary>
    const float ActionY = -640;
    /// <summary>
    /// The number of backings built. RoomPageFace hides those that a room does not need, but cannot
    /// show more than these.
    /// </summary>
    const int MostSecrets = 5;

    /// <summary>
    /// Looked up at each press, because the buttons are built before the RoomSelectorUI that they
    /// call.
    /// </summary>
    static RoomSelectorUI Selector => PopUpManager.instance.roomUI;

    public static Node Build()
    {
        var ribbon = Kit.Ribbon("").As(out Label name).With(Kit.Icon("Arrow", 70).Turned(-90).At(310, 18));
        // The name is moved left to leave room for the arrow beside it, which hints at the
        // drop-down.
        name.Node.Sized(540, 130).At(-30, 18);
        var window = Kit.Window("RoomSelector", ribbon, Height,
            Carousel.Build(new(CardSpacing), Card, arrow: new(480, 0)).At(0, CardsY).As(out Carousel pages),
            Kit.Icon("Lock", 170).At(-280, CardsY - 250).As(out var padlock),
            Kit.Column(12, Enumerable.Range(0, MostSecrets).Select(_ => Secret())).At(-480, CardsY + 260).As(out var secrets),
            new Node("DogMask", DogPreview().At(350, CardsY - 390).As(out RoomDogPreview dog)).As(out var dogMask),
            Collection("Hornabble", PopUp.Catalogue).At(-270, -350).As(out var dogs),
            Collection("Chest", PopUp.ItemLog).At(270, -350).As(out var items)
                .With(Badge("Medal", 150).At(220, 80).As(out var complete)),
            Kit.Text(Game.rowIds.Items_Complete, 1060, 64, 46).At(0, -500).As(out var praise),
            Kit.Button(Game.rowIds.UI_Rooms_Go, Tone.Go, Select, 620).At(0, ActionY).As(out var go),
            Kit.Text(Game.rowIds.General_ComingSoon, 900, 140, 84).At(0, ActionY).As(out var soon),
            Kit.Button("BuyRoom", Tone.Chosen, Select, 620,
                    Kit.Title("", 500, 110, 84).As(out Label price),
                    Kit.Title(Game.rowIds.General_Free, 500, 110, 84).As(out var free))
                .With(Sticker(Game.rowIds.General_HalfOFF).At(330, 70).As(out var half)).At(0, ActionY).As(out var buy));
        // Neither button has a press clip of its own; both lead to SelectRoom.
        go.Get<ButtonSoundClip>().clip = buy.Get<ButtonSoundClip>().clip = null;
        var rooms = window.Add(RoomList(dogMask)).Get<VordaDropDown>();
        // Joined up only now, as the ribbon had to exist before the window, and the window before
        // the list.
        Kit.Tappable(ribbon, rooms.OnTap);
        // Must come before the RoomSelectorUI is made, because its page alerts are hung on the
        // dots present at that moment.
        pages.Dots.Show(0, RoomSelectorUI.Pages);

        // The counts are found as the first label inside each collection button, so another label
        // put before them would be filled instead.
        return window.With(new RoomSelectorUI
        {
            pages = pages,
            DropDown = rooms,
            PageAlerts = [.. pages.Dots.Node.Children.Select(dot => dot.Add(Kit.Alert(52).At(0, 34).Hidden()))],
            face = new()
            {
                RoomNameLabel = name,
                CatNodesLabel = dogs.Find<Label>()!,
                ItemsCountLabel = items.Find<Label>()!,
                RoomPriceLabel = price,
                GoLabel = go,
                SoonLabel = soon,
                priceBadge = buy,
                halfOFFGO = half,
                freeGO = free,
                lockSprite = padlock,
                itemsBadge = complete,
                itemsPraise = praise,
                collections = [dogs, items],
                gemCounBG = secrets.Children,
                dog = dog,
            },
        });
    }

    /// <summary>
    /// Serves both go and buy, so SelectRoom has to tell an open room from a locked one itself.
    /// </summary>
    static void Select() => Selector.SelectRoom();

    /// <summary>
    /// The mask rounds the splash's corners, and the rim reaches 6 units past it on each side with
    /// the same corner radius.
    /// </summary>
    static Node Card() => new Node("Card",
            new Node("Frame", new Mask { CornerRadius = 66 }).Sized(664, 664)
                .With(new Node("Splash", new Image()).Sized(664, 664).As(out Image splash)),
            Kit.Plate("Rim", Color.White.WithAlpha(0), 676, 676, 66))
        .With(new LevelPage { LevelSplashRenderer = splash });

    /// <summary>
    /// Built hidden, because RoomDogPreview starts following a trip as soon as it is enabled and
    /// has no room until Show sets one.
    /// </summary>
    static Node DogPreview() => new Node("DogPreview",
            HornabbleRig.Build(340).As(out DoggoUI dog),
            Kit.Alert(110).At(-190, 270).As(out var alert),
            Kit.Counter("Clock", "", 400).At(0, 80).As(out var counter).As(out Label time))
        .Hidden().With(new RoomDogPreview { uiDog = dog, uiDogAlert = alert, counter = counter, counterTxt = time });

    /// <summary>
    /// The tap goes through the selector rather than straight to the window, so that the room can
    /// be changed first.
    /// </summary>
    static Node Collection(string icon, PopUp window) => Kit.Tappable(
        Kit.Slot(500, 200, Kit.Icon(icon, 170).At(-140, 0), Kit.Text("", 270, 100, 70).At(90, 0)).Named($"{window}Button"),
        () => Selector.ChangeRoomAndOpenUI(window));

    /// <summary>
    /// The badge has to stay the first child: RoomPageFace switches Children[0] on for a secret
    /// that was found.
    /// </summary>
    static Node Secret() => new Node("Secret", new Box(Palette.Faint, Box.Round), Badge("Gem", 60)).Sized(60, 60);

    /// <summary>
    /// The played clip swells the icon from nothing to three times its size and ends at scale 1 and
    /// turn 0, so it passes into "Rest" without a jump.
    /// </summary>
    static Node Badge(string icon, float size) => Kit.Icon(icon, size).As(out var badge).With(new Animator(
        Clip.Still("Rest"),
        Clip.Once(RoomSelectorUI.BadgeAnimation, 1.4f)
            .Scale(badge, Curve.Through(0, 3, 2.6f, 2.6f, 0.8f, 1))
            .Turn(badge, Curve.Through(-40, 14, -10, 8, 0, 0))
            .Then("Rest")));

    static Node Sticker(Game.rowIds text) =>
        Kit.Plate("Sticker", Tone.Stop, 330, 110, 36).Turned(-10).With(Kit.Title(text, 280, 80, 56));

    /// <summary>
    /// The drop-down is given the wrapper around the dog preview, not the preview itself, whose
    /// Active flag belongs to RoomPageFace and RoomDogPreview.
    /// </summary>
    static Node RoomList(Node dogMask)
    {
        // One entry for each room, in the order of RoomController.Rooms, with none for the
        // coming-soon page.
        Node[] entries = [.. RoomController.Rooms.Select(_ => VordaDropDownButton.Build(660))];
        var list = Kit.Popping("RoomList", Kit.Panel(780, 760, Kit.Column(16, entries).At(0, 14))).At(0, 350);
        return new Node("DropDown", list, new VordaDropDown
        {
            DragArea = list,
            buttons = [.. entries.Select(entry => entry.Get<VordaDropDownButton>())],
            dogMask = dogMask,
        });
    }
}
