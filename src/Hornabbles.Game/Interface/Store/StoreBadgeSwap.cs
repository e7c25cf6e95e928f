namespace Hornabbles.Interface;

/// <summary>A store's badge, grey until told otherwise.</summary>
public sealed class StoreBadgeSwap : Component
{
    public required Image img { get; init; }
    public required Sprite badge { get; init; }
    public Sprite? badgeGray { get; init; }

    /// <summary>The alternative store wants its badge in colour always.</summary>
    public bool IsAlternativeStore { get; init; }

    public void SetBadgeColor(bool value) => img.Sprite = value || IsAlternativeStore ? badge : badgeGray ?? badge;

    protected override void OnEnable() => SetBadgeColor(false);
}
