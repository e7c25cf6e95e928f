using SkiaSharp;

namespace Hornabbles.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>A surface of the window's size in pixels, or null when nothing can be drawn just now.</summary>
    SKSurface? Begin(int width, int height);

    /// <summary>How much a frame must draw: the whole of it where the last frame's pixels are lost.</summary>
    Repaint Repaint { get; }

    /// <summary>Shows the pixels drawn since the last frame.</summary>
    void Present(IReadOnlyList<SKRectI> drawn);
}
