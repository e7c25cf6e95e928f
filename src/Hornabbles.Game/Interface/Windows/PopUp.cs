namespace Hornabbles.Interface;

/// <summary>The listed windows in stacking order: the higher, the further on top and the sooner closed by the back key.</summary>
public enum PopUp
{
    DailyChest,
    Album,
    RoomSelector,
    Catalogue,
    ItemLog,
    Settings,
    Languages,
    Boutique,
    DogPicker,
    MoreGames,
    Safe,
    RoomPuzzle,
    DogCard,
    ArcadeChooser,
    Arcade = 20,
    Profile,

    /// <summary>No window of its own: the place in the stack of the reveal screens.</summary>
    Reveals,

    SpecialDeal,
    UltimateDeal,
    Store,
    Quit,
}
