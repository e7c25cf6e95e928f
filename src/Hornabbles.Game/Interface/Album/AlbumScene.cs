namespace Hornabbles.Interface;

/// <summary>The album: the way to every other window.</summary>
public sealed class AlbumScene
{
    public AlbumScene(PopUpManager windows)
    {
        var menu = new MainMenu();
        Alerts = [Kit.Alert().Hidden()];
        windows.List(PopUp.Album, Kit.Window("AlbumWindow", Game.rowIds.UI_Album_Name, 1600, menu, NewHornabble().At(0, 480)));
    }

    /// <summary>The mark of each section; the first is the rooms'.</summary>
    public IReadOnlyList<Node> Alerts { get; }

    static Node NewHornabble() => Kit.Button("NewHornabble", Tone.Go, () => ZEZ_NewDog.instance.BuyDog(), 1000,
        Kit.Title(Game.rowIds.UI_Album_NewCat, 660, 110, 70).At(-110, 0),
        Kit.Title($"{CatManager.costofDogPerRoom[0]}{Inventory.GetEmojiCode(eCurrencyType.gem)}", 200, 110, 70).At(350, 0));
}
