namespace Hornabbles.Interface;

public enum eProductType { none, cat }

/// <summary>Adds to a label how much of the next pet's price the player has.</summary>
public sealed class LocalizedCounter : Component
{
    public required LanguageLocalize lLocalizer { get; init; }
    public required eCurrencyType type { get; init; }
    public eProductType productType { get; init; }

    /// <summary>The most that is counted, unless the product is a pet: then its price is.</summary>
    public int MaxCount { get; init; } = 15;

    public bool Before { get; init; }

    protected override void OnWake()
    {
        lLocalizer.TextChanged.Join(Draw);
        Draw(lLocalizer);
    }

    void Draw(LanguageLocalize source)
    {
        var owned = type switch { eCurrencyType.gem => Inventory.GemCount, eCurrencyType.coin => Inventory.GoldCount, _ => 0 };
        var most = productType == eProductType.cat ? CatPurchaser.Price : MaxCount;
        var counter = $"{Math.Min(owned, most)}/{CatPurchaser.Price}{Inventory.GetEmojiCode(type)}";
        var text = LanguageWizard.GetGameText(source.id) + source.addAtTheEnd;
        source.label.Text = Before ? counter + text : $"{text} \n{counter}";
    }
}
