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

    public void Present()
    {
        // SDL converts, should the window's pixels have another format.
        if (SDL_GetWindowSurface(window) is var shown && shown is not null && SDL_BlitSurface(pixels, null, shown, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
