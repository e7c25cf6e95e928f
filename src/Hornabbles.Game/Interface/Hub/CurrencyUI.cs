/*
 * Keeps the coin, gem and fish labels in step with Inventory's change events, and bounces a
 * counter when its value comes in.
 */
namespace Hornabbles.Interface;

/// <summary>The counters at the top of the screen. Its start is what loads the wallet.</summary>
public sealed class CurrencyUI : Component
{
    public required Label coinLabel { get; init; }
    public required Label gemLabel { get; init; }
    public required Label fishLabel { get; init; }
    public required TweenCaller coinTween { get; init; }
    public required TweenCaller gemTween { get; init; }
    public required TweenCaller fishTween { get; init; }

    public void UpdateCoins(int value) => Show(value, coinLabel, coinTween);

    public void UpdateGems(int value) => Show(value, gemLabel, gemTween);

    /// <summary>
    /// Unlike coins and gems, fish are written without the language's number format, and bounce at
    /// zero too.
    /// </summary>
    public void UpdateFish(int value)
    {
        fishLabel.Text = $"{value}";
        fishTween.CallTween(0);
    }

    /// <summary>
    /// Joined on waking, so that the handlers are in place before the start below touches the
    /// inventory.
    /// </summary>
    protected override void OnWake()
    {
        Inventory.CoinCountChanged.Join(UpdateCoins);
        Inventory.GemCountChanged.Join(UpdateGems);
        Inventory.FishCountChanged.Join(UpdateFish);
    }

    protected override void OnStart() => Delay(0, () =>
    {
        // Adding nothing leaves the count alone; the coin label is left to CoinCountChanged, while
        // the gems are read and shown directly.
        Inventory.AddCoins(0);
        UpdateGems(Inventory.GemCount);
    });

    static void Show(int value, Label label, TweenCaller bounce)
    {
        label.Text = LanguageForm.Current.Number(value);
        if (value != 0)
            bounce.CallTween(0);
    }
}
