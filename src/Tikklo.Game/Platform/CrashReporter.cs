/*
 * Listens to the log and, after an error whose text starts with "Unhandled", adds a warning with
 * the app id, the active scene and the open windows. Start only stores the id, and
 * EnableExceptionHandler does the subscribing, so both calls are needed for a complete report.
 */
namespace Tikklo.Game;

/// <summary>Follows every unhandled exception in the log with where the player was. Nothing leaves the device.</summary>
public sealed class CrashReporter : SceneSingleton<CrashReporter>
{
    private string appId = "";

    public bool IsInitialized => appId.Length > 0;

    public void Start(string crashReporterAppId) => appId = crashReporterAppId;

    public void EnableExceptionHandler()
    {
        // Removing first keeps a repeated call from subscribing twice and doubling each report.
        // Removing a handler that is not there does nothing.
        StageLog.Written -= Report;
        StageLog.Written += Report;
    }

    /// <summary>
    /// The event is static and would otherwise keep this object alive and reporting after its end.
    /// </summary>
    protected override void OnDestroy() => StageLog.Written -= Report;

    private void Report(LogLevel level, string message)
    {
        // The level check also keeps the warning written below from setting off another report.
        if (level == LogLevel.Error && message.StartsWith("Unhandled", StringComparison.Ordinal))
        {
            var windows = AppUIMgr.Instance.GetAllView().Select(window => window.GetViewId());
            StageLog.Warning($"Crash report of {appId}: scene {Scenes.ActiveName}, windows {string.Join(", ", windows)}");
        }
    }
}
