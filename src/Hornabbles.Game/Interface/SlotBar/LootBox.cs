namespace Hornabbles.Interface;

public enum LootBoxKind { Item, Gold, Memento }

/// <summary>The box that a slot's loot comes in, with a lid that can come off.</summary>
public sealed class LootBox(Image body, Image cover) : Component
{
    public Node Cover => cover.Node;

    public static Node Build(float size)
    {
        var (body, cover) = (new Image(), new Image());
        return new Node("LootBox", new LootBox(body, cover), new Node("Body", body).Sized(size, size),
            new Node("Cover", cover).Sized(size, size));
    }

    /// <summary>An item that its room already has is worth coins.</summary>
    public static LootBoxKind KindFor(CatSlot slot) => slot.GetStealObject(0) switch
    {
        eTheftTypes.Memento => LootBoxKind.Memento,
        eTheftTypes.GenericItem when !ItemManager.IsItemUnlocked(slot.GetStealValue(0), slot.GetRoomOrigin()) => LootBoxKind.Item,
        _ => LootBoxKind.Gold,
    };

    public void Show(LootBoxKind kind) =>
        (body.Sprite, cover.Sprite) = (Content.Sprite($"Slots/{kind}Body"), Content.Sprite($"Slots/{kind}Cover"));
}
