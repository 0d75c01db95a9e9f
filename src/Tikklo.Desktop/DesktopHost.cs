using System.Diagnostics;

namespace Tikklo.Desktop;

/// <summary>Runs the stage in a window, with the system's clock, speakers and browser.</summary>
internal sealed partial class DesktopHost(string dataFolder, LogFile log) : IHost, IDisposable
{
    private readonly QuitSignals signals = new();
    private readonly GameWindow window = new();
    private readonly FramePacer pacer = new();
    private AudioDevice? audio;
    private bool quitting;
    private string? failure;

    public TimeProvider Time => TimeProvider.System;

    public int Seed { get; } = Random.Shared.Next();

    public string DataFolder => dataFolder;

    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>Starts the game and runs frames until it is closed.</summary>
    /// <exception cref="StartException">The game has given up.</exception>
    public void Run(Action startGame)
    {
        try
        {
            World.Start(this);
        }
        catch (UnreadableFileException unreadable)
        {
            // As with a second copy on the same saves, the game doesn't begin anew over them; the window is open by now.
            throw new StartException(unreadable.Message);
        }

        try
        {
            startGame();
            ShowFirstFrame();
            CheckContent();
            RunFrames();
        }
        finally
        {
            World.Stop();
        }

        if (failure is not null)
        {
            throw new StartException(failure);
        }
    }

    public void Log(LogLevel level, string message) => log.Write(level, message);

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log(LogLevel.Warning, $"The system could not open a {address.Scheme} address.");
        }
    }

    public void SetTextInput(bool wanted) => window.SetTextInput(wanted);

    public void RequestQuit() => quitting = true;

    public void GiveUp(string reason) => (failure, quitting) = (failure ?? reason, true);

    public void Dispose()
    {
        audio?.Dispose();
        window.Dispose();
        signals.Dispose();
    }

    /// <summary>Whatever the first picture can do without comes after it.</summary>
    private void ShowFirstFrame()
    {
        World.Step(0);
        window.Draw();
        var drawn = DateTime.Now;

        window.SetIcon(Path.Combine(ContentFolder, "Icon.png"));
        audio = AudioDevice.TryOpen();
        using var process = Process.GetCurrentProcess();
        Log(LogLevel.Info, $"Drawing with {window.Renderer}; first frame after {(drawn - process.StartTime).TotalMilliseconds:F0} ms.");
    }

    /// <summary>Behind the splash, and so before anything that is read from a damaged file can find its way into a save.</summary>
    private void CheckContent()
    {
        if (PackManifest.FindDamagedFile(ContentFolder) is { } file)
        {
            App.GiveUp($"The file Content/{file} is missing or damaged. Please install the game again; your progress is safe.");
        }
    }

    private void RunFrames()
    {
        long lastFrame = Stopwatch.GetTimestamp();
        for (HandleEvents(); !quitting; HandleEvents())
        {
            if (App.IsPaused || !(App.HasFocus || App.RunInBackground))
            {
                Rest();
                continue;
            }

            audio?.Resume();
            long now = Stopwatch.GetTimestamp();
            World.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            window.Draw();
            window.KeepsScreenAwake = App.KeepScreenAwake;
            pacer.Wait(App.TargetFrameRate);
        }
    }

    /// <summary>Sleeps, in silence, until something happens.</summary>
    private unsafe void Rest()
    {
        audio?.Pause();
        SDL_WaitEvent(null);
    }
}
