/*
 * Lets Skia draw through OpenGL into an SDL window's back buffer. TryCreate makes a context,
 * decides whether it is worth using and returns null if not, leaving the window to the caller.
 * Begin keeps one Skia surface on the window's framebuffer for as long as the size stays the same,
 * and Present flushes and swaps.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hornabbles.Desktop;

sealed unsafe class GpuSurface : ISurface
{
    public const int StencilBits = 8;

    const uint RendererName = 0x1F01;

    /// <summary>OpenGL drivers that only imitate a graphics card, several times slower than drawing directly.</summary>
    static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>HORNABBLES_GPU=0 or 1 overrides the choice.</summary>
    public static GpuSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        // A set value other than 1 turns the card down. Only when the variable is unset is the
        // renderer's name examined, which needs the context made above.
        var isWanted = Environment.GetEnvironmentVariable("HORNABBLES_GPU") is { } choice ? choice == "1" : !IsImitation();
        if (isWanted && GRGlInterface.Create(Function) is { } functions && GRContext.CreateGl(functions) is { } skia)
            return new GpuSurface(window, gl, skia);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKSurface? Begin(int width, int height)
    {
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            DropSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    /// <summary>What a swap leaves in the back buffer is not known here, so a frame that changes draws all.</summary>
    public Repaint Repaint => Repaint.AllIfChanged;

    public void Present(IReadOnlyList<SKRectI> drawn)
    {
        // Skia queues its commands, so without the flush the swap could show an unfinished frame.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        // Skia releases its OpenGL objects here, so the OpenGL context has to outlive it.
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // GLX answers any name with an address, and Skia would call the EGL ones.
    static nint Function(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsImitation()
    {
        var getString = (delegate* unmanaged<uint, nint>)Function("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        // A driver that gives no name counts as an imitation. Part of the name is enough for a
        // match, but case matters.
        return renderer is null || Imitations.Any(renderer.Contains);
    }

    void DropSurface()
    {
        // The fields still hold the disposed objects afterwards, so a caller must replace them or
        // be done with this GpuSurface.
        surface?.Dispose();
        target?.Dispose();
    }
}
