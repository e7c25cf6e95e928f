namespace Hornabbles.Interface;

/// <summary>What can be done while the dog is away, offered step by step as the trips add up.</summary>
public sealed class OutsideUI : Component
{
    const int TripsForBell = 6;
    const int TripsForGames = 2;

    public required Node bell { get; init; }

    /// <summary>The bell's price, which the free first ring does not show.</summary>
    public required Node bellTxt { get; init; }

    public required Node minigames { get; init; }

    protected override void OnEnable()
    {
        bell.Active = CatTravelController.TravelCount >= TripsForBell;
        bellTxt.Active = Doggo.HasUsedFreeBell;
        minigames.Active = CatTravelController.TravelCount >= TripsForGames;
    }
}
