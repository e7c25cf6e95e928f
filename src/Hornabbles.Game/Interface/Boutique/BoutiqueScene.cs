/*
 * Builds the boutique window and the dog picker that opens over it, and lists both in the
 * PopUpManager. The scene only lays out nodes and wires taps; the state lives in BoutiqueWindow,
 * which gets its parts through the As outputs. Taps go to that window through Shop, and it answers
 * by changing the tabs, the carousel, the dog and the price strip. Each carousel page draws its
 * slots from the window's list.
 */
namespace Hornabbles.Interface;

public static class BoutiqueScene
{
    const float GridY = -270;

    static readonly Vector2 SlotSize = new(234, 220);

    /// <summary>
    /// Looked up at each tap and not while building, because the window publishes itself only when
    /// it wakes.
    /// </summary>
    static BoutiqueWindow Shop => BoutiqueWindow.instance;

    public static void Build(PopUpManager windows)
    {
        windows.List(PopUp.Boutique, Window());
        // The picker is a second catalogue whose tap dresses the boutique's model instead of
        // opening a profile. Its shade, twice the canvas in size, is sorted behind it.
        windows.List(PopUp.DogPicker, CatalogueScene.Build("DogPicker", dog =>
        {
            Shop.SetCat(dog);
            windows.Back();
        }).With(Kit.Shade().Sized(Canvas.Size * 2).Sorted(-1)));
    }

    static Node Window()
    {
        // Stage and chooser are made before they are filled, because the share button inside the
        // stage needs both of them.
        var stage = Kit.Plate("Stage", Palette.Pink, 800, 560, 70).At(-120, 660);
        var chooser = DogChooser().At(-120, 380).As(out Label name);
        stage.With(
            Kit.Halo(500, 0.4f),
            HornabbleRig.Build(470).At(10, -220).As(out DoggoUI dog),
            SharingScene.ShareButton(eTheftTypes.Boutique, stage, chooser).At(310, 190).Scaled(0.74f));
        // Tab order matters here. BoutiqueWindow triggers view 0 for the shop and 1 for the
        // wardrobe, and uses (int)type as the index of a type's tab, so the enum's values must run
        // from 0 without gaps. The As calls fill their variables before the BoutiqueWindow
        // initializer at the end reads them.
        return Kit.Window("Boutique", Game.rowIds.UI_Boutique, 2140,
                stage,
                chooser,
                Kit.Column(30, View("Shop"), View("Wardrobe")).With(new TabSelector()).At(420, 660).As(out TabSelector views),
                Kit.Row(20, Enum.GetValues<eBoutiqueTypes>().Select(TypeTab)).With(new TabSelector())
                    .At(0, 200).As(out TabSelector tabs),
                Carousel.Build(new(1000, 700), Page).At(0, GridY).As(out Carousel pages),
                Note("Shop", Game.rowIds.General_OutOfStock).As(out var soldOut),
                Note("Wardrobe", Game.rowIds.General_NoStuff).As(out var nothingOwned),
                PriceStrip(out var prices).At(0, -900))
            .At(0, -130)
            .With(new BoutiqueWindow
            {
                catName = name,
                dogObj = dog,
                stage = stage.Get<Box>(),
                views = views,
                tabs = tabs,
                pagesShop = pages,
                noItemsShop = soldOut,
                noItemsOwn = nothingOwned,
                prices = prices,
            });
    }

    static Node DogChooser() => Kit.Row(16,
        Kit.ArrowButton(-1, () => Shop.PreviousCat()).Named("PreviousDog"),
        Kit.Tappable(Kit.Plate("DogName", Palette.Cream, 420, 120, Box.Round), OpenPicker).With(Kit.Text("", 350, 90)),
        Kit.ArrowButton(1, () => Shop.NextCat()).Named("NextDog"));

    /// <summary>Only the tab that is not selected can be tapped, so either one toggles.</summary>
    static Node View(string icon) =>
        Kit.Tappable(Kit.Slot(210, 260, new Tab(), Kit.Icon(icon, 170)).Named($"{icon}View"), () => Shop.ToggleShop());

    static Node TypeTab(eBoutiqueTypes type)
    {
        // The icon and the selected picture share the tab, and BoutiqueUISelected.Equip shows the
        // icon only while nothing of the type is selected. The remove button is a separate
        // tappable node inside the tab, so it can unequip a type other than the current one.
        var tab = Kit.Plate($"{type}Tab", Palette.Lavender, 230, 190, 56).With(
            new Tab(),
            Kit.Icon(type.ToString(), 140).As(out var icon),
            new Node("Selected", new Image()).Sized(170, 140).As(out Image selected),
            Kit.Tappable(new Node($"Remove{type}").Sized(new(Kit.LeastTarget)), () => Shop.UnEquipObj(type))
                .With(Kit.Plate("Cross", Tone.Stop, 76, 76, Box.Round).With(Kit.Icon("Close", 46)))
                .At(80, 66).As(out var remove));
        return Kit.Tappable(tab, () => Shop.SetShop(type))
            .With(new BoutiqueUISelected { unequipBtn = remove, typeImg = icon, itemImg = selected });
    }

    /// <summary>
    /// Two grids of the same measure lie on each other: the empty shelves first, so that they are
    /// behind, then the slots that BoutiqueLogPage fills.
    /// </summary>
    static Node Page()
    {
        var slots = Shelves(Slot);
        return new Node("Page", Shelves(_ => EmptyShelf()), slots, new BoutiqueLogPage(slots));
    }

    /// <summary>
    /// Twelve cells in four columns make three rows. A cell is the slot plus 16, or 250 by 236, so
    /// four of them span the carousel's width of 1000.
    /// </summary>
    static Node Shelves(Func<int, Node> cell) =>
        Kit.Cells(4, SlotSize + new Vector2(16), Enumerable.Range(0, BoutiqueLogPage.totalSlots).Select(cell));

    static Node EmptyShelf() => new Node("Shelf", new Box(Palette.Lavender.WithAlpha(0.5f), 56)).Sized(SlotSize);

    static Node Slot(int index)
    {
        var slot = Kit.Slot(SlotSize.X, SlotSize.Y,
            new Node("Wearable", new Image()).Sized(180, 140).As(out Image picture),
            Kit.Text("", 200, 56, 44).At(0, -74).As(out Label cost),
            Kit.Alert(60).At(84, 78).As(out var isNew));
        // Only the colour is set here; BoutiqueSlot.InjectData sets the outline's width, which is
        // 0 unless the wearable is selected.
        slot.Get<Box>().Outline = Palette.Plum;
        var cell = slot.Add(new BoutiqueSlot { ItemRenderer = picture, cost = cost, isNewObj = isNew });
        return Kit.Tappable(slot.Named($"Slot{index}"), cell.OnTap);
    }

    /// <summary>
    /// Both notes take the carousel's place, at a height of -270 - 50 = -320. SetShop shows the one
    /// that fits the view when its list is empty.
    /// </summary>
    static Node Note(string icon, Game.rowIds text) =>
        Kit.Slot(980, 780, Kit.Icon(icon, 320).At(0, 90), Kit.Text(text, 860, 150, 76).At(0, -190)).At(0, GridY - 50);

    static Node PriceStrip(out BoutiquePriceStrip strip)
    {
        // Buy and ready share the row because BoutiquePriceStrip.Show activates only one of them.
        // The gold of the price plates is just a start, since Show recolours them too.
        var row = Kit.Row(16,
            Price("GoldPrice", 290).As(out var gold),
            Kit.Icon("Plus", 60).As(out var plus),
            Price("GemPrice", 230).As(out var gems),
            Kit.Button(Game.rowIds.General_Buy, Tone.Go, () => Shop.Buy(), 420).As(out var buy),
            Kit.Button(Game.rowIds.General_Ready, Tone.Go, Ready, 560).As(out var ready));
        strip = new() { goldBtn = gold, plusBtn = plus, gemsBtn = gems, buyBtn = buy, readyBtn = ready };
        return row;

        static Node Price(string name, float width) =>
            Kit.Plate(name, Palette.Gold, width, 124, Box.Round).With(Kit.Title("", width - 50, 90, 60));
    }

    static void OpenPicker() => PopUpManager.instance.OpenPopUp(PopUp.DogPicker);

    static void Ready()
    {
        // Puts the selection on the dog and redraws the room before the window goes back.
        Shop.EquipItem();
        PopUpManager.instance.Back();
    }
}
