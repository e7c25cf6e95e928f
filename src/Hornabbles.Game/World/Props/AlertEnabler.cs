namespace Hornabbles.World;

/// <summary>A mark that goes away once it has been noticed.</summary>
public sealed class AlertEnabler : Component
{
    public required Node AlertImage { get; init; }

    public void OnTap() => AlertImage.Active = false;
}
