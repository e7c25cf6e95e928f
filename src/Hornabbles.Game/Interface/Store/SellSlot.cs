/*
 * Trades currency for one unit of a product, or hands out the gems of the current streak day when
 * costType is free. OnTap spends, pays out, advances the day if daily, redraws and then raises
 * OnExchanged; a failed Spend raises OnNoMoney and changes nothing else here. The streak lives in
 * Prefs, so slots share it, and Draw is also where a finished week starts over.
 */
namespace Hornabbles.Interface;

/// <summary>An offer of one unit for a price, or, when free, the next day of a week of daily gems. In no shipped scene.</summary>
public sealed class SellSlot : Component
{
    const string DayKey = "TotalDailyRewards";
    const string FirstWeekDoneKey = "FirstWeekReward";

    static readonly int[] FirstWeekRewards = [1, 2, 1, 1, 1, 1, 3];
    static readonly int[] WeekRewards = [1, 1, 1, 1, 1, 1, 2];

    /// <summary>By currency type.</summary>
    static readonly Color[] bgColors = [Palette.Gold, Palette.Pink, Palette.Mint, Palette.Sky];

    public static int DailyDay => Math.Max(0, Prefs.GetInt(DayKey));
    public static bool isDailyStreakCompleted => DailyDay >= WeekRewards.Length;
    /// <summary>
    /// Holds until the first reset of the streak stores the key: the seventh day pays 3 in the
    /// first week and 2 in later ones.
    /// </summary>
    public static bool FirstWeek => !Prefs.Has(FirstWeekDoneKey);

    public required eCurrencyType productType { get; init; }
    public required eCurrencyType costType { get; init; }
    public int costValue { get; init; } = 100;
    public required Label ProductLabel { get; init; }
    public required Label CostLabel { get; init; }
    public required Image productImage { get; init; }
    public required Graphic button { get; init; }
    public required Graphic PriceBg { get; init; }
    public Node? dailyRewardTitle { get; init; }
    public IReadOnlyList<DailyRewardDay> allDailyRewards { get; init; } = [];
    public Event<SellSlot> OnExchanged { get; } = new();
    public Event<SellSlot> OnNoMoney { get; } = new();

    bool IsDaily => costType == eCurrencyType.free;
    int productValue => IsDaily ? GetRewardQuantity(DailyDay) : 1;

    /// <summary>
    /// The day must be from 0 to 6, as it indexes a table of seven; Draw resets a finished streak
    /// before asking.
    /// </summary>
    public static int GetRewardQuantity(int day) => (FirstWeek ? FirstWeekRewards : WeekRewards)[day];

    public static Sprite GetRewardSprite(int day) => Content.Sprite($"Store/Gems_{GetRewardQuantity(day)}");

    public static void ResetDailyRewardStreak()
    {
        Prefs.SetInt(DayKey, 0);
        Prefs.SetFlag(FirstWeekDoneKey);
    }

    public void OnTap()
    {
        if (costType == eCurrencyType.fiat)
            return;
        if (!Inventory.Spend(costType, costValue))
        {
            OnNoMoney.Raise(this);
            return;
        }
        // Paid before the day moves on, because productValue reads DailyDay: a first tap in the
        // first week pays 1, but would pay 2 after the step.
        ParticleManager.instance.PayOut(productType, productValue, productValue, Node);
        // The sum is made in long and saturated, so a stored int.MaxValue stays there instead of
        // wrapping to a negative day.
        if (IsDaily)
            Prefs.SetInt(DayKey, int.CreateSaturating(DailyDay + 1L));
        Draw();
        OnExchanged.Raise(this);
    }

    public void SetInteractable(bool isInteractable)
    {
        if (!isInteractable)
            button.Color = PriceBg.Color = Palette.Faint;
    }

    protected override void OnWake()
    {
        (button.Color, PriceBg.Color) = (bgColors[(int)productType], bgColors[(int)costType]);
        dailyRewardTitle?.Active = IsDaily;
    }

    protected override void OnEnable() => Draw();

    void Draw()
    {
        // After the seventh claim DailyDay is 7, past the end of the table, so it must return to 0
        // before any reward is looked up below.
        if (isDailyStreakCompleted)
            ResetDailyRewardStreak();
        // With DailyDay at 2, cells 0 and 1 get the check and the rest show their gems.
        foreach (var (day, cell) in allDailyRewards.Index())
            cell.SetUsed(day >= DailyDay, day >= DailyDay ? GetRewardSprite(day) : Content.Sprite("Icons/Check"));
        if (costType == eCurrencyType.fiat)
            return;
        (productImage.Sprite, ProductLabel.Text) = (GetRewardSprite(IsDaily ? DailyDay : 0), $"{productValue}");
        CostLabel.UpdateText(IsDaily
            ? LanguageWizard.GetGameText(Game.rowIds.General_Free)
            : Inventory.GetEmojiCode(costType) + LanguageForm.Current.Number(costValue, "###,###"));
    }
}
