/*
 * Builds the album window and lists it, with several of the windows it leads to, in the
 * PopUpManager under their PopUp keys. Section makes a tile that opens a window and also stores
 * the tile's alert mark, while Tile alone makes one that runs an action and has no mark. A
 * section's number is its place in the alerts list, so the order in which the tiles are built is
 * part of the behaviour. A tap on a section clears its alert, then MainMenu closes the album and
 * opens the window.
 */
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
        var roomsCaption = Wording.Following("Rooms", Kit.Title("", 0, 0), FontMaterialPack.Outlined);
        var rooms = Section("Rooms", roomsCaption, Palette.Mint, PopUp.RoomSelector, columns: 3);
        // C# evaluates these arguments from left to right, so after the rooms at 0 the alerts
        // number the catalogue 1, the item log 2, the store 3, the boutique 4 and the settings 5.
        // Moving a Section moves its number too; the camera is a plain Tile and takes none.
        windows.List(PopUp.Album, Kit.Window("AlbumWindow", Game.rowIds.UI_Album_Name, 1960, Kit.Column(Gap,
            Kit.Row(Gap,
                Section("Hornabble", Caption(Game.rowIds.UI_Album_Catalog), Palette.Sky, PopUp.Catalogue),
                Section("Chest", Caption(Game.rowIds.UI_Album_Inventory), Palette.Gold, PopUp.ItemLog)),
            Kit.Row(Gap,
                Section("Shop", Caption(Game.rowIds.UI_Album_Shop), Palette.Lilac, PopUp.Store),
                Section("Boutique", Caption(Game.rowIds.UI_Boutique), Palette.Pink, PopUp.Boutique)),
            Kit.Row(Gap,
                rooms,
                Tile("Camera", Caption(Game.rowIds.UI_Album_Screenshot), Palette.Coral,
                    ZEZTakeScreenshotAndShare.TakeFullRoomScreenShot, columns: 3),
                Section("Gear", Caption(Game.rowIds.UI_Album_Settings), Palette.Sky, PopUp.Settings, columns: 3)),
            NewHornabble()).At(0, -30), MoreGamesButton(windows)).At(0, -60));

        windows.List(PopUp.RoomSelector, RoomSelectorScene.Build());
        windows.List(PopUp.Catalogue, CatalogueScene.Build("Catalogue", dog => CanvasManager.instance.EnableCatInfo(dog)));
        windows.List(PopUp.ItemLog, ItemLogScene.Build());
        SettingsScene.Build(windows);
        BoutiqueScene.Build(windows);
    }

    /// <summary>The mark of each section; the first is the rooms'.</summary>
    public IReadOnlyList<Node> Alerts => alerts;

    static Node Caption(Game.rowIds row) => Kit.Title(row, 0, 0);

    static Node Tile(string icon, Node caption, Color tint, Action clicked, int columns)
    {
        // The gaps are taken off before dividing, so a row fills PageWidth exactly: two columns
        // give (1080 - 30) / 2 = 525, three give (1080 - 60) / 3 = 340.
        var width = (PageWidth - (columns - 1) * Gap) / columns;
        var height = columns == 2 ? 450 : 350;
        caption.Get<Label>().FontSize = columns == 2 ? 66 : 50;
        var tile = Kit.Plate($"{icon}Tile", tint, width, height, 70, lip: 24).With(
            Kit.Halo(height - 150, 0.45f).With(Kit.Icon(icon, height - 165)).At(0, 50),
            caption.Sized(width - 40, 80).At(0, 76 - height / 2));
        return Kit.Tappable(tile, clicked);
    }

    /// <summary>On the album's lower edge, when the settings name any games.</summary>
    static Node? MoreGamesButton(PopUpManager windows) => GameListScene.HasPages
        ? Kit.Button(Game.rowIds.More_Games, Tone.Quiet, () => windows.OpenPopUp(PopUp.MoreGames), 640).At(0, -1040)
        : null;

    /// <summary>
    /// The offer and the completion note lie in the same place. DisableOnStat keeps its default
    /// stat, CatsLimit, so its event runs whenever the row is enabled and leaves just one of the
    /// two active.
    /// </summary>
    static Node NewHornabble()
    {
        var offer = Kit.Button("NewHornabble", Tone.Go, () => ZEZ_NewDog.instance.BuyDog(), PageWidth,
            Kit.Picture("Kit/Gift", 210, 210).At(-420, 20),
            Kit.Title(Game.rowIds.UI_Album_NewCat, 600, 110, 70).At(0, 0),
            Kit.Title("", 190, 110, 70).With(new ShowDogCost()).At(410, 0));
        var complete = Kit.Slot(PageWidth, Kit.ButtonHeight,
            Kit.Icon("Medal", 140).At(-440, 0),
            Kit.Text(Game.rowIds.Cats_complete, 840, 140, 50).At(70, 0));
        return new Node("NewHornabbleRow", offer, complete).Sized(PageWidth, Kit.ButtonHeight + 20)
            .With(new DisableOnStat { DisableEvent = isFull => (offer.Active, complete.Active) = (!isFull, isFull) });
    }

    Node Section(string icon, Node caption, Color tint, PopUp window, int columns = 2)
    {
        // Read before the alert is added, so it equals the index that the alert is about to get;
        // Open captures it for the later tap.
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
