/*
 * Fetches the time from a configured web page and from daytime servers, as routines that run on
 * TimeUpdateMgr or as one blocking query. The routine methods pass through Start and then either
 * run all requests together or try them in order. Each request carries the parser for its kind of
 * reply, and a parser returns null for a reply it cannot read. When no request succeeds, the
 * routines hand the callback the device's UTC time, whereas the blocking query returns a fixed
 * date.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Tikklo.Foundation;

/// <summary>Asks public time services for the time; every failure ends in the device's own UTC time.</summary>
public static class NetTimeMgr
{
    internal const string LogTagText = "test";

    private const int DaytimePort = 13;
    private const int DaytimeStampStart = 6;
    private const string DaytimeStampPattern = "yy-MM-dd HH:mm:ss";
    private const int LongestDaytimeReply = 1024;
    private const int PagePrefixLength = 2;
    private const int ShortestPageReply = 15;
    private const int LongestPageReply = 17;
    private const int BlockingZoneHours = 8;

    /// <summary>
    /// Returned only by the blocking query, so its callers can tell failure from a real answer by
    /// this date.
    /// </summary>
    private static readonly DateTime NoAnswer = new(2011, 1, 1);
    private static readonly TimeSpan outTime = TimeSpan.FromSeconds(5);
    private static readonly SettingsFile<Sources> Settings = new("NetTime");

    /// <summary>The addresses, from content/Settings/NetTime.json.</summary>
    public static Sources Addresses => Settings.Value;

    /// <summary>
    /// An empty page address yields no request, so the callers go straight on to the servers or the
    /// fallback.
    /// </summary>
    private static IEnumerable<WWWRequest> PageRequests =>
        Addresses.timePage.Length == 0 ? [] : [new WWWRequest(Addresses.timePage, ReadMilliseconds)];

    /// <summary>
    /// Evaluated lazily: a server is logged and its request created only when the enumeration
    /// reaches it, and enumerating again creates new requests.
    /// </summary>
    private static IEnumerable<WWWRequest> ServerRequests => Addresses.timeServers.Select(server =>
    {
        Debugger.Log(LogTagText, server);
        return new WWWRequest($"http://{server}:{DaytimePort}", ReadDaytime);
    });

    /// <summary>Asks all services at once, and calls back for each that answers.</summary>
    public static void GetTime(Action<DateTime> callback) => Start(FetchInParallel, callback);

    /// <summary>Asks the page and then each server, until one answers.</summary>
    public static void GetTimeInTurn(Action<DateTime> callback) =>
        Start(found => FetchInTurn(PageRequests.Concat(ServerRequests), found), callback);

    public static void GetTimeFromServers(Action<DateTime> callback) => Start(found => FetchInTurn(ServerRequests, found), callback);

    public static void GetTimeFromPage(Action<DateTime> callback) => Start(found => FetchInTurn(PageRequests, found), callback);

    /// <summary>The time in the zone UTC+8 from the first server that answers. It blocks, so it is not for use in a frame.</summary>
    public static DateTime QueryServersBlocking()
    {
        // The lazy Select stops at the first answer, so later servers are not contacted. Failing
        // servers add up their waiting times.
        var answer = Addresses.timeServers.Select(AskBlocking).FirstOrDefault(time => time is not null);
        return answer?.AddHours(BlockingZoneHours) ?? NoAnswer;
    }

    /// <summary>Reads two characters and then the milliseconds since 1970.</summary>
    internal static DateTime? ReadMilliseconds(string reply) =>
        reply.Length is >= ShortestPageReply and <= LongestPageReply
        && long.TryParse(reply.AsSpan(PagePrefixLength), NumberStyles.None, CultureInfo.InvariantCulture, out long milliseconds)
        && milliseconds < (DateTime.MaxValue - DateTime.UnixEpoch).TotalMilliseconds
            ? DateTime.UnixEpoch.AddMilliseconds(milliseconds)
            : null;

    /// <summary>
    /// Skips six characters and reads the next 17, so "12345 24-01-02 03:04:05" gives 2 January
    /// 2024, 03:04:05. The styles read the stamp as UTC and keep it so, whatever the device's zone.
    /// </summary>
    internal static DateTime? ReadDaytime(string reply) =>
        reply.Length >= DaytimeStampStart + DaytimeStampPattern.Length
        && DateTime.TryParseExact(
            reply.AsSpan(DaytimeStampStart, DaytimeStampPattern.Length),
            DaytimeStampPattern,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var time)
            ? time
            : null;

    /// <summary>
    /// A null callback or one without a target, such as a static method's, starts nothing, so no
    /// request is sent.
    /// </summary>
    private static void Start(Func<Action<DateTime>, IEnumerator> fetch, Action<DateTime>? callback)
    {
        if (callback?.Target is not null)
        {
            TimeUpdateMgr.Instance.StartRoutine(fetch(callback));
        }
    }

    private static IEnumerator FetchInParallel(Action<DateTime> callback)
    {
        // The array fixes one set of requests, so the checks below look at the same objects that
        // were started.
        WWWRequest[] requests = [.. PageRequests, .. ServerRequests];
        foreach (var request in requests)
        {
            TimeUpdateMgr.Instance.StartRoutine(request.Await(callback));
        }

        // With no requests this holds at once, and the fallback below still calls back.
        yield return Wait.Until(() => requests.All(request => request.finishState));
        if (!requests.Any(request => request.okState))
        {
            callback(Clock.UtcNow);
        }
    }

    /// <summary>
    /// Success ends the routine before the last line, so the fallback time cannot follow an answer.
    /// </summary>
    private static IEnumerator FetchInTurn(IEnumerable<WWWRequest> requests, Action<DateTime> callback)
    {
        var deadline = Clock.Uptime + outTime;
        foreach (var request in requests)
        {
            yield return request.Await(callback);
            if (request.okState)
            {
                yield break;
            }

            // The limit is tested only between requests: it does not cut a slow one short, but a
            // failure after five seconds keeps the next from starting.
            if (Clock.Uptime > deadline)
            {
                break;
            }
        }

        callback(Clock.UtcNow);
    }

    /// <summary>
    /// The constructor connects, and the timeout covers only the read. TrimStart drops leading line
    /// breaks, which would shift the fixed position of the stamp. Network errors become null, so
    /// the caller moves on to the next server.
    /// </summary>
    private static DateTime? AskBlocking(string server)
    {
        try
        {
            using var client = new TcpClient(server, DaytimePort) { ReceiveTimeout = (int)outTime.TotalMilliseconds };
            byte[] reply = new byte[LongestDaytimeReply];
            return ReadDaytime(Encoding.ASCII.GetString(reply, 0, client.GetStream().Read(reply)).TrimStart());
        }
        catch (Exception exception) when (exception is SocketException or IOException)
        {
            return null;
        }
    }

    /// <summary>Where to ask.</summary>
    public sealed class Sources
    {
        /// <summary>A web page that answers with the time in milliseconds.</summary>
        public string timePage = "";

        /// <summary>Hosts that offer the daytime service.</summary>
        public string[] timeServers = [];
    }
}
