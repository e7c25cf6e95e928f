namespace Hornabbles.Interface;

/// <summary>A marker that crosses its parent, left to right, as a slot's trip goes by.</summary>
public sealed class CatTraveler : Component
{
    public required int TravelID { get; init; }
    public required Node Icon { get; init; }
    public Label? timeLabel { get; init; }

    public float TravelValue { get; private set; }

    protected override void OnStep()
    {
        var slot = CatSlotsActions.Instance.GetSlot(TravelID);
        Icon.Active = slot.OnTheft();
        if (!Icon.Active)
            return;
        timeLabel?.Text = slot.GetTimeLeft();
        TravelValue = Maths.InverseLerp(slot.GetTotalSpanSeconds(), 0, slot.GetRawTimeLeft());
        Node.X = Maths.Lerp(Node.Parent!.Rect.X, Node.Parent.Rect.Max.X, TravelValue);
    }
}
