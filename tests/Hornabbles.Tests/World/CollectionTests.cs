/*
 * Checks the rules of rooms, items, mementos and pets by calling their managers directly, in an
 * empty scene instead of the played game. The player is still needed, because the managers keep
 * their flags in its saved keys. Each test has a new player and so starts with nothing collected,
 * and Own gives it the items it needs.
 */
using Hornabbles.World;

namespace Hornabbles.Tests.World;

public sealed class CollectionTests : IDisposable
{
    readonly Player player = TestScene.Play();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_last_room_has_one_item_more_and_each_is_announced_once()
    {
        // Joined before Own, so the list holds items 0 to 99 from there and item 100 from
        // UnlockAllItems. Item 7 is owned by then and is not announced again.
        var announced = new List<int>();
        ItemManager.ItemUnlocked.Join(announced.Add);
        Own(items: 100, room: 3);
        RoomController.UnlockRoom(3);
        // GetUnfinishedRooms works against its name: it is empty while room 3 lacks its last item
        // and lists the room once that is found.
        Assert.Empty(ItemManager.GetUnfinishedRooms());

        ItemManager.UnlockAllItems(3);
        ItemManager.UnlockItem(7, 3);
        Assert.Equal(Enumerable.Range(0, 101), announced);
        Assert.Equal([3], ItemManager.GetUnfinishedRooms());
        Assert.Equal([0, 3, 1, 2], RoomController.OrderedRooms);
        Assert.Contains("Room_100Item_3", ItemManager.GetUnlockedDictionary().Keys);
    }

    /// <summary>
    /// The price depends on the items owned in the room before. For room 1 it halves from 26 to 13
    /// with the fiftieth item and reaches 0 with all 100.
    /// </summary>
    [Theory]
    [InlineData(1, 49, 26)]
    [InlineData(1, 50, 13)]
    [InlineData(1, 100, 0)]
    [InlineData(3, 99, 25)]
    public void A_room_gets_cheaper_as_the_one_before_fills(int room, int items, int price)
    {
        Own(items, room - 1);
        Assert.Equal(price, RoomController.GetRoomPrice(room));
    }

    [Fact]
    public void Only_an_open_room_with_items_to_find_is_drawn()
    {
        ItemManager.UnlockAllItems(0);
        // Room 0 is complete and rooms 1 and 3 are closed, so nothing on the list qualifies and
        // the answer is 2, which is not on it. Opening room 3 makes it the only candidate.
        Assert.Equal(2, RoomController.GetRandomFixedUnlockedRoom([0, 1, 3]));
        RoomController.UnlockRoom(3);
        Assert.Equal(3, RoomController.GetRandomFixedUnlockedRoom([0, 1, 3]));
    }

    /// <summary>
    /// At these trip counts the draw is not random: in room 0 the item is 6 at four trips and 1 at
    /// five.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 6)]
    [InlineData(0, 5, 1)]
    [InlineData(1, 2, 5)]
    [InlineData(1, 6, 20)]
    [InlineData(1, 8, 25)]
    [InlineData(1, 9, 5)]
    public void The_tutorials_finds_come_in_their_order(int room, int trips, int item)
    {
        Prefs.SetInt("TravelTimes", trips);
        Assert.Equal(item, RoomController.GetRandomRoomItem(room));
    }

    [Fact]
    public void Drawing_a_mementos_pieces_completes_it_without_a_repeat()
    {
        // The loop draws just as many times as there are pieces, so a single repeat would leave
        // the memento unfinished. With no piece left to find, the draw gives -1.
        for (var piece = 0; piece < MementoManager.MementoLimit; piece++)
            MementoManager.UnlockMemento(7, MementoManager.GetRandomUnlockedMementoPiece(7));
        Assert.Equal((true, -1), (MementoManager.IsMementoFinished(7), MementoManager.GetRandomUnlockedMementoPiece(7)));

        Assert.Equal(0, MementoManager.GetTotalMementos());
        // Pieces count towards the total only once their pet is owned, so all 15 appear at this
        // call.
        CatManager.UnlockCat(7);
        Assert.Equal(15, MementoManager.GetTotalMementos());
    }

    [Fact]
    public void The_data_records_share_their_flags_with_the_managers()
    {
        var room = new RoomData { UniqueID = 1, RoomID = 1, Bounds = Rect.Around(Vector2.Zero, new(18, 16)) };
        BaseGameData[] records = [room, new ItemData { RoomID = 9, Room = 1 }, CatManager.GetCat(4, 1)!];
        Assert.DoesNotContain(records, record => record.IsUnlocked());

        Array.ForEach(records, record => record.Unlock());
        // Called after the unlocks, so that its lists show item 9 as owned and the other 99 as
        // locked.
        room.InitRoomItemData();
        Assert.True(RoomController.IsRoomUnlocked(1) && CatManager.IsCatUnlocked(4));
        Assert.Equal((9, 99), (room.UnlockedItems.Single(), room.LockedItems.Count));
        // Pet 4 and dog 4 have separate flags, so unlocking the one leaves the other locked.
        Assert.False(ItemManager.IsDogUnlocked(4, 1));
    }

    [Fact]
    public void The_box_gives_each_pet_once_and_never_the_first()
    {
        var given = new List<int>();
        CatManager.CatUnlocked.Join(given.Add);
        while (CatManager.LockedCats.Count > 0)
            CatManager.UnlockCat(CatManager.GetLockedCatID());
        // The draws come in random order, so they are sorted first. Pet 0 is missing because it is
        // never among the locked ones.
        Assert.Equal(Enumerable.Range(1, 14), given.Order());
        // Empty although the pets are now owned, unlike the dictionary of ItemManager, which holds
        // the keys of owned items.
        Assert.Empty(CatManager.GetUnlockedDictionary());
    }

    [Fact]
    public void Nodes_are_numbered_by_their_names_until_one_has_no_number()
    {
        var tool = new SetItemNodesLocalID { RoomID = 1 };
        ItemNode[] items = [.. Enumerable.Range(0, 3).Select(_ => new ItemNode { lRenderer = new(null) })];
        Stage.Current.Scene.Add(new Node("Items", tool,
            new Node("Item (12)", items[0]), new Node("Item", items[1]), new Node("Item (3)", items[2])));

        tool.SetChildNodes();
        tool.ShowAllChildImages();
        // The second node has no number, which ends the numbering, so the third keeps 0 in spite
        // of its (3).
        Assert.Equal([12, 0, 0], items.Select(item => item.LocalID));
        Assert.Same(ItemManager.GetItemSprite(12, 1), items[0].lRenderer.Sprite);
    }

    /// <summary>
    /// Gives items 0 to items - 1, each through UnlockItem, so that listeners hear of them as in
    /// play.
    /// </summary>
    static void Own(int items, int room)
    {
        for (var item = 0; item < items; item++)
            ItemManager.UnlockItem(item, room);
    }
}
