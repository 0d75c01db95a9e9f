/*
 * Forwards a milestone to SocialSdk, with an optional value to sum, and then logs it. The log line
 * appears even when SocialSdk drops the event because the service has not started.
 */
namespace Tikklo.Game;

/// <summary>Hands a milestone to the social service, and logs it.</summary>
public sealed class SocialEventTracking : Singleton<SocialEventTracking>
{
    public void LogEvent(string eventName, Dictionary<string, string>? param = null) => LogEventWithValueToSum(eventName, null, param);

    public void LogEventWithValueToSum(string eventName, float? valueToSum, Dictionary<string, string>? param = null)
    {
        SocialSdk.Instance.LogEvent(eventName, valueToSum, param);
        Debugger.Log(LogTag.Social, $"LogEvent {eventName} {string.Join(", ", param ?? [])}");
    }
}
