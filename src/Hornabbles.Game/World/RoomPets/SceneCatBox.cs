/*
 * Shows a box whose label is redrawn when it is placed, when the gem count changes and when a pet
 * is unlocked, and which hides itself once no locked pet is left.
 */
namespace Hornabbles.World;

/// <summary>The box in a room that sells a new pet. Its label counts the gems towards the price.</summary>
public sealed class SceneCatBox(Label label) : Component, IClickHandler
{
    public void PlaceBox(Vector2 NewPosition)
    {
        Node.WorldPosition = NewPosition;
        DrawPrice();
    }

    public void EnableBox() => Node.Active = true;

    public void DisableBox() => Node.Active = false;

    public void OnClick(PointerEvent pointer) => MainMenu.TriggerNewPet();

    protected override void OnStart()
    {
        Inventory.GemCountChanged.Join(this, _ => DrawPrice());
        CatManager.CatUnlocked.Join(UpdateNewCatText);
    }

    void UpdateNewCatText(int unlockedCat)
    {
        DrawPrice();
        if (CatManager.LockedDogs.Count == 0)
            DisableBox();
    }

    /// <summary>
    /// Caps the first number at the price: with a price of 50, 80 gems read 50/50 and 20 read
    /// 20/50.
    /// </summary>
    void DrawPrice() =>
        label.Text = $"{Math.Min(Inventory.GemCount, CatPurchaser.Price)}/{CatPurchaser.Price}"
            + Inventory.GetEmojiCode(eCurrencyType.gem);
}
