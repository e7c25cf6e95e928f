namespace Hornabbles.Interface;

/// <summary>Says, whenever it is shown, if what it offers has run out.</summary>
public sealed class DisableOnStat : Component
{
    public enum eDataStat { CatsLimit, Items }

    public eDataStat stat { get; init; }

    /// <summary>Raised with false too: the next room may still have dogs to give.</summary>
    public required Action<bool> DisableEvent { get; init; }

    protected override void OnEnable()
    {
        if (stat == eDataStat.CatsLimit)
            DisableEvent(CatManager.UnlockedCats.Count >= CatManager.MaxCats);
    }
}
