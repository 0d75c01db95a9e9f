/*
 * Uploads analytics events through the cache, which keeps each batch until its upload ends without
 * an error. LogEvent caches the record first, then posts all that are not under way, and the reply
 * settles that batch. InitGameLog restores the event counter and so opens the way for uploads.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tikklo.Game;

public static partial class GameLogicServerController
{
    public const string LOG_SEQ_INDEX = "trackinglogindex";

    private static bool mUserDataInitialized;

    private static string biUrl => requestTargetUrl + URL_PATH_BI_LOG;

    public static void SetLogEventCommonSeg(ILogEventCommonSegment provider) => AppNetwork.SetCommonSegment(provider);

    public static void LogEvent(string eventName, Dictionary<string, string?> param) => LogEvent(new TrackingLogRecord(eventName, param));

    /// <summary>Caches the record and uploads it, together with every earlier one that is not already on its way.</summary>
    public static void LogEvent(TrackingLogRecord? record)
    {
        if (record is null || !IsOn(ENABLE_BI_LOG))
        {
            return;
        }

        string url = biUrl;
        TrackingLogCacheManager cache = TrackingLogCacheManager.Instance;
        cache.CacheRecord(url, record);
        // Until one of these flags is set the record only waits in the cache; a later LogEvent
        // call sends it along.
        if (!mUserDataInitialized && !loginSuccess)
        {
            return;
        }

        List<TrackingLogRecord> sent = cache.FetchCachedRecords(url);
        // Marked before posting, so that an event logged during the upload does not send these
        // records again.
        cache.SetRecordIsSkiped(sent, true);
        Post(url, new JObject { ["events"] = JArray.FromObject(sent) }, (_, error) =>
        {
            if (error is null)
            {
                cache.CleanCachedRecords(url, sent);
            }
            else
            {
                // Makes the batch eligible again. Nothing is resent here; the next LogEvent call
                // takes it along.
                cache.SetRecordIsSkiped(sent, false);
                Debugger.LogWarning(LogTag.BILog, "发送BI日志失败，检查代码...");
            }

            cache.PersistCachedRecords(flush: false);
        });
    }

    public static void LoadLogIndex()
    {
        if (Store.Contains(LOG_SEQ_INDEX))
        {
            TrackingLogRecord.seqIndex = uint.Parse(Store.Read(LOG_SEQ_INDEX) ?? "", CultureInfo.InvariantCulture);
        }
    }

    private static void InitGameLog()
    {
        try
        {
            mUserDataInitialized = false;
            LoadLogIndex();
            // Reached only if the stored counter could be read. A text such as "-1" makes the
            // parse throw, and uploads then wait for a successful login.
            mUserDataInitialized = true;
        }
        catch (Exception exception)
        {
            Debugger.LogError(LogTag.BILog, "exception in InitGameLog: " + exception);
        }
    }
}
