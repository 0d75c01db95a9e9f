/*
 * Joins a game to a LoopbackServer so that tests can set the service's replies and read what the
 * game sent. Connect writes the address, the key and the debug switch into the global settings, so
 * it has to run before the game boots; Start and Restart see to that, and Boot also waits for the
 * login and the first uploads. Replies pass through Envelope and requests through Contents, which
 * encipher and decipher as the game does, or leave the JSON plain in debug mode.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using static Tikklo.Game.GameLogicServerController;

namespace Tikklo.Game.Tests;

/// <summary>A game connected to a loopback server that speaks the game service's protocol.</summary>
internal sealed class GameServiceRig : IDisposable
{
    /// <summary>
    /// DES takes a key of exactly 8 bytes, and ASCII gives one byte for each character.
    /// </summary>
    private const string Key = "8bytekey";

    public GameServiceRig(bool enciphered = true)
    {
        Enciphered = enciphered;
        Address = Server.Address;
        // LoginReply and AnswerUpload are read at each request, so a test can change them while
        // the game runs.
        Server.Answer = request => request.Path switch
        {
            URL_PATH_LOGIN => Task.FromResult(new LoopbackServer.Reply(LoginReply)),
            URL_PATH_BI_LOG => AnswerUpload(),
            _ => Accept(),
        };
        StageLog.Written += Remember;
    }

    public GameFixture Game { get; } = new();

    public LoopbackServer Server { get; } = new();

    /// <summary>Every line written, the information lines of all tags included.</summary>
    public List<string> Log { get; } = [];

    public bool Enciphered { get; }

    public string Address { get; init; }

    /// <summary>
    /// Sent just as it stands, so content that the game should read has to go through Envelope
    /// first.
    /// </summary>
    public string LoginReply { get; set; } = "{}";

    public Func<Task<LoopbackServer.Reply>> AnswerUpload { get; set; } = Accept;

    public List<TrackingLogRecord> Cached => TrackingLogCacheManager.Instance.GetCacheForUrl(Address + URL_PATH_BI_LOG).Records;

    public int InFlight => Cached.Count(TrackingLogCacheManager.Instance.IsSkilRecord);

    /// <summary>The events of each upload that has reached the server.</summary>
    public List<JArray> Uploads => [.. Contents(URL_PATH_BI_LOG).Select(content => (JArray)content["data"]!["events"]!)];

    public static Task<LoopbackServer.Reply> Accept() => Task.FromResult(new LoopbackServer.Reply("{}"));

    public GameCtrl Start()
    {
        Connect();
        return Game.Boot();
    }

    public GameCtrl Restart() => Game.Restart(Connect);

    /// <summary>Starts the game and waits until the service has answered all that start-up sends.</summary>
    public GameCtrl Boot()
    {
        GameCtrl ctrl = Start();
        // The log line shows that the login has ended, and InFlight that no event upload is still
        // running. Other requests are not waited for.
        Game.Await(() => Log.Exists(line => line.Contains("login reply arrived")) && InFlight == 0);
        return ctrl;
    }

    /// <summary>What the action sends, in order, each event as "name key=value key=value".</summary>
    public List<string> EventsOf(Action action)
    {
        // Events numbered up to here belong to what went before and are filtered out below.
        uint before = TrackingLogRecord.seqIndex;
        action();
        // The cache empties only when the uploads are accepted, so AnswerUpload has to accept for
        // this to end. Uploads can arrive out of turn, hence the sorting by number.
        Game.Await(() => Cached.Count == 0);
        return
        [
            .. from record in Uploads.SelectMany(upload => upload)
               where (uint)record["seqIndex"]! > before
               orderby (uint)record["seqIndex"]!
               let parameters = ((JObject)record["data"]!).Properties().Select(pair => $"{pair.Name}={pair.Value}")
               select $"{record["type"]} {string.Join(' ', parameters)}",
        ];
    }

    public List<JObject> Contents(string path) =>
    [
        .. from request in Server.Requests
           where request.Path == path
           let content = JObject.Parse(request.Body)["content"]!
           select Enciphered ? JObject.Parse(Decipher((string)content!)) : (JObject)content,
    ];

    public string Envelope(string inner, string? outerError = null)
    {
        // Enciphered content is a Base64 string, plain content a JSON object. The outer error
        // stands beside the content and is never enciphered.
        var envelope = new JObject { ["content"] = Enciphered ? Encipher(inner) : JObject.Parse(inner) };
        if (outerError is not null)
        {
            envelope["error"] = outerError;
        }

        return envelope.ToString();
    }

    public void Dispose()
    {
        // The event is static: a rig left subscribed would be kept alive and go on collecting the
        // lines of later tests.
        StageLog.Written -= Remember;
        Game.Dispose();
        Server.Dispose();
    }

    private void Remember(LogLevel level, string line) => Log.Add(line);

    private void Connect()
    {
        ServiceSettings.Current.gameServiceUrl = Address;
        ServiceSettings.Current.payloadKey = Key;
        BuildSettings.Instance.isDebug = !Enciphered;
        // Information lines have to be on, since Boot waits for one of them.
        Debugger.SetLogEnable(LogTag.All, true);
    }

    private static string Encipher(string text) => Convert.ToBase64String(Transform(Encoding.UTF8.GetBytes(text), encipher: true));

    private static string Decipher(string text) => Encoding.UTF8.GetString(Transform(Convert.FromBase64String(text), encipher: false));

    /// <summary>
    /// Both directions share one mode, padding, key and IV, and these must match the game's, or
    /// neither side can read the other. Padding fills up the 8-byte block: the 2 bytes of "{}"
    /// become 8, which is 12 characters in Base64.
    /// </summary>
    private static byte[] Transform(byte[] bytes, bool encipher)
    {
        using var des = DES.Create();
        (des.Mode, des.Padding, des.Key, des.IV) = (CipherMode.CBC, PaddingMode.PKCS7, Encoding.ASCII.GetBytes(Key), new byte[8]);
        using ICryptoTransform transform = encipher ? des.CreateEncryptor() : des.CreateDecryptor();
        return transform.TransformFinalBlock(bytes, 0, bytes.Length);
    }
}
