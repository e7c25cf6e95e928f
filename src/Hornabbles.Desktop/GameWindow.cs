/*
 * Opens the game's window, chooses how frames reach it and converts mouse positions to the game's
 * screen. The constructor first tries an OpenGL window with a GpuSurface, and failing that opens a
 * plain one for a CpuSurface. From then on Draw works through ISurface alone: Begin gives a
 * canvas, the app draws on it, and Present shows the changed areas. Mouse input uses window units
 * while drawing uses pixels, so the two sizes must not be mixed.
 */
using SkiaSharp;

namespace Hornabbles.Desktop;

sealed class DisplayException(string message) : Exception(message);

/// <summary>A resizable portrait window, drawn by the graphics card where there is one and by the processor where not.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int UsualHeight = 960;
    const int LeastHeight = 320;
    const int IconSize = 128;

    readonly SDL_Window* window;
    readonly ISurface surface;

    public GameWindow(string title, Sprite icon)
    {
        // SDL reads this attribute when it creates an OpenGL window, so it has to be set before
        // Open.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuSurface.StencilBits);
        window = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GpuSurface.TryCreate(window) is { } gpu)
        {
            surface = gpu;
        }
        else
        {
            // The OpenGL window may have opened and only its surface been turned down, so it is
            // closed before the plain one opens.
            SDL_DestroyWindow(window);
            // On X11 this keeps SDL from showing the window surface by way of the graphics card,
            // and it must be set before that surface is first requested.
            if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            window = Open(title, 0);
            surface = window is not null
                ? new CpuSurface(window)
                : throw new DisplayException($"No window opens: {SDL_GetError()}");
        }
        SDL_SetWindowMinimumSize(window, (int)(LeastHeight * Screen.Aspect), LeastHeight);
        SetIcon(icon);
        SDL_ShowWindow(window);
    }

    /// <summary>In the units that SDL reports the mouse in, which on a dense screen are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public bool TakesText
    {
        set
        {
            // The game loop sets this after its frames, so SDL is called only when the state
            // differs.
            if (value != SDL_TextInputActive(window))
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public static void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public Vector2 ToScreen(Vector2 mouse) =>
        Vector2.Transform(mouse, Screen.ToViewport(Screen.Letterbox((int)Size.X, (int)Size.Y)).Inverse);

    /// <summary>Draws and shows what changed since the last frame; nothing when nothing did.</summary>
    /// <param name="all">The window lost what it showed, as when it was covered.</param>
    public void Draw(App app, bool all = false)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface.Begin(width, height) is not { } drawing)
            return;
        var drawn = app.Draw(drawing, Screen.Letterbox(width, height), all ? Repaint.All : surface.Repaint);
        if (drawn.Count > 0)
            surface.Present(drawn);
    }

    public void Dispose()
    {
        // The surface goes first, since it was built on the window.
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Open(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // A failed scale query gives 0, which Max raises to 1. At scale 1 with 768 usable units,
        // 960 is cut to 768 * 0.92 = 706.56, and the window opens 706 high.
        var height = UsualHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, usable.h * 0.92f);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)MathF.Round(height * Screen.Aspect), (int)height, flags);
    }

    void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterize(new Vector2(IconSize) / icon.Size);
        var pixels = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // SDL's icon pixels carry straight alpha, so ReadPixels is asked for unpremultiplied
        // colours.
        var format = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }
}
