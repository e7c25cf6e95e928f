namespace Hornabbles.Interface;

/// <summary>Keeps the home dog's menu short for the first trips.</summary>
public sealed class DogMenuShow : Component
{
    public required Node before { get; init; }
    public required Node after { get; init; }
    public int trips { get; init; } = 5;

    protected override void OnEnable()
    {
        after.Active = CatTravelController.TravelCount >= trips;
        before.Active = !after.Active;
    }
}
