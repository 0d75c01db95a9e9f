namespace Tikklo.Game;

/// <summary>Relays the application's focus, pause, quit and back key to the game's listeners.</summary>
public sealed class ApplicationMgr : SceneSingleton<ApplicationMgr>
{
    private readonly List<Action<bool>> focusActions = [];
    private readonly List<Action<bool>> pauseActions = [];

    public event Action? AndroidBackListener;

    public event Action? Quitting;

    /// <summary>An advert or a store visit that took place inside the game's own window has ended, so no resume will follow it.</summary>
    public event Action? ReturnedWithoutResume;

    /// <summary>While set, takes the back key in place of <see cref="AndroidBackListener"/>.</summary>
    public Action? BackKeyOverride { get; set; }

    public void RegisterApplicationFocus(Action<bool>? focusAction)
    {
        if (focusAction is not null)
        {
            focusActions.Add(focusAction);
        }
    }

    public void UnregisterApplicationFocus(Action<bool> focusAction) => focusActions.Remove(focusAction);

    /// <summary>Adds a listener, once. The last one registered hears of a pause, and of a resume, first.</summary>
    public void RegisterApplicationPause(Action<bool>? pauseAction)
    {
        if (pauseAction is not null && !pauseActions.Contains(pauseAction))
        {
            pauseActions.Add(pauseAction);
        }
    }

    public void UnregisterApplicationPause(Action<bool> pauseAction) => pauseActions.Remove(pauseAction);

    public Reachability NetwordkState() => OutsideSdks.Current.Device.Reachability;

    public void ReportReturnWithoutResume() => ReturnedWithoutResume?.Invoke();

    protected override void OnAppFocus(bool focused)
    {
        Debugger.LogDInfo("application focus: " + (focused ? "true" : "false"));
        foreach (Action<bool> action in focusActions.ToArray())
        {
            action(focused);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        Debugger.LogDInfo("application pause: " + (paused ? "true" : "false"));
        foreach (Action<bool> action in Enumerable.Reverse(pauseActions))
        {
            action(paused);
        }
    }

    protected override void OnAppQuit() => Quitting?.Invoke();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back))
        {
            (BackKeyOverride ?? AndroidBackListener)?.Invoke();
        }
    }
}
