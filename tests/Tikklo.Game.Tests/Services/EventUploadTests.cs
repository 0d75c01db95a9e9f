/*
 * Checks that tracking events outlive failed, slow, unanswered and refused uploads, as well as
 * pauses and restarts. A record stays in the cache until an upload that carries it succeeds, and
 * is marked as in flight while that upload runs. Most tests set the server's reply through a
 * GameServiceRig, send an event and wait until the rig's Cached and InFlight show that the upload
 * has ended. The last two work on the cache manager directly, without a server.
 */
using Newtonsoft.Json.Linq;

namespace Tikklo.Game.Tests;

public sealed class EventUploadTests
{
    /// <summary>
    /// The service accepts with "{}" and status 200, so in the first row only the status makes the
    /// upload fail.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "garbage")]
    [InlineData(200, """{ "status": "fine" }""")]
    public void Events_of_a_failed_upload_go_out_with_the_next(int status, string body)
    {
        using var rig = new GameServiceRig();
        rig.Boot();
        rig.AnswerUpload = () => Task.FromResult(new LoopbackServer.Reply(body, status));
        Send("A");
        // A must have lost its mark before B is sent. While it is in flight it would be left out
        // of B's upload.
        rig.Game.Await(() => rig.InFlight == 0);

        rig.AnswerUpload = GameServiceRig.Accept;
        Send("B");
        rig.Game.Await(() => rig.Cached.Count == 0);

        Assert.Equal(["A", "B"], Names(rig.Uploads[^1]));
        // A parameter without a value is sent as a JSON null and not dropped.
        Assert.Equal(JTokenType.Null, rig.Uploads[^1][0]["data"]!["nothing"]!.Type);
    }

    [Fact]
    public void A_successful_upload_forgets_only_its_own_events()
    {
        using var rig = new GameServiceRig();
        rig.Boot();
        int before = rig.Uploads.Count;
        var slowReply = new TaskCompletionSource<LoopbackServer.Reply>();
        rig.AnswerUpload = () => slowReply.Task;
        Send("slow");
        // The server picks its answer before it records the request. Once the upload is counted,
        // "slow" is tied to the pending reply, and AnswerUpload can be changed.
        rig.Game.Await(() => rig.Uploads.Count > before);

        rig.AnswerUpload = GameServiceRig.Accept;
        Send("quick");
        // Two records are cached until "quick" is accepted; "slow" has to remain.
        rig.Game.Await(() => rig.Cached.Count < 2);
        // The late failure takes the mark off "slow" but leaves it in the cache.
        slowReply.SetResult(new LoopbackServer.Reply("", 503));
        rig.Game.Await(() => rig.InFlight == 0);

        Assert.Equal(["quick"], Names(rig.Uploads[^1]));
        Assert.Equal("slow", Assert.Single(rig.Cached).EventType);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_nothing_and_the_upload_times_out()
    {
        using var rig = new GameServiceRig();
        // The login hangs as well, so the test uses Start: Boot would wait for a reply that does
        // not come.
        rig.Server.Hang();
        GameCtrl ctrl = rig.Start();
        rig.Game.PassMainLevel(1);
        int cached = rig.Cached.Count;
        Assert.Equal((1, cached), (ctrl.MaxFinishLevelId, rig.InFlight));

        rig.Game.Host.Run(NetworkGlobalDefines.NETWORK_TIMEOUT + 1);

        Assert.Contains(rig.Game.Errors, line => line.Contains("NetWork ERROR:Request timeout"));
        // The timeout loses none of the records, and 100 is as many as the cache holds.
        Assert.InRange(rig.Cached.Count, cached, 100);
        Assert.Contains(rig.Cached, record => record.EventType == "app_start");
    }

    [Fact]
    public void Events_that_met_a_refused_connection_are_stored_on_pause_and_on_quit()
    {
        // The initializer runs after the rig's constructor and replaces the address of its own
        // server.
        using var rig = new GameServiceRig { Address = LoopbackServer.DeadAddress() };
        rig.Boot();
        World.SetPaused(true);
        Assert.Contains("exit_game", Store.Read(NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY));

        // This event is sent after the pause has stored the cache, so only the store on quitting
        // can bring it through the restart.
        Send("after the pause");
        rig.Restart();
        Assert.Contains(rig.Cached, record => record.EventType == "after the pause");
    }

    [Fact]
    public void Stored_events_are_delivered_after_a_restart_and_the_numbering_goes_on()
    {
        using var rig = new GameServiceRig();
        rig.Boot();
        rig.AnswerUpload = () => Task.FromResult(new LoopbackServer.Reply("", 503));
        Send("kept");
        rig.Game.Await(() => rig.InFlight == 0);
        // Taken before the pause, which adds an event of its own; Single would then throw.
        TrackingLogRecord kept = rig.Cached.Single();
        World.SetPaused(true);
        rig.Game.Await(() => rig.InFlight == 0);
        int before = rig.Uploads.Count;

        rig.AnswerUpload = GameServiceRig.Accept;
        rig.Restart();
        rig.Game.Await(() => rig.Cached.Count == 0);

        JToken[] sent = [.. rig.Uploads.Skip(before).SelectMany(upload => upload)];
        Assert.Contains(sent, record => (string?)record["logId"] == kept.LogId && (uint)record["seqIndex"]! == kept.SeqNum);
        // The first event of the new run has a higher number than the stored one, so numbers are
        // not used again.
        Assert.True((uint)sent.Single(record => (string?)record["type"] == "app_start")["seqIndex"]! > kept.SeqNum);
    }

    [Fact]
    public void A_full_cache_drops_its_oldest_record_and_that_ones_mark()
    {
        using var game = new GameFixture();
        TrackingLogCacheManager cache = TrackingLogCacheManager.Instance;
        // One record more than the cache holds: event0 has to go, and event1 to event100 stay in
        // order.
        List<TrackingLogRecord> records = [.. Enumerable.Range(0, 101).Select(i => new TrackingLogRecord($"event{i}"))];
        cache.CacheRecord("url", records[0]);
        cache.SetRecordIsSkiped([records[0]], true);
        records[1..].ForEach(record => cache.CacheRecord("url", record));

        Assert.Equal(records[1..], cache.FetchCachedRecords("url"));
        Assert.False(cache.IsSkilRecord(records[0]));
    }

    /// <summary>
    /// Text that is no JSON, JSON that holds nothing, and a negative number where the sequence
    /// number is unsigned.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("""{ "url": { "Records": [{ "seqIndex": -1 }] } }""")]
    public void An_unreadable_cache_is_logged_and_left_empty(string stored)
    {
        using var game = new GameFixture();
        Store.Write(NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY, stored);
        TrackingLogCacheManager.Instance.InitManager();

        Assert.Contains("file format is not match", Assert.Single(game.Errors));
        Assert.Empty(TrackingLogCacheManager.Instance.FetchCachedRecords("url"));
    }

    private static void Send(string name) => GameLogicServerController.LogEvent(name, new() { ["nothing"] = null });

    private static IEnumerable<string?> Names(JArray upload) => upload.Select(record => (string?)record["type"]);
}
