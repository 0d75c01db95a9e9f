using SkiaSharp;

namespace Tikklo.Desktop;

/// <summary>Draws on the processor, straight into the memory that the window system shows.</summary>
internal sealed unsafe class CpuSurface : ISurface
{
    private readonly SDL_Window* window;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;

    /// <summary>Stands in for a window whose pixel format Skia cannot draw into, and is converted each frame.</summary>
    private SDL_Surface* converted;

    public CpuSurface(SDL_Window* window)
    {
        this.window = window;

        // Where the system takes plain pixels, keep SDL from showing them through an OpenGL that may be software itself.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }

        if (SDL_GetWindowSurface(window) is null)
        {
            throw new StartException($"The window cannot be drawn in: {SDL_GetError()}");
        }
    }

    public string Name => "cpu";

    public SKCanvas? BeginFrame()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            return null;
        }

        if (wrapped != (target->pixels, target->w, target->h))
        {
            Wrap(target);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        if (converted is not null)
        {
            SDL_BlitSurface(converted, null, SDL_GetWindowSurface(window), null);
        }

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(converted);
        converted = null;
    }

    private void Wrap(SDL_Surface* target)
    {
        Dispose();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            target = converted = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
    }
}
