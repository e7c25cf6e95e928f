using SkiaSharp;

namespace Hornabbles.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>A canvas of the window's size in pixels, or null when nothing can be drawn just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
