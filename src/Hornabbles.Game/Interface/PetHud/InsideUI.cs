namespace Hornabbles.Interface;

/// <summary>What is shown while the dog is at home: its heart, from the first completed trip on.</summary>
public sealed class InsideUI : Component
{
    public required Node heart { get; init; }

    protected override void OnEnable() => heart.Active = CatTravelController.TravelCount > 0;
}
