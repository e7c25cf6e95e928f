namespace Hornabbles.Interface;

/// <summary>Rescales its node on a screen at least twice as tall as it is wide.</summary>
public sealed class ScreenScaler : Component
{
    public required float TallScale { get; init; }

    public static bool isTallScreen(int width = Screen.Width, int height = Screen.Height) => height / width > 1;

    protected override void OnStart()
    {
        if (isTallScreen())
            Node.Scale = new(TallScale);
    }
}
