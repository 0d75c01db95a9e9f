/*
 * Starts web requests and keeps each one in Pending until a frame finds it done. Get and Post wrap
 * the building of their message in a function, which Send hands to a new WebRequest to run on a
 * worker thread. World.Step calls DeliverResults near the start of a frame, and World.Stop calls
 * AbortAll.
 */
using System.Text;

namespace Tikklo.Stage;

/// <summary>Web requests that never block a frame; their results appear at the start of a later one.</summary>
public static class Http
{
    private const float DefaultTimeoutSeconds = 30;

    /// <summary>
    /// The client's own timeout is off because each WebRequest keeps its own deadline.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });
    private static readonly List<WebRequest> Pending = [];

    public static WebRequest Get(string url, float timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, url), timeoutSeconds);

    /// <summary>Posts a text; it is JSON unless the headers name another "Content-Type".</summary>
    public static WebRequest Post(
        string url, string body, IReadOnlyDictionary<string, string>? headers = null, float timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(() => PostMessage(url, body, headers), timeoutSeconds);

    internal static void DeliverResults() => Pending.RemoveAll(static request => request.Poll());

    internal static void AbortAll()
    {
        Pending.ForEach(request => request.Abort());
        Pending.Clear();
    }

    private static WebRequest Send(Func<HttpRequestMessage> message, float timeoutSeconds)
    {
        // Zero, a negative number or NaN falls back to 30 seconds.
        var request = new WebRequest(Client, message, TimeSpan.FromSeconds(timeoutSeconds > 0 ? timeoutSeconds : DefaultTimeoutSeconds));
        Pending.Add(request);
        return request;
    }

    private static HttpRequestMessage PostMessage(string url, string body, IReadOnlyDictionary<string, string>? headers)
    {
        var content = new StringContent(body, Encoding.UTF8, "application/json");
        var message = new HttpRequestMessage(HttpMethod.Post, url) { Content = content };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            // Request headers refuse a content header such as Content-Type, so it goes to the
            // content, where the JSON type set above must be removed before another can be added.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                content.Headers.Remove(name);
                content.Headers.Add(name, value);
            }
        }

        return message;
    }
}
