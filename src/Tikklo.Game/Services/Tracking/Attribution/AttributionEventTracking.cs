/*
 * Finds the token for a milestone's name, builds the event and hands it to AttributionSdk, then
 * logs it. Both public methods share Track and differ in the logged detail and the event they
 * create.
 */
namespace Tikklo.Game;

/// <summary>Turns a milestone's name into an event of the attribution service.</summary>
public sealed class AttributionEventTracking : Singleton<AttributionEventTracking>
{
    /// <summary>The parameters go to the log only.</summary>
    public void LogEvent(string eventName, Dictionary<string, string>? param = null) =>
        Track(eventName, string.Join(", ", param ?? []), token => new AttributionEvent(token));

    /// <summary>
    /// The invariant format keeps the logged amount at "4.99 USD" in every device language.
    /// </summary>
    public void LogEventForRevenue(string eventName, double money, string currencyToken) =>
        Track(eventName, FormattableString.Invariant($"{money} {currencyToken}"), token => new(token, money, currencyToken));

    /// <summary>
    /// An empty token, as for an unknown name, ends in an error log, and create is not called.
    /// </summary>
    private static void Track(string eventName, string detail, Func<string, AttributionEvent> create)
    {
        string token = AttributionEventsRef.GetEventToken(eventName);
        if (string.IsNullOrEmpty(token))
        {
            Debugger.LogError(LogTag.Attribution, "no token for the event " + eventName);
            return;
        }

        AttributionSdk.Instance.Track(create(token));
        Debugger.Log(LogTag.Attribution, $"LogEvent {eventName} {detail}");
    }
}
