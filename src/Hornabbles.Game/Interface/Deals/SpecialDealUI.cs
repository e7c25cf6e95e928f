/*
 * Shows one of several room offers with its remaining time, and picks another offer when that time
 * has passed.
 */
using static GameTables.Game.rowIds;

namespace Hornabbles.Interface;

/// <summary>The room deal's window. Left open past its end, it goes on to another offer until midnight.</summary>
public sealed class SpecialDealUI : Component
{
    const string VariantKey = "RoomSpecialDeal";

    public required IReadOnlyList<Node> specialDeals { get; init; }
    public required Label TimeLeftLabel { get; init; }

    public static DateTime NextDealTime => Deal.Room.End;

    public string TimeLeft
    {
        get
        {
            // Reading the time has a side effect: past the end it saves a new offer and a new end
            // first, so the subtraction below uses the new end.
            if (NextDealTime < Clock.Now)
                TurnOver();
            var left = NextDealTime - Clock.Now;
            var form = LanguageForm.Current;
            return left.Days > 0
                ? form.Words(form.Amount(left.Days, General_ShortDays), form.Amount(left.Hours, General_ShortHours))
                : form.Words(form.Amount(left.Hours, General_ShortHours), form.Amount(left.Minutes, General_Minutes, true));
        }
    }

    public void SetDeal() => specialDeals.ShowOnly(Maths.Wrap(Prefs.GetInt(VariantKey), specialDeals.Count));

    protected override void OnEnable() => SetDeal();

    protected override void OnStep() => TimeLeftLabel.UpdateText(Deal.EndsIn(TimeLeft));

    void TurnOver()
    {
        var count = specialDeals.Count;
        // With no date set, any offer may come. Otherwise the step is 1 to count - 1, so the offer
        // changes: of three, number 2 goes to 3 or 4, which wraps to 0 or 1.
        var variant = NextDealTime == DateEvents.NotSet ? Dice.Range(0, count) : Prefs.GetInt(VariantKey) + Dice.Range(1, count);
        Prefs.SetInt(VariantKey, Maths.Wrap(variant, count));
        Deal.Room.Begin(Clock.Now.Date.AddDays(1));
        // SetDeal reads the variant back from the save, so it has to follow SetInt.
        SetDeal();
    }
}
