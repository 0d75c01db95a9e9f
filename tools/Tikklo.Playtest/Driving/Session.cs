namespace Tikklo.Playtest;

/// <summary>One player's time with the real game on the headless host. Its saves outlive restarts.</summary>
public sealed partial class Session : IDisposable
{
    private readonly RunOptions options;
    private readonly string dataFolder;
    private int launches;

    private Session(RunOptions options)
    {
        this.options = options;
        dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("tikklo-").FullName;
        var start = options.Date is { } day ? new DateTimeOffset(day, new TimeOnly(12, 0), TimeSpan.Zero) : HeadlessHost.DefaultStart;
        if (options.Level > 0)
        {
            using var host = new HeadlessHost(dataFolder, options.Seed, start);
            var game = Saves.LoadWithoutScreens(host);
            Saves.AdvanceTo(game, options.Level);
            options.Prepare?.Invoke(game);
        }

        Host = StartHost(start);
    }

    /// <summary>The host of the present run; a restart replaces it.</summary>
    public HeadlessHost Host { get; private set; }

    /// <summary>The game's state, to be read; a player changes it only by taps.</summary>
    public GameCtrl Game => GameViewController.Instance.GameCtrl;

    /// <summary>The window that the player is dealing with.</summary>
    public UIWindowBase? TopWindow => Scenes.ActiveName is "" or GameApp.SplashSceneName ? null : AppUIMgr.Instance.GetTopShowView();

    /// <summary>Starts the game, which then stands at its splash screen.</summary>
    public static Session Launch(RunOptions? options = null)
    {
        var session = new Session(options ?? new RunOptions());
        GameApp.Start();
        return session;
    }

    /// <summary>Starts the game and sits through the splash, the terms and the loading, as far as home or level 1.</summary>
    public static Session Open(RunOptions? options = null) => Launch(options).OrDispose(session => session.ReachFirstScreen());

    /// <summary>The loaded game with a landscape but no window, to look at one window or widget by itself.</summary>
    public static Session Bare(RunOptions? options = null) => new Session(options ?? new RunOptions()).OrDispose(session =>
    {
        Saves.LoadWithoutScreens(session.Host);
        var landscape = Image.Of(Resources.LoadSprite("BG/theme_01/theme_01")).Stretched();
        Scenes.Root.Add(landscape.With(image => image.SortOrder = -100));
    });

    public void ReachFirstScreen()
    {
        WaitUntil(() => TopWindow is { ViewLifeState: ViewLifeState.Normal }, "the first window");
        if (TopWindow!.GetViewId() == GameViewConfigEnum.TermsNotice)
        {
            WaitUntil(() => LargestButtonOf(TopWindow) is not null, "a way to accept the terms");
            Tap(LargestButtonOf(TopWindow)!);
        }

        WaitUntil(() => Scenes.ActiveName == GameApp.MainSceneName && !IsOpen(GameViewConfigEnum.LoadingUI), "the end of loading");
        Wait(1);
    }

    /// <summary>Closes the game in good order and starts it again on the same saves, as far as its first screen.</summary>
    public void Restart(TimeSpan after = default)
    {
        Relaunch(after);
        ReachFirstScreen();
    }

    /// <summary>Closes the game in good order and starts it again on the same saves; it then stands at its splash screen.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Verify();
        Host.Time.MoveCalendar(after);
        var (now, zone) = (Host.Time.UtcNow, Host.Time.Zone);
        Host.Dispose();
        var errorsOnClosing = Host.Errors;
        Host = StartHost(now);
        Host.Errors.AddRange(errorsOnClosing);
        Host.Time.Zone = zone;
        GameApp.Start();
    }

    public bool IsOpen(GameViewConfigEnum view) => TopWindow is not null && AppUIMgr.Instance.GetViewActiveByID(view) is not null;

    public void Wait(float seconds) => Host.Run(seconds);

    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 30)
    {
        if (!Host.RunUntil(condition, withinSeconds))
        {
            throw Failure($"Waited {withinSeconds} s in vain for {what}.");
        }
    }

    /// <summary>Waits until a window of that type is on top and has come to rest.</summary>
    public T WaitFor<T>(float withinSeconds = 30)
        where T : UIWindowBase
    {
        WaitUntil(() => TopWindow is T { ViewLifeState: ViewLifeState.Normal }, typeof(T).Name, withinSeconds);
        return (T)TopWindow!;
    }

    public void Minimise()
    {
        World.SetFocus(false);
        World.SetPaused(true);
    }

    public void Restore()
    {
        World.SetPaused(false);
        World.SetFocus(true);
        Host.Step();
    }

    public void AdvanceDays(int days) => Host.Time.Advance(TimeSpan.FromDays(days));

    public void TravelTo(int hoursFromUtc) =>
        Host.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("Abroad", TimeSpan.FromHours(hoursFromUtc), "Abroad", "Abroad");

    public void Shot(string pngFile, int width = Screen.Width) => Host.SavePicture(pngFile, width);

    public void Dispose()
    {
        Host.Dispose();
        if (options.DataFolder is null && Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    private HeadlessHost StartHost(DateTimeOffset now) => new(dataFolder, options.Seed + launches++, now) { AfterFrame = WatchForRawKeys };

    /// <summary>There is only one stage, so a session that fails to begin must not keep it.</summary>
    private Session OrDispose(Action<Session> begin)
    {
        try
        {
            begin(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }
}
