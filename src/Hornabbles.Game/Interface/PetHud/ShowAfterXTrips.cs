namespace Hornabbles.Interface;

/// <summary>Decides, whenever it is shown, if the player has come far enough for a feature.</summary>
public sealed class ShowAfterXTrips : Component
{
    public required Node toSHow { get; init; }
    public required int tripsNeeded { get; init; }

    protected override void OnEnable() => toSHow.Active = CatTravelController.TravelCount >= tripsNeeded;
}
