namespace Hornabbles.World;

/// <summary>
/// The home dog and all that goes with it. It is fixed to the foot of the screen on a cloud of its own, and ducks out of
/// the way while the room is dragged, a find is placed or a room pet is selected.
/// </summary>
public static class HomeDogScene
{
    public const string Home = "Home";
    public const string Away = "Away";
    const string Return = "Return";

    /// <summary>How far into its return the dog's hooves touch the cloud.</summary>
    const float TouchDown = 0.75f;

    /// <summary>Where the dog's hooves are on the canvas.</summary>
    public static readonly Vector2 Ground = new(0, -900);

    public static readonly Vector2 Middle = Ground + new Vector2(0, 320);

    /// <summary>The video offer's panel, around its button and under its ribbon.</summary>
    static readonly Vector2 OfferCard = new(420, 290);

    const float DogHeight = 740;

    /// <summary>The find's box in the dog's mouth: the trip's reward, so shown big.</summary>
    const float FindSize = 560;

    /// <summary>In degrees: the big find's far end swings no further than a small one's did, and needs fewer turned copies.</summary>
    const float FindSway = 3;

    static readonly Vector2 HeartPlace = new(-570, -220);

    /// <summary>The heart's explanation stands beside it, as far from the screen's edge as the heart is, its tail to it.</summary>
    static readonly Vector2 ExplanationBesideHeart = new(695, 0);

    const float ExplanationWidth = 1060;
    const float DuckDepth = -1400;
    /// <summary>How long the stand takes to duck out of the way, or to come back.</summary>
    public const float DuckSeconds = 0.3f;

    /// <param name="hub">Takes the dog's menus, which fade with the rest of the interface.</param>
    public static Node Build(Node hub, PopUpManager windows)
    {
        var stand = Stand(out var dogUI, out var transitions, out var bubble);
        var menus = hub.Add(new Node("DogMenus").At(Ground));
        var inHouse = menus.Add(InHouse(out var options, out var happiness, out var explanation));
        var outside = menus.Add(Outside(out var timerUI, out var counter).Hidden());
        var itemText = menus.Add(ItemText(out var description).At(0, 920));
        var menu = options.CanvasComponents[(int)eCatMenus.Interactable];

        var dog = stand.Add(new Doggo
        {
            CatOptionCanvas = options,
            dogInHouse = inHouse,
            dogOutside = outside,
            dressOBJ = dogUI.Find<DressUnicorn>()!,
            dogUI = dogUI,
            dogAnimator = dogUI.Find<Animator>()!,
            dogTransitions = transitions,
            itemRenderer = bubble.Find<Image>()!,
            itemTextGO = itemText,
            descriptionLabel = description,
            coinPosition = menus.Add(new Node("CoinPosition").At(0, 400)),
        });
        FoldAwayOnAnyChange(explanation, dog, windows);
        var timer = new DoggoTimmer
        {
            timerUI = timerUI,
            counter = counter,
            adsBanner = Offer(outside),
            catMenuCanvasComponents = [menu],
        };
        var veil = Veil(menu, hub.Get<Group>());
        return Canvas.Create("HomeDog", Layers.HomeDog, veil, MakingWayForPets(stand), timer, timer.adsBanner, happiness);
    }

    static Node Veil(Node menu, Group fadedByDrags) => new Node("Veil",
            new Image(Content.Sprite("Kit/Veil")) { Fit = ImageFit.Stretch, Alpha = 0 },
            new MenuVeil(menu, fadedByDrags))
        .Sized(Canvas.Width, 1500).Pivoted(0.5f, 0).At(0, -Canvas.Height / 2);

    static Node InHouse(out CatMenuOptionsUI options, out DogHappyness happiness, out MenuToggler explanation)
    {
        var inHouse = new Node("DogInHouse",
            DogMenuScene.Build().As(out options),
            Heart(out happiness).As(out var heart),
            MoodExplanation().As(out explanation));
        Kit.Tappable(heart, explanation.ToggleMenu);
        return inHouse.With(new InsideUI { heart = heart });
    }

    static void FoldAwayOnAnyChange(MenuToggler panel, Doggo dog, PopUpManager windows)
    {
        windows.Togglers.Add(panel);
        dog.OnCatTap.Join(panel.HideMenu);
        dog.OnCatDeselected.Join(panel.HideMenu);
        RoomController.OnRoomLoaded.Join(panel, _ => panel.HideMenu());
    }

    static Node ItemText(out Label description) => Kit.Popping("ItemText",
            Kit.Bubble(1200, 260, Kit.Text("", 1090, 200, 54).As(out description), Kit.BubbleTail().At(-140, -130)))
        .With(SharingScene.ShareButton(eTheftTypes.GenericItem).At(510, -250));

    static Node Stand(out Node dogUI, out Animator transitions, out Node bubble)
    {
        dogUI = new Node("Dog", HornabbleRig.Build(DogHeight));
        var mouth = dogUI.Find(HornabbleRig.Carrier)!;
        // Whatever the figure's own units, the find is laid out in the canvas's.
        mouth.Add(new Node("Grip", bubble = ItemBubble()).Scaled(1 / mouth.WorldMatrix.M11));
        var traveller = new Node("Traveller", dogUI, new HitArea()).Sized(DogHeight, DogHeight).Pivoted(0.5f, 0.04f);
        var portal = Portal().At(0, 330);
        var stand = new Node("Stand", Kit.Picture("Kit/Cloud", 900, 414).At(10, -70), portal, traveller).At(Ground);
        transitions = Travel(traveller, dogUI.Find<Animator>()!, portal).Layer(Ducking(stand));
        return stand.With(transitions);
    }

    static Node ItemBubble()
    {
        var bubble = new Node("ItemBubble",
            new Node("Item", new Image { CatchesPointer = true }).Sized(FindSize, FindSize).Pivoted(0.6f, 0.84f));
        return bubble.Hidden().With(new Animator(
            Clip.Loop("Carried", 1.6f).Turn(bubble, Curve.Wave(FindSway)),
            Clip.Once("Close", 0.55f)
                .Y(bubble, Curve.Through(0, 150, 260))
                .Scale(bubble, Curve.Through(1, 1.35f, 0))
                .FromAnywhere()));
    }

    static Node Portal() => new("Portal", Kit.Picture("Kit/Portal", 560, 560).With(new RotateAllTheTime { speed = -70 }));

    /// <summary>Steered by "IsOut" alone, so that leaving and returning within one frame is no journey at all.</summary>
    static Animator Travel(Node dog, Animator figure, Node portal) => new(
        Clip.Still(Home).Scale(portal, 0).BlendIn(0).When(IsOut, "Leave"),
        Clip.Once("Leave", 0.9f)
            .Scale(portal, Curve.Through(0, 1.3f, 1.3f, 1.2f, 1))
            .Scale(dog, Curve.Through(1, 1.06f, 0.8f, 0.3f, 0), Curve.Through(1, 0.88f, 0.9f, 0.3f, 0))
            .Y(dog, Curve.Through(0, 0, 260, 340, 330))
            .Turn(dog, Curve.Through(0, 0, -12, -70, -200))
            .OnEnter(() => SoundManager.Play(eSoundClips.Potal_Open))
            .OnEnter(() => figure.Trigger("JumpToPortal"))
            .Then(Away),
        Clip.Still(Away).Scale(dog, 0).Y(dog, 330).BlendIn(0).When(animator => !IsOut(animator), Return),
        Clip.Once(Return, 0.7f)
            .Scale(portal, Curve.Through(1, 1.3f, 1.1f, 0, 0))
            .Scale(dog, Curve.Through(0, 0.6f, 0.95f, 1.1f, 1), Curve.Through(0, 0.6f, 1.06f, 0.88f, 1))
            .Y(dog, Curve.Through(330, 380, 200, 0, 0))
            .OnEnter(() => SoundManager.Play(eSoundClips.Portal_Close))
            .OnEnter(() => figure.Trigger("Jump"))
            .Then(Home));

    /// <summary>Every trigger is taken in every state, so none is ever left waiting.</summary>
    static Clip[] Ducking(Node stand) =>
    [
        Clip.Still("Up").BlendIn(DuckSeconds)
            .FromAnywhere(DogCue.GoOut).FromAnywhere(DogCue.ComeBack).FromAnywhere(DogCue.Idle)
            .FromAnywhere(DogCue.ObjectPlaced).FromAnywhere(DogCue.BackToPosition).FromAnywhere(DogCue.Minigame),
        Clip.Still("Ducked").Y(stand, DuckDepth).BlendIn(DuckSeconds).FromAnywhere(DogCue.PlaceObject),
    ];

    static Node MakingWayForPets(Node stand) => new Node("Aside", stand).As(out var aside).With(new Animator(
        Clip.Still("Up").BlendIn(DuckSeconds).When(_ => CatInteractionUI.lastKitty is not null, "Ducked"),
        Clip.Still("Ducked").Y(aside, DuckDepth).BlendIn(DuckSeconds).When(_ => CatInteractionUI.lastKitty is null, "Up")));

    static bool IsOut(Animator animator) => animator.Bool(DogCue.IsOut);

    /// <summary>The dog stands on its cloud, or is about to.</summary>
    public static bool HasLanded(Animator transitions) =>
        transitions.IsIn(Home) || transitions.State == Return && transitions.Progress >= TouchDown;

    static Node Heart(out DogHappyness happiness)
    {
        var fill = new Image(Content.Sprite("Icons/Heart")) { FillFrom = FillFrom.Bottom };
        var heart = new Node("Heart", new Group { CatchesPointer = false },
            Kit.Icon("HeartEmpty", 200),
            new Node("Fill", fill).Sized(200, 200),
            Kit.Title("", 170, 70, 48).At(0, 6).As(out Label percent));
        happiness = new DogHappyness { heartFill = fill, happyText = percent, raycaster = heart.Get<Group>() };
        return heart.Sized(200, 200).At(HeartPlace);
    }

    /// <summary>What a tap on the heart unfolds beside it.</summary>
    static Node MoodExplanation()
    {
        var toggler = new MenuToggler { ChildMenu = Kit.Popping("MoodExplanation").At(HeartPlace + ExplanationBesideHeart) };
        var bubble = Kit.Bubble(ExplanationWidth, 260,
            Kit.Text(Game.rowIds.tutorial_mood, ExplanationWidth - 100, 180, 50),
            Kit.BubbleTail().Turned(-90).At(-ExplanationWidth / 2, 0));
        return new Node("MoodToggle", toggler, toggler.ChildMenu.With(Kit.Tappable(bubble, toggler.HideMenu)));
    }

    static VideoOffer Offer(Node outside)
    {
        var offer = new VideoOffer
        {
            Banner = outside.Add(Kit.Popping("Offer").At(490, 170)),
            coinsAd = Kit.Title(Inventory.PriceText(eCurrencyType.coin, DoggoTimmer.VideoCoins), 170, 90, 62).At(60, 0),
            bellAd = Kit.Icon("Bell", 110).At(60, 0),
        };
        offer.Banner.With(
            Kit.Plate("Card", Palette.Cream, OfferCard.X, OfferCard.Y, 64, lip: 24).At(0, 34),
            Kit.Button("VideoOffer", Tone.Go, offer.ClickAd, 340,
                Kit.Icon("Video", 110).At(-84, 0), offer.coinsAd, offer.bellAd).At(0, -8),
            Kit.Ribbon(Game.rowIds.General_Free, 700).Scaled(0.56f).At(0, 34 + OfferCard.Y / 2));
        return offer;
    }

    static Node Outside(out Node timerUI, out Label counter)
    {
        var price = $"{Inventory.GetEmojiCode(eCurrencyType.coin)}{EconomyValues.GetPrice(Economy.rowIds.BELL_MAXPRICE)}";
        return new Node("DogOutside",
                new Node("Countdown", Kit.Counter("Clock", "", 460).As(out timerUI).As(out counter)).At(10, -100),
                Kit.IconButton("Bell", Tone.Plain, () => Doggo.instance.BellCall(), 220).At(-550, -170).As(out var bell)
                    .With(Kit.Title(price, 240, 70, 54).At(0, -124).As(out var bellPrice)),
                Kit.IconButton("Games", Tone.Plain, () => PopUpManager.instance.OpenPopUp(PopUp.ArcadeChooser), 220)
                    .At(550, -170).As(out var games))
            .With(new OutsideUI { bell = bell, bellTxt = bellPrice, minigames = games });
    }
}
