namespace Hornabbles.Engine.Rendering;

/// <summary>A look at a world: the point in the middle of the screen, and half the height seen, in world units.</summary>
public readonly record struct View(Vector2 Center, float Size)
{
    /// <summary>How every canvas is seen.</summary>
    public static readonly View Canvas = new(Vector2.Zero, Ui.Canvas.Height / Ui.Canvas.UnitsPerWorldUnit / 2);

    /// <summary>From the middle of the screen to its top right corner, in world units.</summary>
    public Vector2 Extent => new Vector2(Screen.Aspect, 1) * Size;

    public Vector2 ToScreen(Vector2 world) => (world - Center) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Center;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Center) * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    float PixelsPerUnit => Screen.Height / (2 * Size);
}
