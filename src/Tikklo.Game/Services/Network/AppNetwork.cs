/*
 * Wraps a payload in a JSON envelope, enciphers its content while isEncrypted is set, posts it
 * from a coroutine, and turns the reply text into a reply object and an error text for the
 * callback. SendPost drives the path: TryEncode on the way out, then ResponseHandle and Unwrap on
 * the way back. The encryption flag and the common-segment provider are static and shared by all
 * requests, so changing the flag while a request is under way changes how its reply is read.
 */
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

/// <summary>The transport to the game service: wraps a payload in its envelope, posts it, and unwraps the reply.</summary>
public static class AppNetwork
{
    private const string NoContent = "Receive Response => NULL";
    private const int LongestUnloggedReply = 20;

    private static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json;charset=utf-8" };

    private static ILogEventCommonSegment? logImplementer;

    static AppNetwork() => StaticState.OnReset(() => (isEncrypted, logImplementer) = (true, null));

    public static bool isEncrypted { get; set; } = true;

    /// <summary>
    /// Built anew at each use, so the key is taken from the settings that are current at that
    /// moment.
    /// </summary>
    private static Encrypter encrypter => new(ServiceSettings.Current.payloadKey);

    public static void InitNetwork() => Debugger.LogDInfo("initNetwork ");

    public static void SetIsEncrypt(bool pIsEncrypted) => isEncrypted = pIsEncrypted;

    public static void SetCommonSegment(ILogEventCommonSegment? provider) => logImplementer = provider;

    /// <summary>Posts the payload and calls back exactly once, with the reply, an error text, or both.</summary>
    public static IEnumerator SendPost(string url, JObject data, Action<JObject?, string?>? callback)
    {
        // A failed encoding leaves the body null. No request is then made, the coroutine yields
        // null instead, and the failure text reaches the callback through the error branch below.
        var (body, failure) = TryEncode(data, url);
        WebRequest? request = body is null ? null : Http.Post(url, body, Headers, NetworkGlobalDefines.NETWORK_TIMEOUT);
        yield return request;

        string? error = request is null ? failure : request.Error;
        if (request is not null && string.IsNullOrEmpty(error))
        {
            ResponseHandle(request.Text, callback);
        }
        else
        {
            HandleError(error ?? "");
            callback?.Invoke(null, error);
        }
    }

    public static string MakeEncodedData(JObject data, string url) => FillCommonProcotolData(data, url).ToString();

    /// <summary>A payload key of the wrong size is a fault of the settings; it must not cost the caller its answer.</summary>
    private static (string? Body, string? Error) TryEncode(JObject data, string url)
    {
        try
        {
            return (MakeEncodedData(data, url), null);
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException)
        {
            return (null, "The request could not be enciphered: " + exception.Message);
        }
    }

    public static JObject FillCommonProcotolData(JObject data, string targetUrl)
    {
        JObject content = [];
        FillProcotoWithCommonSegmentData(content, targetUrl);
        // Set after the provider has filled the object, so a "data" entry of the provider's would
        // be replaced by the payload.
        content["data"] = data;
        Debugger.Log(LogTag.BILog, $"requestContentNode: {WireJson.ForLog(content)}\n------------over---------");

        // With encryption on, "debug" is 0 and "content" is one Base64 text; with it off, "debug"
        // is 1 and "content" is a nested object. The version number is sent in both cases.
        return new JObject
        {
            ["apiVersion"] = NetworkGlobalDefines.ENCRYPT_VERSION,
            ["debug"] = isEncrypted ? 0 : 1,
            ["content"] = isEncrypted ? encrypter.DESEncrypt(ToolString.RemoveSpace(content.ToString())) : content,
        };
    }

    public static void FillProcotoWithCommonSegmentData(JObject content, string targetUrl) =>
        logImplementer?.FillCommonSegment(content, targetUrl);

    public static void ResponseHandle(string responseStr, Action<JObject?, string?>? callback)
    {
        JObject? reply = null;
        string? error;
        try
        {
            (reply, error) = Unwrap(responseStr);
        }
        catch (Exception exception)
        {
            Warn(exception);
            error = "Unreadable response: " + exception.Message;
        }

        // The callback has its own try block: inside the first one, its exception would be taken
        // for an unreadable response and it would have to be called a second time.
        try
        {
            callback?.Invoke(reply, error);
        }
        catch (Exception exception)
        {
            Warn(exception);
        }

        static void Warn(Exception exception) => Debugger.LogWarning(LogTag.BILog, "Exception in ResponseHandle: " + exception);
    }

    public static void HandleError(string errorInfo) => Debugger.LogError(LogTag.BILog, "NetWork ERROR:" + errorInfo);

    private static (JObject? Reply, string? Error) Unwrap(string responseStr)
    {
        // Text that is not one whole JSON object throws here, and ResponseHandle turns the
        // exception into the error text.
        JObject envelope = WireJson.Parse<JObject>(responseStr);
        if (responseStr.Length > LongestUnloggedReply)
        {
            Debugger.Log(LogTag.BILog, $"responseContentNode: {WireJson.ForLog(envelope)}\n------------over---------");
        }

        // Only this exact text counts as an empty success. An object without content in any other
        // spelling, such as "{ }", goes on and is reported as NoContent.
        if (responseStr == "{}")
        {
            return (envelope, null);
        }

        // A missing, null or empty content gives a length of zero. A nested object becomes its
        // JSON text, so unencrypted replies can be parsed below like deciphered ones.
        string content = envelope["content"]?.ToString() ?? "";
        if (content.Length == 0)
        {
            HandleError(NoContent);
            return (null, TakeError(envelope) ?? NoContent);
        }

        // Read before the content is deciphered, so the envelope's error is logged even if that
        // step throws. An error inside the content takes precedence over it, and either one is
        // returned together with the reply.
        string? outerError = TakeError(envelope);
        JObject reply = WireJson.Parse<JObject>(isEncrypted ? encrypter.DESDecrypt(content) : content);
        return (reply, TakeError(reply) ?? outerError);
    }

    private static string? TakeError(JObject message)
    {
        if (message["error"]?.ToString() is not { Length: > 0 } error)
        {
            return null;
        }

        HandleError(error);
        return error;
    }
}
