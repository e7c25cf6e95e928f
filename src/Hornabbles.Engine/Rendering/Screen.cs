namespace Hornabbles.Engine.Rendering;

/// <summary>The screen that pointer positions are given in, origin at the bottom left, at any size of window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);

    public static string Resolution => $"{Width} x {Height} @ {1 / Time.Frame:0}Hz";

    /// <summary>The largest whole-pixel rectangle of the screen's shape, centred in a window.</summary>
    public static Rect Letterbox(int windowWidth, int windowHeight)
    {
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(height * Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From the screen to a viewport's pixels, y down.</summary>
    public static Matrix3x2 ToViewport(Rect viewport) =>
        new(viewport.Width / Width, 0, 0, -viewport.Height / Height, viewport.X, viewport.Max.Y);
}
