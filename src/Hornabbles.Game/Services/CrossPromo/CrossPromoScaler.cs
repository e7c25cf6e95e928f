namespace Hornabbles.Services;

/// <summary>Scales a layout that was made for another screen to this one.</summary>
public sealed class CrossPromoScaler : Component
{
    public float originalWidth { get; init; } = 1024;

    protected override void OnStart()
    {
        var factor = Math.Max(Screen.Width, Screen.Height) / originalWidth;
        (Node.Scale, Node.Position) = (new(factor), Node.Position * factor);
    }
}
