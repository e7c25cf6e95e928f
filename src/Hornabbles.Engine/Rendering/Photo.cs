using Hornabbles.Engine.Scenes;
using SkiaSharp;

namespace Hornabbles.Engine.Rendering;

/// <summary>Renders the game as it stands into a sprite; the game's own photos leave out <see cref="LeftOutOfPhotos"/>.</summary>
public static class Photo
{
    /// <summary>The window as the player sees it, hints and all.</summary>
    public static Sprite OfScreen(int width = Screen.Width, int height = Screen.Height) =>
        Take(width, height, canvas => App.State<Renderer>().DrawScreen(canvas, Screen.Letterbox(width, height)));

    /// <summary>A rectangle of the screen, pixel for pixel, as the game photographs it.</summary>
    public static Sprite OfScreen(Rect area) => Take((int)MathF.Round(area.Width), (int)MathF.Round(area.Height), canvas =>
        App.State<Renderer>().DrawScreen(
            canvas, new Rect(-area.X, area.Max.Y - Screen.Height, Screen.Width, Screen.Height), forPhoto: true));

    /// <summary>The room without the interface, as a second camera with <paramref name="view"/> sees it.</summary>
    public static Sprite OfWorld(View view, int width, int height) => Take(Stage.Current.Root, width, height,
        Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(height / (2 * view.Size))
        * Matrix3x2.CreateTranslation(width / 2f, height / 2f));

    /// <summary>A node's rectangle with all that lies below the node, on or off the screen.</summary>
    public static Sprite Of(Node node, int width, int height) => Take(node, width, height,
        node.LocalMatrix.Inverse * Matrix3x2.CreateTranslation(-node.Rect.Min)
        * Matrix3x2.CreateScale(new Vector2(width, height) / node.Size));

    static Sprite Take(Node top, int width, int height, Matrix3x2 parentToPicture) => Take(width, height,
        canvas => App.State<Renderer>().DrawSubtree(canvas, new Rect(0, 0, width, height), top, parentToPicture));

    static Sprite Take(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        try
        {
            draw(surface.Canvas);
        }
        finally
        {
            App.State<RasterCache>().ReleasePhotos();
        }
        return Sprite.FromPixels(surface.Snapshot());
    }
}
