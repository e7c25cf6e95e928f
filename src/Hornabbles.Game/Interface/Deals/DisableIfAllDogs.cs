namespace Hornabbles.Interface;

/// <summary>Swaps an offer of dogs for something else in a room that has them all.</summary>
public sealed class DisableIfAllDogs : Component
{
    public Node[] toEnable { get; init; } = [];
    public Node[] toDisable { get; init; } = [];

    protected override void OnEnable()
    {
        var isAnyLeft = CatManager.LockedDogs.Count > 0;
        toEnable.SetActive(isAnyLeft);
        toDisable.SetActive(!isAnyLeft);
    }
}
