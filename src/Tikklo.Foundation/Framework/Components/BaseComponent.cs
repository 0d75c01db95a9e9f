/*
 * Ties the framework's life to one component: creation registers it with GameEntry, installs the
 * log sink and then applies the stored settings, updates pass the frame times to VellixEntry, and
 * destruction shuts VellixEntry down. Each setting lives both in a field and in the App or Clock
 * value it mirrors, so writes must go through the properties, which set both.
 */
namespace Tikklo.Foundation;

/// <summary>Applies the process-wide settings, installs the log sink, and ticks the modules for as long as it lives.</summary>
public sealed class BaseComponent : VellixComponent
{
    private float m_GameSpeedBeforePause = 1;
    private int m_FrameRate = 60;
    private float m_GameSpeed = 1;
    private bool m_RunInBackground = true;
    private bool m_NeverSleep = true;

    /// <summary>The qualified name of the log sink's class; empty for none.</summary>
    public string LogHelperTypeName { get; init; } = typeof(DefaultLogHelper).FullName!;

    public int FrameRate { get => m_FrameRate; set => App.TargetFrameRate = m_FrameRate = value; }

    /// <summary>
    /// A negative speed is stored as 0, so setting -2 counts as paused.
    /// </summary>
    public float GameSpeed { get => m_GameSpeed; set => Clock.TimeScale = m_GameSpeed = Math.Max(value, 0); }

    public bool RunInBackground { get => m_RunInBackground; set => App.RunInBackground = m_RunInBackground = value; }

    public bool NeverSleep { get => m_NeverSleep; set => App.KeepScreenAwake = m_NeverSleep = value; }

    public bool IsGamePaused => GameSpeed <= 0;

    public bool IsNormalGameSpeed => GameSpeed == 1;

    public void PauseGame()
    {
        // A second pause must not save again, or 0 would replace the speed to return to.
        if (!IsGamePaused)
        {
            m_GameSpeedBeforePause = GameSpeed;
            GameSpeed = 0;
        }
    }

    public void ResumeGame()
    {
        if (IsGamePaused)
        {
            // A speed of 2.5 that was paused comes back as 2.5; the field holds 1 until PauseGame
            // first saves.
            GameSpeed = m_GameSpeedBeforePause;
        }
    }

    public void ResetNormalGameSpeed()
    {
        if (!IsNormalGameSpeed)
        {
            GameSpeed = 1;
        }
    }

    internal void Shutdown() => Node.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        // An unknown class name throws here, before the settings below are applied.
        InstallLogHelper();
        (FrameRate, GameSpeed, RunInBackground, NeverSleep) = (m_FrameRate, m_GameSpeed, m_RunInBackground, m_NeverSleep);
    }

    protected override void OnUpdate() => VellixEntry.Update(Clock.DeltaTime, Clock.RealDeltaTime);

    protected override void OnAppQuit() => StopAllRoutines();

    protected override void OnDestroy() => VellixEntry.Shutdown();

    private void InstallLogHelper()
    {
        if (string.IsNullOrEmpty(LogHelperTypeName))
        {
            return;
        }

        var type = Utility.Assembly.GetType(LogHelperTypeName)
            ?? throw new VellixException($"Can not find log helper type '{LogHelperTypeName}'.");
        // The cast gives null for a class that does not implement ILogHelper, so that case throws
        // too.
        VellixLog.SetLogHelper(Activator.CreateInstance(type) as VellixLog.ILogHelper
            ?? throw new VellixException($"Can not create log helper instance '{LogHelperTypeName}'."));
    }
}
