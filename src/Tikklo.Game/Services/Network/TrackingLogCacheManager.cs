using System.Globalization;
using Newtonsoft.Json;

namespace Tikklo.Game;

/// <summary>Keeps analytics events, across restarts, until the game service has taken them.</summary>
public sealed class TrackingLogCacheManager : Singleton<TrackingLogCacheManager>
{
    private const long MillisecondsBetweenWrites = 60_000;

    /// <summary>The ids of the records that are in an upload now.</summary>
    private readonly HashSet<string> skipCacheRecords = [];

    private Dictionary<string, TrackingLogRecordWrapper?> cacheRecords = [];
    private long lastCacheLogTime = TimeUtil.GetTimeStamp();

    public void InitManager()
    {
        if (Store.Contains(NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY))
        {
            Load();
        }

        // Registered before the analytics front end, and so called after it: the events of the pause itself are written too.
        ApplicationMgr.Instance.RegisterApplicationPause(OnAppPause);
        ApplicationMgr.Instance.Quitting += Flush;
    }

    public TrackingLogRecordWrapper GetCacheForUrl(string url)
    {
        if (cacheRecords.TryGetValue(url, out TrackingLogRecordWrapper? cache) && cache is null)
        {
            Debugger.LogError(LogTag.BILog, "cache is null");
        }

        return cache ?? (cacheRecords[url] = new TrackingLogRecordWrapper());
    }

    /// <summary>Stamps and keeps the record; a full cache gives up its oldest one.</summary>
    public void CacheRecord(string url, TrackingLogRecord record)
    {
        record.LogId = ToolString.GetUuid();
        record.ClientTimeStr = TimeUtil.GetUtcTimeStringISO8601();

        TrackingLogRecordWrapper cache = GetCacheForUrl(url);
        cache.SeqNum++;
        while (cache.Records.Count >= NetworkGlobalDefines.TRACKING_LOG_NUM_LIMIT)
        {
            skipCacheRecords.Remove(cache.Records[0].LogId);
            cache.Records.RemoveAt(0);
        }

        cache.Records.Add(record);
    }

    /// <summary>The records that are not in an upload now, oldest first.</summary>
    public List<TrackingLogRecord> FetchCachedRecords(string url) => GetCacheForUrl(url).Records.FindAll(record => !IsSkilRecord(record));

    public void SetRecordIsSkiped(IEnumerable<TrackingLogRecord>? records, bool isSkip)
    {
        IEnumerable<string> ids = records?.Select(record => record.LogId) ?? [];
        if (isSkip)
        {
            skipCacheRecords.UnionWith(ids);
        }
        else
        {
            skipCacheRecords.ExceptWith(ids);
        }
    }

    public bool IsSkilRecord(TrackingLogRecord record) => skipCacheRecords.Contains(record.LogId);

    /// <summary>Forgets the records that the service has taken, and only those.</summary>
    public void CleanCachedRecords(string url, IReadOnlyCollection<TrackingLogRecord> delivered)
    {
        SetRecordIsSkiped(delivered, false);
        GetCacheForUrl(url).Records.RemoveAll(delivered.Contains);
    }

    /// <summary>Writes the cache to the store: at once when flushing, otherwise at most once a minute.</summary>
    public void PersistCachedRecords(bool flush)
    {
        long now = TimeUtil.GetTimeStamp();
        if (!flush && now - lastCacheLogTime <= MillisecondsBetweenWrites)
        {
            return;
        }

        lastCacheLogTime = now;
        Debugger.LogD("save records");

        // One write for both, so that no later event can take the number of a stored one.
        Store.Write(new Dictionary<string, string>
        {
            [NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY] = JsonConvert.SerializeObject(cacheRecords),
            [GameLogicServerController.LOG_SEQ_INDEX] = TrackingLogRecord.seqIndex.ToString(CultureInfo.InvariantCulture),
        });
    }

    private void Load()
    {
        try
        {
            string stored = Store.Read(NetworkGlobalDefines.TRACKING_LOG_CACHE_KEY) ?? "";
            cacheRecords = JsonConvert.DeserializeObject<Dictionary<string, TrackingLogRecordWrapper?>>(stored)
                ?? throw new JsonSerializationException("The text holds no cache.");
            foreach (TrackingLogRecordWrapper? cache in cacheRecords.Values)
            {
                cache?.Records.RemoveAll(record => record is null);
            }
        }
        catch (JsonException)
        {
            Debugger.LogError(LogTag.BILog, "file format is not match");
        }
    }

    private void OnAppPause(bool paused)
    {
        if (paused)
        {
            Flush();
        }
    }

    private void Flush()
    {
        if (cacheRecords.Count > 0)
        {
            PersistCachedRecords(flush: true);
        }
    }
}
