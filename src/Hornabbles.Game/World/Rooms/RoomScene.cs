/*
 * Turns a room's layout into a tree of nodes with a RoomObject at its root. RegisterAll gives
 * Templates a builder for each room, and the layout is read only when that builder runs. Build
 * then maps each list of placements through its own method, Scenery, Prop, Item or Dog, and these
 * share Spot for the position and Picture for the size. Items and dogs get their ids from their
 * order in the layout, so reordering the layout changes what is saved as owned.
 */
namespace Hornabbles.World;

/// <summary>Builds a room from its layout.</summary>
public sealed class RoomScene(int room)
{
    /// <summary>
    /// Both a picture's name in the scenery folder and the mark of the one drawn as solid.
    /// </summary>
    const string Backdrop = "Backdrop";

    /// <summary>Things are sorted by their y, which is negative high in the sky.</summary>
    const int SceneryOrder = -1000;

    /// <summary>In front of all that is sorted by where it stands.</summary>
    const int AirOrder = 10_000;

    const float UsualDogSize = 150;

    /// <summary>Where an item's picture touches the ground.</summary>
    static readonly Vector2 ItemFoot = new(128, 228);

    /// <summary>Just above the home dog in the first view.</summary>
    static readonly Vector2 BubbleSpring = new(900, 850);

    /// <summary>
    /// Read as the object is made, so creating a RoomScene already needs the room's layout.
    /// </summary>
    readonly RoomLayout layout = RoomLayout.Of(room);

    public static void RegisterAll()
    {
        foreach (var room in RoomController.Rooms)
            Templates.Register(RoomController.TemplatePath(room), () => new RoomScene(room).Build());
    }

    /// <summary>Call a moment before a room loads: its backdrop takes many frames' time to paint.</summary>
    public static void Prepare(int room) =>
        Content.Prepare(ScenerySprite(room, Backdrop), Screen.Height / (2 * RoomData.UsualZoom * RoomLayout.PixelsPerUnit));

    /// <summary>
    /// The nodes caught with As go into the RoomObject, so the tree has to be made before it. The
    /// layout needs at least one safe node, because the first also serves as CatBoxNode.
    /// </summary>
    Node Build() => new Node($"Room_{room}",
            new Node("Place",
                new Node("Scenery", layout.Scenery.Select(Scenery)).Sorted(SceneryOrder),
                new Node("Props", layout.Props.Select(Prop)),
                Puzzle(),
                new Node("Items", layout.Items.Select(Item)).As(out var items),
                new Node("Dogs", layout.Dogs.Select(Dog)).As(out var dogs),
                new Node("SafeNodes", layout.SafeNodes.Select(spot => Spot("SafeNode", spot))).As(out var safeNodes),
                Spot("GemDogNode", layout.GemDog).As(out var gemDog),
                Spot("Bubbles", BubbleSpring, new BubblesGame()).Sorted(AirOrder),
                Logo().As(out var logo)).Sorted(Layers.Room),
            SecretsScene.Build(room).Sorted(Layers.Secrets).As(out RoomPuzzleAction secret))
        .With(new RoomObject
        {
            data = new RoomData
            {
                UniqueID = room,
                RoomID = room,
                Bounds = Rect.Around(Vector2.Zero, RoomLayout.BackdropSize / RoomLayout.PixelsPerUnit),
            },
            ItemNode = items,
            DogNode = dogs,
            GemDogNode = gemDog,
            SafeNodes = safeNodes.Children,
            CatBoxNode = safeNodes.Children[0],
            RoomPuzzleObject = secret,
            logo = logo,
        });

    static Node Spot(string name, Vector2 pixel, params IEnumerable<SceneObject?> parts) =>
        new Node(name, parts).At(RoomLayout.ToWorld(pixel));

    /// <summary>What stands lower in the picture is nearer, and drawn later.</summary>
    static Node Standing(string name, Placement place, params IEnumerable<SceneObject?> parts) =>
        Spot(name, place.At, parts).Sorted((int)place.At.Y);

    /// <summary>
    /// More pixels to the unit make a smaller picture: one 512 wide with a Size of 256 gets 100 *
    /// 512 / 256 = 200, and so shows 2.56 units wide. Without a Size the ratio is 1 and the picture
    /// keeps its own width.
    /// </summary>
    static SpriteRenderer Picture(Sprite? sprite, Placement place, float naturalWidth) => new(sprite)
    {
        PixelsPerUnit = RoomLayout.PixelsPerUnit * naturalWidth / (place.Size ?? naturalWidth),
        FlipX = place.Flip,
        IsSolid = place.Picture == Backdrop,
    };

    /// <summary>
    /// Hidden until a picture is shared, and sorted last so that nothing in the room covers it.
    /// </summary>
    static Node Logo() => new Node("Logo", new SpriteRenderer(Content.Sprite("Icons/App")) { PixelsPerUnit = 200 })
        .At(7.7f, -9.7f).Sorted(int.MaxValue).Hidden();

    static Sprite ScenerySprite(int room, string name) => Content.Sprite($"{RoomController.Folder(room)}/Scenery/{name}");

    Sprite ScenerySprite(string name) => ScenerySprite(room, name);

    SpriteRenderer SceneryPicture(string name, Placement place) =>
        Picture(ScenerySprite(name), place, ScenerySprite(name).Size.X);

    Node Scenery(Placement place) =>
        Spot(place.Picture!, place.At, AmbientMotion.Around(SceneryPicture(place.Picture!, place), place));

    /// <summary>
    /// The renderer starts without a sprite, since ItemNode.InitItem sets one only for an owned
    /// item. The natural width therefore can't be read from a sprite and is taken as twice the
    /// foot's x, 256. With the foot as origin, the placement marks where the item stands, and its y
    /// can be used for sorting as it is.
    /// </summary>
    Node Item(Placement place, int id)
    {
        var picture = Picture(null, place, 2 * ItemFoot.X);
        picture.Origin = ItemFoot;
        var item = Standing($"Item ({id})", place, new ItemNode { lRenderer = picture }, AmbientMotion.Around(picture, place));
        return (room, id) == (0, SafeBoxTutorial.SafeItem) ? Safe(item, picture) : item;
    }

    /// <summary>
    /// Makes the item a button that puts away the hint's hand and opens the safe box. Both helpers
    /// sit on the item's own node, which InitItem keeps inactive until the item is owned.
    /// </summary>
    static Node Safe(Node item, SpriteRenderer picture)
    {
        picture.CatchesPointer = true;
        var hint = item.Add(new SafeBoxTutorial());
        var door = item.Add(new OpenCanvas());
        return item.With(new Button(() =>
        {
            hint.DisableHand();
            door.OpenSafeBox();
        }));
    }

    static Node Dog(Placement place, int id)
    {
        // In units: the usual 150 pixels become 1.5.
        var size = (place.Size ?? UsualDogSize) / RoomLayout.PixelsPerUnit;
        // Known from the start, so that a room made ahead knows which of its dogs it will show.
        var dog = new DogNode { LocalID = id, BuildFigure = () => Figure(size, place.Flip) };
        // The node has a size of its own, so the dog's place is defined before any figure exists.
        // The pivot at the bottom middle puts the placement at the dog's feet.
        return Standing($"Dog ({id})", place, dog, new HitArea()).Sized(size, size).Pivoted(0.5f, 0);
    }

    /// <summary>
    /// The mirroring is on a node around the rig, which leaves the rig's own scale alone.
    /// </summary>
    static Node Figure(float size, bool facesRight) =>
        new Node("Facing", HornabbleRig.Build(size)).Scaled(facesRight ? -1 : 1, 1);

    Node Puzzle()
    {
        var picture = SceneryPicture(layout.Puzzle.Picture!, layout.Puzzle);
        var prop = Touchable("Puzzle", layout.Puzzle, picture).With(Props.Wiggle(picture.Node));
        // The room is looked up at the tap, not here, because this node has not yet been put under
        // the RoomObject.
        prop.Get<OnTapAnimator>().TapEvent.Join(() => prop.FindAbove<RoomObject>()!.OpenRoomPuzzleUI());
        return prop;
    }

    /// <summary>
    /// Needs at least one picture, and two for Hold. The first is the one shown at the start and
    /// the one that the size and sorting are worked out from.
    /// </summary>
    Node Prop(Placement place)
    {
        var picture = SceneryPicture(place.Pictures[0], place);
        var sprites = Array.ConvertAll(place.Pictures, ScenerySprite);
        var prop = Touchable(place.Pictures[0], place, picture);
        switch (place.Kind)
        {
            // Swap and Hold bring their own answer to a touch and return here, while the other
            // kinds go on to get the wiggle as well.
            case PropKind.Swap: return prop.With(Props.Swap(picture, sprites));
            case PropKind.Hold: return prop.With(Props.Hold(picture, sprites[0], sprites[1]));
            case PropKind.Random: picture.Node.Add(new SetRandomSpriteFromList { spList = sprites }); break;
            case PropKind.Glow: picture.Node.Add(new SpriteColorLerp { colorArray = place.Colors }); break;
        }
        return prop.With(Props.Wiggle(picture.Node));
    }

    /// <summary>Props are placed by their middles, and sorted by their feet.</summary>
    static Node Touchable(string name, Placement place, SpriteRenderer picture)
    {
        picture.CatchesPointer = true;
        // Layout y runs downwards, so half the height is added: a prop at y 1000 that is 2 units
        // high has its foot at 1100. The sprite must already be set, since the height comes from
        // its bounds.
        var foot = place.At.Y + picture.Bounds.Height / 2 * RoomLayout.PixelsPerUnit;
        // The picture gets a child node, so that a wiggle moves only the picture and leaves the
        // prop in its place.
        return Spot(name, place.At, new Node("Picture", picture)).Sorted((int)foot);
    }
}
