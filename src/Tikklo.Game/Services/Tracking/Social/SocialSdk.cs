/*
 * Starts the social service, or just reports an activation if it is already running, and passes
 * events on once it is initialized. Events sent earlier are not queued.
 */
namespace Tikklo.Game;

/// <summary>The host of the social service; events are dropped until that has started.</summary>
public sealed class SocialSdk : Singleton<SocialSdk>
{
    private static ISocialService Service => OutsideSdks.Current.Social;

    public void Init()
    {
        if (Service.IsInitialized)
        {
            Service.ReportActivation();
        }
        else
        {
            // Hiding the game sets the time scale to 0, and showing it sets it back to 1.
            Service.Initialize(OnInitComplete, shown => Clock.TimeScale = shown ? 1 : 0);
        }
    }

    public void LogEvent(string eventName, float? valueToSum, Dictionary<string, string>? param)
    {
        if (Service.IsInitialized)
        {
            Service.LogEvent(eventName, valueToSum, param?.ToDictionary(entry => entry.Key, entry => (object)entry.Value));
        }
    }

    /// <summary>
    /// Runs after a failed attempt too, so success is checked again.
    /// </summary>
    private static void OnInitComplete()
    {
        if (Service.IsInitialized)
        {
            Service.ReportActivation();
        }
        else
        {
            Debugger.LogError(LogTag.Social, "the social service failed to start");
        }
    }
}
