using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>The stage's main loop, driven by a host.</summary>
/// <remarks>
/// One frame runs in this order: web results, a pending scene change, input, starts, fixed steps, updates, routines,
/// tweens, late updates, layout, the end of the frame, destruction.
/// </remarks>
public static class World
{
    private static IHost? host;

    /// <summary>Raised once everything has been destroyed, for owners of static state to let go of it.</summary>
    public static event Action? Stopped;

    public static bool IsRunning => host is not null;

    /// <summary>How many nodes are in the scene, active or not.</summary>
    public static int NodeCount => Scenes.Root.Descendants().Count();

    internal static IHost Host => host ?? throw new InvalidOperationException("The stage has not been started.");

    /// <exception cref="UnreadableFileException">The saves can't be read; the stage is then not started.</exception>
    public static void Start(IHost newHost)
    {
        if (host is not null)
        {
            throw new InvalidOperationException("The stage is already running.");
        }

        host = newHost;
        Dice.Seed(newHost.Seed);
        ParticleEmitter.Reseed();
        Clock.Reset(newHost.Time);
        App.Reset();
        Input.Reset();
        Resources.Reset();
        try
        {
            Store.Open(newHost.DataFolder);
            Preferences.Open(newHost.DataFolder);
        }
        catch (UnreadableFileException)
        {
            host = null;
            throw;
        }
    }

    /// <summary>Runs one frame that comes <paramref name="seconds"/> of real time after the last.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Http.DeliverResults();
        Scenes.ActivatePendingLoad();
        Input.Dispatch();

        Lifecycle.StartNewComponents();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Run(Phase.FixedStep);
            Routines.Resume(Phase.FixedStep);
        }

        Lifecycle.Run(Phase.Update);
        Routines.Resume(Phase.Update);
        Tweens.Advance();
        Lifecycle.Run(Phase.LateUpdate);
        Lifecycle.Run(Phase.Layout);
        Routines.Resume(Phase.EndOfFrame);
        Lifecycle.Run(Phase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Voice.AdvanceAll();
        Preferences.Save();
    }

    /// <summary>Draws the logical screen into <paramref name="viewport"/>, which is in the canvas's pixels.</summary>
    public static void Draw(SKCanvas canvas, SKRect viewport) => Renderer.Draw(canvas, viewport);

    public static void SetFocus(bool focused)
    {
        if (App.HasFocus == focused)
        {
            return;
        }

        App.HasFocus = focused;
        if (!focused)
        {
            Input.Cancel();
        }

        Lifecycle.Broadcast(static component => component.HearFocus(App.HasFocus));
        Preferences.Save();
    }

    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
        {
            return;
        }

        App.IsPaused = paused;
        Lifecycle.Broadcast(static component => component.HearPause(App.IsPaused));
        Preferences.Save();
    }

    /// <summary>Ends the game in good order: focus loss, pause, quit, and then everything is destroyed.</summary>
    public static void Stop()
    {
        if (host is null)
        {
            return;
        }

        SetFocus(false);
        SetPaused(true);
        Lifecycle.Broadcast(component => component.HearQuit());
        Scenes.Reset();
        Routines.Reset();
        Tweens.Reset();
        Lifecycle.Reset();
        Http.AbortAll();
        Preferences.Save();
        Stopped?.Invoke();
        host = null;
    }
}
