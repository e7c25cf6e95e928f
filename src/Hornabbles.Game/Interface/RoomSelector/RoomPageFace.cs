/*
 * Draws the room selector's texts, badges and buttons for one page number. Draw first sorts the
 * page into open, for sale or coming soon, and nearly everything else follows from that. Helpers
 * fill in the counts, the secrets and the price, and the home dog's preview runs only for an open
 * room. It keeps no state of its own, so Draw must be called again when the page or the progress
 * changes.
 */
namespace Hornabbles.Interface;

/// <summary>All that the room selector says about the page in the middle: its name, its progress and its price.</summary>
public sealed class RoomPageFace
{
    public required Label RoomNameLabel { get; init; }
    public required Label CatNodesLabel { get; init; }
    public required Label ItemsCountLabel { get; init; }
    public required Label RoomPriceLabel { get; init; }
    public required Node GoLabel { get; init; }
    public required Node SoonLabel { get; init; }
    public required Node priceBadge { get; init; }
    public required Node halfOFFGO { get; init; }
    public required Node freeGO { get; init; }
    public required Node lockSprite { get; init; }
    public required Node itemsBadge { get; init; }
    public required Node itemsPraise { get; init; }

    /// <summary>The buttons to the room's catalogue and item log.</summary>
    public required IReadOnlyList<Node> collections { get; init; }

    /// <summary>A backing for each secret; its child is the mark of one that was found.</summary>
    public required IReadOnlyList<Node> gemCounBG { get; init; }

    public required RoomDogPreview dog { get; init; }

    public void Draw(int page)
    {
        // Exactly one of the three flags is true. The soon page's number equals the count of
        // rooms, so it is ruled out before any room is looked up by it.
        var isSoon = page == LevelPage.ComingSoon;
        var isOpen = !isSoon && RoomController.IsRoomUnlocked(page);
        var isForSale = !isSoon && !isOpen;
        RoomNameLabel.UpdateText(LanguageWizard.GetGameRoomName(page));
        (GoLabel.Active, SoonLabel.Active, priceBadge.Active, lockSprite.Active) = (isOpen, isSoon, isForSale, !isOpen);
        itemsBadge.Active = itemsPraise.Active = isOpen && ItemManager.IsRoomFinished(page);
        foreach (var button in collections)
            (button.Get<Button>().Interactable, button.Get<Box>().Color) = (isOpen, isForSale ? Palette.Faint : Palette.Lavender);
        (CatNodesLabel.Text, ItemsCountLabel.Text) = isSoon ? ("??", "??") : Counts(page, isOpen);
        DrawSecretGems(page);
        // For other pages the old price stays in the label, unseen because the badge around it is
        // off.
        if (isForSale)
            DrawPrice(page);
        // Show restarts the preview even for the same room, and switching it off ends a running
        // countdown.
        if (isOpen)
            dog.Show(page);
        else
            dog.Node.Active = false;
    }

    static (string Dogs, string Items) Counts(int room, bool isOpen)
    {
        var (items, limit) = (ItemManager.GetTotalUnlockedItemsOnRoom(room), ItemManager.RoomItemLimit[room]);
        var dogs = CatManager.GetTotalUnlockedCatsForRoom(room);
        // With a limit of 30, an open room shows "12/30" and, once complete, just "30". A locked
        // room shows only the totals to be had.
        return isOpen
            ? ($"{dogs}/{CatManager.MaxCats}", items == limit ? $"{items}" : $"{items}/{limit}")
            : ($"{CatManager.MaxCats}", $"{limit}");
    }

    void DrawPrice(int room)
    {
        var price = RoomController.GetRoomPrice(room);
        RoomPriceLabel.Text = Inventory.PriceText(eCurrencyType.gem, price);
        (freeGO.Active, RoomPriceLabel.Node.Active) = (price == 0, price > 0);
        // Any price between zero and the list price counts as reduced: with a list price of 100,
        // 50 shows the sticker, while 100 and 0 do not.
        halfOFFGO.Active = price > 0 && price < RoomController.prices[room];
    }

    void DrawSecretGems(int page)
    {
        // A room with three secrets shows backings 0 to 2 and hides the rest. The soon page has
        // none, which also avoids reading past the table's end.
        var secrets = page == LevelPage.ComingSoon ? 0 : ItemManager.RoomTotalSecrets[page];
        foreach (var (secret, backing) in gemCounBG.Index())
            (backing.Active, backing.Children[0].Active) = (secret < secrets, SecretPassword.IsFound(page, secret));
    }
}
