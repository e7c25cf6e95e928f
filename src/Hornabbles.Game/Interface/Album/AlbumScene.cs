namespace Hornabbles.Interface;

/// <summary>The album, which is the way to every other window, and the windows that are its pages.</summary>
public sealed class AlbumScene
{
    const float Gap = 30;
    const float PageWidth = 1080;

    readonly List<Node> alerts = [];

    public AlbumScene(PopUpManager windows)
    {
        // The rooms come first, since theirs is the first alert.
        var rooms = Section("Rooms", null, Palette.Mint, PopUp.RoomSelector, columns: 3);
        windows.List(PopUp.Album, Kit.Window("AlbumWindow", Game.rowIds.UI_Album_Name, 1960, Kit.Column(Gap,
            Kit.Row(Gap,
                Section("Hornabble", Game.rowIds.UI_Album_Catalog, Palette.Sky, PopUp.Catalogue),
                Section("Chest", Game.rowIds.UI_Album_Inventory, Palette.Gold, PopUp.ItemLog)),
            Kit.Row(Gap,
                Section("Shop", Game.rowIds.UI_Album_Shop, Palette.Lilac, PopUp.Store),
                Section("Boutique", Game.rowIds.UI_Boutique, Palette.Pink, PopUp.Boutique)),
            Kit.Row(Gap,
                rooms,
                Tile("Camera", Game.rowIds.UI_Album_Screenshot, Palette.Coral,
                    ZEZTakeScreenshotAndShare.TakeFullRoomScreenShot, columns: 3),
                Section("Gear", Game.rowIds.UI_Album_Settings, Palette.Sky, PopUp.Settings, columns: 3)),
            NewHornabble()).At(0, -30), MoreGamesButton(windows)).At(0, -60));

        windows.List(PopUp.RoomSelector, RoomSelectorScene.Build());
        windows.List(PopUp.Catalogue, CatalogueScene.Build("Catalogue", dog => CanvasManager.instance.EnableCatInfo(dog)));
        windows.List(PopUp.ItemLog, ItemLogScene.Build());
        SettingsScene.Build(windows);
        BoutiqueScene.Build(windows);
    }

    /// <summary>The mark of each section; the first is the rooms'.</summary>
    public IReadOnlyList<Node> Alerts => alerts;

    static Node Tile(string icon, Game.rowIds? caption, Color tint, Action clicked, int columns)
    {
        var width = (PageWidth - (columns - 1) * Gap) / columns;
        var height = columns == 2 ? 450 : 350;
        var tile = Kit.Plate($"{icon}Tile", tint, width, height, 70, lip: 24).With(
            new Node("Halo", new Box(Color.White.WithAlpha(0.45f), Box.Round), Kit.Icon(icon, height - 165))
                .Sized(height - 150, height - 150).At(0, caption is null ? 12 : 50).Scaled(caption is null ? 1.35f : 1),
            caption is { } row ? Kit.Title(row, width - 40, 80, columns == 2 ? 66 : 50).At(0, 76 - height / 2) : null);
        return Kit.Tappable(tile, clicked);
    }

    /// <summary>On the album's lower edge, when the settings name any games.</summary>
    static Node? MoreGamesButton(PopUpManager windows) => GameListScene.HasPages
        ? Kit.Button(Game.rowIds.More_Games, Tone.Quiet, () => windows.OpenPopUp(PopUp.MoreGames), 640).At(0, -1040)
        : null;

    static Node NewHornabble()
    {
        var price = $"{CatManager.costofDogPerRoom[0]}{Inventory.GetEmojiCode(eCurrencyType.gem)}";
        var offer = Kit.Button("NewHornabble", Tone.Go, () => ZEZ_NewDog.instance.BuyDog(), PageWidth,
            Kit.Picture("Kit/Gift", 210, 210).At(-420, 20),
            Kit.Title(Game.rowIds.UI_Album_NewCat, 600, 110, 70).At(0, 0),
            Kit.Title(price, 190, 110, 70).At(410, 0));
        var complete = Kit.Slot(PageWidth, Kit.ButtonHeight,
            Kit.Icon("Medal", 140).At(-440, 0),
            Kit.Text(Game.rowIds.Cats_complete, 840, 140, 50).At(70, 0));
        return new Node("NewHornabbleRow", offer, complete).Sized(PageWidth, Kit.ButtonHeight + 20)
            .With(new DisableOnStat { DisableEvent = isFull => (offer.Active, complete.Active) = (!isFull, isFull) });
    }

    Node Section(string icon, Game.rowIds? caption, Color tint, PopUp window, int columns = 2)
    {
        var section = alerts.Count;
        var tile = Tile(icon, caption, tint, Open, columns);
        alerts.Add(tile.Add(Kit.Alert().At(tile.Size / 2 - new Vector2(30)).Hidden()));
        return tile;

        void Open()
        {
            CanvasManager.instance.DeactivateAlert(section);
            MainMenu.TriggerMenu(window);
        }
    }
}
