using SkiaSharp;

namespace Tikklo.Desktop;

/// <summary>The game's one window, which shows the logical screen at the display's real pixel density.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Word Tikklo";

    private static readonly SKColor BarColor = new(0x14, 0x20, 0x4a);

    private readonly ISurface surface;
    private SDL_Window* window;

    public GameWindow()
    {
        StartVideo();
        surface = Open(Environment.GetEnvironmentVariable(RendererVariable));
    }

    public string Renderer => surface.Name;

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Letterbox(width, height);
        }
    }

    /// <summary>Shows a message in a box of the system's own, which needs no window, and waits until the player closes it.</summary>
    /// <remarks>Where no display can be opened there is no box, and this returns at once.</remarks>
    public static void Alert(string message)
    {
        ChooseDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, MessageLines.Wrap(message), null);
    }

    /// <summary>The screen point under a position of the mouse.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Draw()
    {
        if (Is(SDL_WindowFlags.SDL_WINDOW_OCCLUDED) || surface.BeginFrame() is not { } canvas)
        {
            return;
        }

        var viewport = Letterbox.Viewport;
        canvas.Save();
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        canvas.Clear(BarColor);
        canvas.Restore();
        World.Draw(canvas, viewport);
        surface.Present();
    }

    public void SetTextInput(bool wanted) => _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void SetIcon(string pngFile)
    {
        var icon = SDL_LoadPNG(pngFile);
        if (icon is null)
        {
            StageLog.Warning($"The window has no icon: {SDL_GetError()}");
            return;
        }

        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(window) & state) != 0;
}
