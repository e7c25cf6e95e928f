namespace Hornabbles.Interface;

/// <summary>
/// The dress-up shop. The shop view lists what is still for sale and the owned view what has been bought; in both, a copy
/// of the chosen dog tries the selection on, and nothing is saved until it is bought or put on.
/// </summary>
public sealed class BoutiqueWindow : Component
{
    const int HappinessForPurchase = 100;

    static readonly eBoutiqueTypes[] Types = Enum.GetValues<eBoutiqueTypes>();

    readonly Dictionary<eBoutiqueTypes, BoutiqueSObject> selection = [];
    int catID;
    bool isShop;
    eBoutiqueTypes actualShop;

    public static BoutiqueWindow instance => Instance.Of<BoutiqueWindow>();

    public required Label catName { get; init; }
    public required DoggoUI dogObj { get; init; }
    public required Box stage { get; init; }

    /// <summary>The shop view's tab, then the owned view's.</summary>
    public required TabSelector views { get; init; }

    /// <summary>A <see cref="BoutiqueUISelected"/> for each type.</summary>
    public required TabSelector tabs { get; init; }

    public required Carousel pagesShop { get; init; }
    public required Node noItemsShop { get; init; }
    public required Node noItemsOwn { get; init; }
    public required BoutiquePriceStrip prices { get; init; }

    /// <summary>The current view's wearables of the current type.</summary>
    public IReadOnlyList<BoutiqueSObject> Listed { get; private set; } = [];

    int DogKey => CatManager.DogKey(catID, RoomController.CurrentRoomID);
    IEnumerable<BoutiqueSObject> Unpaid => selection.Values.Where(wearable => !BoutiqueManager.IsWereableUnlocked(wearable));

    public bool isCurrentlySelected(BoutiqueSObject wearable) => selection.GetValueOrDefault(actualShop) == wearable;

    public void SetShop(eBoutiqueTypes type)
    {
        actualShop = type;
        tabs.TriggerTab((int)type);
        Listed = List(type);
        pagesShop.Node.Active = Listed.Count > 0;
        (noItemsShop.Active, noItemsOwn.Active) = (Listed.Count == 0 && isShop, Listed.Count == 0 && !isShop);
        pagesShop.Open(Carousel.PagesFor(Listed.Count, BoutiqueLogPage.totalSlots));
    }

    /// <summary>Chooses a dog by its id; one that the room does not own stands for the first that it does.</summary>
    public void SetCat(int id)
    {
        var owned = CatManager.UnlockedCats;
        catID = owned.Contains(id) ? id : owned.FirstOrDefault();
        dogObj.SetDog(catID, RoomController.CurrentRoomID);
        catName.UpdateText(LanguageWizard.GetDogName(catID, RoomController.CurrentRoomID));
        DressForShop();
    }

    public void NextCat() => SetCat(CatManager.UnlockedCats.StepFrom(catID, 1));

    public void PreviousCat() => SetCat(CatManager.UnlockedCats.StepFrom(catID, -1));

    public void ToggleShop() => SetView(!isShop);

    public void ItemSlotSelected(BoutiqueSlot slot)
    {
        selection[actualShop] = slot.slotObj!;
        ShowSelection();
    }

    public void UnEquipObj(eBoutiqueTypes type)
    {
        selection.Remove(type);
        ShowSelection();
    }

    public void Buy()
    {
        var (goldCost, premiumCost) = (CostIn(eCurrencyType.coin), CostIn(eCurrencyType.gem));
        if (!Inventory.CanUseCoins(goldCost) || !Inventory.CanUseGems(premiumCost))
        {
            PopUpManager.instance.Back();
            CanvasManager.instance.EnableStore();
            SoundManager.Play(eSoundClips.Enter_Store);
            return;
        }
        Inventory.PurchaseWithCoins(goldCost);
        Inventory.PurchaseWithGems(premiumCost);
        foreach (var wearable in Unpaid.ToArray())
        {
            BoutiqueManager.UnlockWereable((int)wearable.type, BoutiqueManager.GetSObjectID(wearable));
            BoutiqueManager.SetCatWear((int)wearable.type, DogKey, SelectedID(wearable.type));
        }
        ToggleShop();
        DressRoom();
        SoundManager.Play(eSoundClips.Coin_1);
        DogHappyness.instance.AddHappyness(HappinessForPurchase);
    }

    /// <summary>Puts on what is selected and bought, and takes off every type of which nothing is selected.</summary>
    public void EquipItem()
    {
        foreach (var type in Types.Except(Unpaid.Select(wearable => wearable.type)))
            BoutiqueManager.SetCatWear((int)type, DogKey, SelectedID(type));
        DressRoom();
    }

    protected override void OnWake() => Instance.Publish(this);

    protected override void OnEnable()
    {
        actualShop = eBoutiqueTypes.Horn;
        SetView(shop: true);
        SetCat(CatManager.HomeDogOf(RoomController.CurrentRoomID));
    }

    static void DressRoom()
    {
        Doggo.instance.dressOBJ.DressUp(-1);
        RoomController.CurrentRoom?.UpdateRoomDogNodes();
    }

    /// <summary>In the shop the new wearables come first, the latest of them at the front.</summary>
    List<BoutiqueSObject> List(eBoutiqueTypes type)
    {
        var listed = BoutiqueManager.Catalogues[(int)type].Clothes
            .FindAll(one => BoutiqueManager.IsWereableUnlocked(one) != isShop);
        return isShop ? [.. listed.Where(one => one.isNew).Reverse(), .. listed.Where(one => !one.isNew)] : listed;
    }

    void SetView(bool shop)
    {
        isShop = shop;
        views.TriggerTab(shop ? 0 : 1);
        stage.Color = shop ? Palette.Pink : Palette.Sky;
        selection.Clear();
        SetShop(actualShop);
        DressForShop();
    }

    /// <summary>In the owned view the selection starts as what the dog is wearing.</summary>
    void DressForShop()
    {
        if (!isShop)
        {
            selection.Clear();
            foreach (var type in Types)
            {
                if (BoutiqueManager.GetWereable((int)type, BoutiqueManager.GetCatWear((int)type, DogKey)) is { } worn)
                    selection[type] = worn;
            }
        }
        ShowSelection();
    }

    void ShowSelection()
    {
        foreach (var type in Types)
            tabs.Node.Children[(int)type].Get<BoutiqueUISelected>().Equip(selection.GetValueOrDefault(type));
        dogObj.dressOBJ.SetHorn(SelectedID(eBoutiqueTypes.Horn));
        dogObj.dressOBJ.SetEyes(SelectedID(eBoutiqueTypes.Eyes));
        dogObj.dressOBJ.SetWings(SelectedID(eBoutiqueTypes.Wings));
        dogObj.dressOBJ.SetShirt(SelectedID(eBoutiqueTypes.Shirt));
        pagesShop.Redraw();
        prices.Show(CostIn(eCurrencyType.coin), CostIn(eCurrencyType.gem));
    }

    int SelectedID(eBoutiqueTypes type) =>
        selection.TryGetValue(type, out var wearable) ? BoutiqueManager.GetSObjectID(wearable) : BoutiqueManager.Nothing;

    int CostIn(eCurrencyType currency) =>
        Unpaid.Where(wearable => wearable.currency == currency).Sum(wearable => wearable.price);
}
