namespace Hornabbles.Interface;

/// <summary>Puts the price of a dog of the current room on its node's label.</summary>
public sealed class ShowDogCost : Component
{
    protected override void OnEnable() =>
        Node.Get<Label>().Text = Inventory.PriceText(eCurrencyType.gem, ZEZ_NewDog.Price);
}
