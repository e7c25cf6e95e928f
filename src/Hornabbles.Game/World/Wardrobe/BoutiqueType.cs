namespace Hornabbles.World;

/// <summary>The catalogue of one type of wearable.</summary>
public sealed class BoutiqueType
{
    /// <summary>The order is save format: what is bought and worn is saved as a place in this list.</summary>
    public List<BoutiqueSObject> Clothes { get; init; } = [];

    public BoutiqueSObject? GetWereable(int id) => Clothes.ElementAtOrDefault(id);
}
