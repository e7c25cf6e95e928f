namespace Hornabbles.Interface;

/// <summary>Rearranges an item's reveal for its photo.</summary>
public sealed class ItemSettingsForShare : Component
{
    const float PhotoY = -180;
    const float RevealY = 700;

    public required Node rect { get; init; }

    /// <summary>The pictures, mask and particles that only the reveal has.</summary>
    public IReadOnlyList<Component> UIImages { get; init; } = [];

    public IReadOnlyList<Component> ShareImages { get; init; } = [];

    public void PrepareElements() => Pose(forPhoto: true);

    public void TerminateElements() => Pose(forPhoto: false);

    void Pose(bool forPhoto)
    {
        rect.Y = forPhoto ? PhotoY : RevealY;
        foreach (var part in UIImages)
            part.Enabled = !forPhoto;
        foreach (var part in ShareImages)
            part.Enabled = forPhoto;
    }
}
