/*
 * Builds the node tree of the item log: a tab for each room, a counter, a large picture with its
 * description, and a carousel of slot pages. Build picks out the parts that change and hands them
 * to an ItemLogWindow on the root, which fills them. A tap on a tab or a slot finds that window by
 * searching upwards.
 */
namespace Hornabbles.Interface;

public static class ItemLogScene
{
    const float SlotSize = 310;

    public static Node Build()
    {
        var picture = new Node("SelectedItem", new Image()).Sized(380, 380);
        return Kit.Window("ItemLog", Game.rowIds.UI_Album_Inventory, 2040,
                Kit.Row(14, RoomController.Rooms.Select(RoomTab)).With(new TabSelector())
                    .At(-175, 790).As(out TabSelector rooms),
                Kit.Text("", 300, 100, 72).At(340, 790).As(out Label count),
                new Node("Glow", new Box(Palette.Gold.WithAlpha(0.3f), Box.Round), picture).Sized(400, 400).At(-310, 490),
                Kit.Text("", 600, 380, 56).At(220, 490).As(out Label description),
                Carousel.Build(new(1000, 980), Page).At(0, -230).As(out Carousel pages))
            .At(0, -100)
            .With(new ItemLogWindow
            {
                pages = pages,
                rooms = rooms,
                SelectedItemImage = picture.With(TweenCaller.Bouncing(picture)).Get<Image>(),
                DescriptionLabel = description,
                ItemCountLabel = count,
            });
    }

    static Node RoomTab(int room)
    {
        var tab = Kit.Slot(150, 150, new Tab(),
            new Node("Frame", new Mask { CornerRadius = 42 }, new Node("Splash", new Image()).Sized(118, 118)).Sized(118, 118));
        // The window is looked up at the tap, because it joins the root only after the tabs have
        // been built.
        return Kit.Tappable(tab.Named($"RoomTab{room}"), () => tab.FindAbove<ItemLogWindow>()!.NewRoomSelected(room));
    }

    /// <summary>
    /// Nine slots in three columns give a 3 by 3 page; the pitch of 310 + 20 leaves 20 units
    /// between neighbours.
    /// </summary>
    static Node Page() =>
        Kit.Cells(3, new(SlotSize + 20), Enumerable.Range(0, ItemLogPage.totalSlots).Select(Slot)).With(new ItemLogPage());

    static Node Slot(int index)
    {
        var slot = Kit.Slot(SlotSize, SlotSize, new Node("Item", new Image()).Sized(280, 280).As(out Image item))
            .Named($"Slot{index}");
        return Kit.Tappable(slot, slot.Add(new ItemSlot { ItemRenderer = item }).OnTap);
    }
}
