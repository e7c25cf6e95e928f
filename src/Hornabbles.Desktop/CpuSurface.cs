using SkiaSharp;

namespace Hornabbles.Desktop;

sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is null || (pixels->w, pixels->h) != (width, height))
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = pixels is null
                ? null
                : SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return surface?.Canvas;
    }

    public Repaint Repaint => Repaint.Changes;

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        // SDL converts, should the window's pixels have another format.
        if (SDL_GetWindowSurface(window) is not (var shown and not null))
            return;
        var areas = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            areas[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
            SDL_BlitSurface(pixels, &areas[i], shown, &areas[i]);
        }
        SDL_UpdateWindowSurfaceRects(window, areas, drawn.Count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
