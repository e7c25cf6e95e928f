/*
 * Lets Skia draw on the processor and brings the result into an SDL window. Begin picks one of two
 * modes for each frame: it wraps the window's own pixels when their size and format suit, or else
 * keeps a buffer of its own that Present blits across. The fields record what the Skia surface was
 * built on, so that it is rebuilt when that changes. A frame calls Begin, draws, then calls
 * Present with the drawn areas.
 */
using SkiaSharp;

namespace Hornabbles.Desktop;

sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SDL_Surface* shown;
    nint shownPixels;
    SKSurface? surface;

    /// <summary>Where the window's own pixels are laid out as the canvas's, it draws on them, and nothing is copied.</summary>
    bool IsDirect => pixels is null && shown is not null;

    public SKSurface? Begin(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && IsLikeCanvas(target, width, height))
        {
            // The pixel address is compared too, since SDL could rebuild the pixels behind the
            // same struct and leave the Skia surface on old memory.
            if (target != shown || target->pixels != shownPixels || surface is null)
            {
                Dispose();
                shown = target;
                shownPixels = target->pixels;
                surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), target->pixels, target->pitch);
            }
            return surface;
        }
        if (IsDirect || pixels is null || (pixels->w, pixels->h) != (width, height))
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // After a failed allocation Begin returns null, and the next one tries again because
            // pixels is still null.
            surface = pixels is null
                ? null
                : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return surface;
    }

    public Repaint Repaint => Repaint.Changes;

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        // SDL converts, should the window's pixels have another format.
        var target = IsDirect ? shown : SDL_GetWindowSurface(window);
        if (target is null)
            return;
        var areas = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            areas[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
            if (!IsDirect)
                SDL_BlitSurface(pixels, &areas[i], target, &areas[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, areas, drawn.Count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        // This destroys the own buffer, if there is one. The window surface in shown belongs to
        // SDL and is merely forgotten.
        SDL_DestroySurface(pixels);
        pixels = null;
        shown = null;
        shownPixels = 0;
    }

    static bool IsLikeCanvas(SDL_Surface* target, int width, int height) =>
        (target->w, target->h) == (width, height)
        && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
}
