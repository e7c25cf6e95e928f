/*
 * Builds the store window and the room and ultimate deal windows, lists them with the PopUpManager
 * and returns a node of the services behind them. A product is known throughout by its index: it
 * selects the amounts in StoreUI.Payouts and goes to the StoreProduct whose BuyProductID the
 * button calls. Gem packs use 0 to 3, while weekly and room deals count four each from their own
 * first index. Labels and offer nodes made for the windows are also handed to the components that
 * work on them, so the layout has to be built first.
 */
namespace Hornabbles.Interface;

/// <summary>The store and the two deal windows.</summary>
public static class StoreScene
{
    const float Inner = 1120;
    const int GemPacks = 4;
    const int OffersInTurn = 4;

    /// <summary>
    /// The hub's ultimateDeal must already have its timer, since that timer's label is passed to
    /// the ultimate window.
    /// </summary>
    public static Node Build(PopUpManager windows, CanvasManager hub)
    {
        // Kept as an array because the same nodes go both into the window and to StoreUI as
        // specialDeals, in the order of their indexes.
        Node[] weekly = [.. Enumerable.Range(StoreUI.FirstWeeklyDeal, OffersInTurn).Select(WeeklyOffer)];
        var window = windows.List(PopUp.Store, Kit.Window("Store", Game.rowIds.UI_Album_Shop, 2120,
            new Node("WeeklyDeal", weekly).At(0, 680).With(
                Kit.Picture("Store/ClosedDoors", Inner, 480).Named("ClosedDoors").With(new HitArea()).As(out var doors),
                Kit.Plate("Countdown", Palette.Cream, 820, 96, Box.Round).At(0, -244)
                    .With(Kit.Text("", 740, 70, 46).As(out Label countdown))),
            Kit.Grid(2, 30, Enumerable.Range(0, GemPacks).Select(GemPack)).At(0, -70),
            Kit.Row(26, GemsForCoins(), CoinsForGems(), CoinsForVideo()).At(0, -750)).At(0, -130));
        windows.List(PopUp.SpecialDeal, RoomDealWindow());
        windows.List(PopUp.UltimateDeal, UltimateWindow(hub.ultimateDeal.timer!.Label));

        // One PracticeStore serves both as a component of the returned node and as the store
        // VordaStoreManager works with, so both must get this instance.
        var till = new PracticeStore();
        var blocker = windows.AddSheet(Kit.Blocker("IAPLoading"));
        return new Node("StoreServices", till,
            new VordaStoreManager(till) { IAPLoading = blocker },
            new StoreUI { StoreWindow = window, specialDeals = weekly, TimeLeftLabel = countdown, closedDoors = doors });
    }

    static string Amount(eCurrencyType currency, int amount) =>
        $"{Inventory.GetEmojiCode(currency)} {LanguageForm.Current.Number(amount)}";

    /// <summary>What a product pays, a line to each currency.</summary>
    static Node Amounts(int index, float size)
    {
        // A currency that the product does not pay yields null in place of a line, so a product
        // with gems alone shows no zero for coins.
        var (coins, gems) = StoreUI.Payouts[index];
        return Kit.Column(0, Line(eCurrencyType.gem, gems), Line(eCurrencyType.coin, coins));

        // The box grows with the type: size 64 gives 384 by 83.2, and size 88 gives 528 by 114.4.
        Node? Line(eCurrencyType currency, int amount) =>
            amount > 0 ? Kit.Title(Amount(currency, amount), size * 6, size * 1.3f, size) : null;
    }

    static Node Buy(int index, float width)
    {
        // The price starts empty and its label goes to the StoreProduct as text. The label is 60
        // narrower than the button, so a width of 360 leaves 300.
        var price = Kit.Title("", width - 60, 100, 58);
        var product = new StoreProduct { index = index, text = price.Get<Label>() };
        return Kit.Button($"Buy{index}", Tone.Go, product.BuyProductID, width, price).With(product);
    }

    static Node WeeklyOffer(int index)
    {
        // Indexed from the first weekly deal, so that deal takes the hamper and the fourth the
        // treasure. Raising OffersInTurn without adding a picture would run past the end.
        string[] pictures = ["Store/Hamper", "Store/Coins", "Store/Sack", "Store/Treasure"];
        var title = Kit.Title("", 1000, 90, 66).At(0, 176).As(out Label label);
        return Kit.Plate($"Offer{index}", Palette.Lilac, Inner, 480, 60).With(
            Kit.Picture(pictures[index - StoreUI.FirstWeeklyDeal], 330, 330).At(-370, -30),
            title.With(new LanguageLocalizeStoreTitle
            {
                id = VordaStoreManager.TextKey(index),
                label = label,
                MaterialId = FontMaterialPack.Outlined,
            }),
            Amounts(index, 64).At(-30, -24),
            Buy(index, 360).At(346, -24));
    }

    static Node GemPack(int index)
    {
        // Here the product index is used as it stands, so the pictures must follow the order of
        // the first Payouts entries and number at least GemPacks.
        string[] pictures = ["Store/Gems_3", "Store/Bowl", "Store/Sack", "Store/Chest"];
        return Kit.Slot(545, 420,
            Kit.Picture(pictures[index], 250, 250).At(-126, 72),
            Kit.Title($"{StoreUI.Payouts[index].Gems}", 220, 130, 96).At(134, 72),
            Buy(index, 440).At(0, -118).Scaled(0.86f));
    }

    /// <summary>
    /// The card reads its figures when the scene is built and only displays them; the trade itself
    /// is done by StoreUI, so the two must agree on one gem for this many coins.
    /// </summary>
    static Node GemsForCoins() => Exchange("GemsToCoins", "Store/Coins", EconomyValues.GetPrice(Economy.rowIds.GEM_TO_COIN),
        Kit.Title(Amount(eCurrencyType.gem, 1), 260, 100, 60), StoreUI.TransformGemsToCoins);

    static Node CoinsForGems() => Exchange("CoinsToGems", "Store/Gems_1", 1,
        Kit.Title(Amount(eCurrencyType.coin, EconomyValues.GetPrice(Economy.rowIds.COINS_TO_GEMS)), 260, 100, 60),
        StoreUI.TransformCoinsToGems);

    /// <summary>
    /// The blocker has the slot's full size, 356 by 420, and AdBTN shows it while no video is
    /// ready. The trade ignores the slot it is given, as ClickAd needs no node.
    /// </summary>
    static Node CoinsForVideo() =>
        Exchange("CoinsForVideo", "Icons/Coin", DoggoTimmer.VideoCoins, Kit.Icon("Video", 116), _ => AdBTN.ClickAd())
            .As(out Button button)
            .With(new Node("Blocker", new Box(Palette.Lavender.WithAlpha(0.7f), 56)).Sized(356, 420).As(out var blocker))
            .With(new AdBTN { animBTN = button, topBlocker = blocker });

    /// <summary>
    /// The slot is made before its button because the tap passes it to the trade. At 0.86 the 350
    /// wide button takes 301 of the slot's 356.
    /// </summary>
    static Node Exchange(string name, string picture, int gives, Node price, Action<Node> trade)
    {
        var slot = Kit.Slot(356, 420, Kit.Picture(picture, 156, 156).At(-86, 80), Kit.Title($"{gives}", 140, 110, 64).At(86, 76));
        return slot.With(Kit.Button(name, Tone.Chosen, () => trade(slot), 350, price).At(0, -118).Scaled(0.86f));
    }

    static Node BigOffer(int index, string picture, Color color) => new($"Offer{index}",
        Kit.Plate("Stage", color, 1060, 720, 70).At(0, 60).With(
            Kit.Rays(690, Color.White).At(-200, 0),
            Kit.Picture(picture, 520, 520).At(-220, 0),
            Amounts(index, 88).At(260, 0)),
        Buy(index, 620).At(0, -540));

    static Node RoomDealWindow()
    {
        string[] pictures = ["Store/Hamper", "Store/Sack", "Store/Chest", "Store/Treasure"];
        // The variant is both the place in the pictures and the offset from FirstRoomDeal, so
        // variant 2 pairs the chest with FirstRoomDeal + 2. The offers lie on one spot, and
        // SpecialDealUI receives them in this order.
        Node[] offers =
            [.. pictures.Select((picture, variant) => BigOffer(StoreUI.FirstRoomDeal + variant, picture, Palette.Sky))];
        return Kit.Window("RoomDealWindow", Game.rowIds.special_offer_welcome, 1480,
                Kit.Text("", 1000, 120, 84).At(0, 520).As(out Label room),
                new Node("Offers", offers),
                Kit.Text("", 1000, 90, 52).At(0, -374).As(out Label countdown))
            .With(new RoomDealRoomName(room), new SpecialDealUI { specialDeals = offers, TimeLeftLabel = countdown });
    }

    /// <summary>
    /// DealEndsLabel gets two labels, the one on the hub's badge and the one in this window, so the
    /// badge's label must outlive this call.
    /// </summary>
    static Node UltimateWindow(Label badgeCountdown) => Kit.Window("UltimateDealWindow", Game.rowIds.General_UltimateDeal, 1340,
            BigOffer(StoreUI.UltimateDeal, "Store/Treasure", Palette.Gold).At(0, 70),
            Kit.Text("", 1000, 90, 52).At(0, -304).As(out Label countdown))
        .With(new DealEndsLabel(badgeCountdown, countdown));
}
