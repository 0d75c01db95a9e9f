namespace Tikklo.Desktop;

internal sealed unsafe partial class GameWindow
{
    private const string RendererVariable = "TIKKLO_RENDERER";
    private const float ShareOfDesktop = 0.85f;
    private const int SmallestHeight = 400;

    /// <summary>Hidden until it is settled how it is drawn, since a window made for OpenGL may have to be made again.</summary>
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "WordTikklo");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Through XInput2, a quick click arrives twice under a window manager that replays clicks, and would undo itself.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        ChooseDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartException($"There is no display to open a window on ({SDL_GetError()}).");
        }
    }

    /// <summary>The same for the window and for a message box shown before it, which SDL would seek among all it knows.</summary>
    private static void ChooseDriver()
    {
        // Left to choose, SDL would settle for the bare console, or for a window that nobody can see.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }
    }

    private static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);

    private ISurface Open(string? renderer) => renderer switch
    {
        "cpu" => OpenOnCpu(),
        "gl" => TryOpenOnGl(evenInSoftware: true) ?? throw new StartException($"OpenGL cannot be used here ({SDL_GetError()})."),
        null or "" => (GlSurface.MayHaveHardware ? TryOpenOnGl(evenInSoftware: false) : null) ?? (ISurface)OpenOnCpu(),
        _ => throw new StartException($"{RendererVariable} must be gl or cpu."),
    };

    private CpuSurface OpenOnCpu()
    {
        if (!TryCreate(Style))
        {
            throw new StartException($"The window cannot be opened ({SDL_GetError()}).");
        }

        SDL_ShowWindow(window);
        return new CpuSurface(window);
    }

    private GlSurface? TryOpenOnGl(bool evenInSoftware)
    {
        GlSurface.RequestFormat();
        if (!TryCreate(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL))
        {
            return null;
        }

        var gl = GlSurface.TryCreate(window);
        if (gl is not null && (evenInSoftware || !gl.IsSoftware))
        {
            SDL_ShowWindow(window);
            return gl;
        }

        gl?.Dispose();
        SDL_DestroyWindow(window);
        return null;
    }

    private bool TryCreate(SDL_WindowFlags style)
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop);
        int height = Math.Max(SmallestHeight, (int)(desktop.h * ShareOfDesktop));
        window = SDL_CreateWindow(Title, WidthFor(height), height, style);
        if (window is null)
        {
            return false;
        }

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        return true;
    }
}
