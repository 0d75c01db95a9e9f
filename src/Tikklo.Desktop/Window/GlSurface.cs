/*
 * Lets Skia draw into the window's own OpenGL framebuffer. The order of calls matters:
 * RequestFormat before the window is created, TryCreate on that window, then BeginFrame, drawing
 * and Present for each frame, and Dispose while the window still exists. IsSoftware lets the
 * caller turn down a driver that renders on the processor and open a window without OpenGL
 * instead.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tikklo.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    /// <summary>
    /// Asked of SDL and declared to Skia, so both must use this one value.
    /// </summary>
    private const int StencilBits = 8;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic", "basic render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        // Needs a current context, which SDL_GL_CreateContext has left in place.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Name = $"gl ({Marshal.PtrToStringUTF8(getString(GlRenderer))})";
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False on a Linux without a graphics device, where only to ask OpenGL would load a whole software driver.</summary>
    public static bool MayHaveHardware =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public string Name { get; }

    /// <summary>
    /// Searches the driver's own description inside Name: "gl (llvmpipe)" contains "llvmpipe", so
    /// it counts as software.
    /// </summary>
    public bool IsSoftware => SoftwareDrivers.Any(driver => Name.Contains(driver, StringComparison.OrdinalIgnoreCase));

    /// <summary>Says what Skia needs of OpenGL, which SDL must know before it creates the window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            return new GlSurface(window, context, skia);
        }

        // Only the context is undone here; the window remains the caller's to destroy.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // On the first frame target is null, so its width differs from any number and the right
        // side isn't evaluated. Later only a new size rebuilds: 1280x720 to 1280x800 does, by its
        // height.
        if (target?.Width != width || target.Height != height)
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // OpenGL counts rows from the bottom; with a top-left origin the picture would be
            // upside down.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds back its drawing commands, so they must reach OpenGL before the buffers swap.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Frees Skia's OpenGL objects, which needs the context alive, so the context is destroyed
        // last.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX answers every name with an address, and Skia would crash calling the EGL functions that it then believes in.</summary>
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
