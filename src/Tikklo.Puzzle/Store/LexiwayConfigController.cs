/*
 * Parses JSON bytes into three lists and finds levels and maps in them by id. A load replaces its
 * whole list, so levels of the previous file can't be found afterwards, and look-ups make sense
 * only after the matching load. LevelDataLoadMgr hands in deciphered bytes, whereas the ByFile
 * methods pass a resource's bytes on as they are. Unreadable JSON leaves an empty list, and a
 * look-up that finds nothing logs an error and returns null.
 */
using Newtonsoft.Json;

namespace Tikklo.Puzzle;

/// <summary>The level store: every map template, and the levels of one main and one daily file at a time.</summary>
public sealed class LexiwayConfigController : Singleton<LexiwayConfigController>
{
    private List<LexiwayMapData> mapTemplateList = [];
    private List<LexiwayLevelConfigData> levelDataList = [];
    private List<LexiwayLevelConfigData> dailyLevelDataList = [];

    /// <summary>All pieces of a level, in order.</summary>
    public static List<string> GetMapInfo(string answerInfo, string spliteInfo) =>
    [
        .. answerInfo.Split(LevelText.firstSplite)
            .Zip(spliteInfo.Split(LevelText.firstSplite))
            .SelectMany(word => AnswerToSplites(word.First, LevelText.Numbers(word.Second))),
    ];

    public static List<string> AnswerToSplites(string answer, IEnumerable<int> arr) => LevelText.Cut(answer, arr);

    /// <summary>
    /// The numbers 2 and 3 with the separator "," give "2,3"; an empty list gives an empty string.
    /// </summary>
    public static string ListToString(List<int> arr, string splite) => string.Join(splite, arr);

    public static string ListStringToString(List<string> arr, string splite) => string.Join(splite, arr);

    public void LoadMapTemplateByData(byte[] bytes) => mapTemplateList = ConvertMapTemplateData(bytes);

    public void LoadMainLevelDataByData(byte[] bytes) => levelDataList = ConvertConfigData(bytes);

    public void LoadDailyLevelDataByData(byte[] bytes) => dailyLevelDataList = ConvertConfigData(bytes);

    /// <summary>
    /// A missing resource is treated as empty bytes, so the templates loaded earlier are replaced
    /// in that case too.
    /// </summary>
    public void LoadMapTemplateByFile(string filePath) => LoadMapTemplateByData(Resources.LoadBytes(filePath) ?? []);

    public void LoadMainLevelDataByFile(string filePath) => LoadMainLevelDataByData(Resources.LoadBytes(filePath) ?? []);

    public void LoadDailyLevelDataByFile(string filePath) => LoadDailyLevelDataByData(Resources.LoadBytes(filePath) ?? []);

    public int GetMapTemplatesCount() => mapTemplateList.Count;

    /// <summary>
    /// Hands out the store's own list, so changes made by a caller are seen by later look-ups until
    /// the next load swaps in a new list.
    /// </summary>
    public List<LexiwayMapData> GetMapTemplateList() => mapTemplateList;

    public LexiwayLevelConfigData? GetMainLevelData(int levelID) => FindLevel(levelDataList, levelID);

    public LexiwayLevelConfigData? GetDailyLevelData(int levelID) => FindLevel(dailyLevelDataList, levelID);

    /// <summary>
    /// If two templates share an id, the first in file order is returned, as the stored object and
    /// not a copy.
    /// </summary>
    public LexiwayMapData? GetMapTemplateDataByMapId(int mapId)
    {
        var map = mapTemplateList.Find(map => map.mapId == mapId);
        if (map is null)
        {
            Debugger.LogDError($"Error in GetMapDataByMapId, mapId: {mapId}");
        }

        return map;
    }

    /// <summary>
    /// Serves main and daily look-ups alike, so the name in the log line doesn't tell which list
    /// was searched.
    /// </summary>
    private static LexiwayLevelConfigData? FindLevel(List<LexiwayLevelConfigData> levels, int levelID)
    {
        var level = levels.Find(level => level.LevelID == levelID);
        if (level is null)
        {
            Debugger.LogDError($"Error in GetMainLevelInfo, levelID: {levelID}");
        }

        return level;
    }

    private static List<LexiwayMapData> ConvertMapTemplateData(byte[] contentData) => ReadRows<LexiwayMapData>(contentData);

    private static List<LexiwayLevelConfigData> ConvertConfigData(byte[] contentData) => ReadRows<LexiwayLevelConfigData>(contentData);

    private static List<T> ReadRows<T>(byte[] contentData)
    {
        try
        {
            // OfType drops null rows, so an array of a row, a null and a row gives two entries; a
            // null result from the parser gives an empty list.
            return [.. ToolJson.DeserializeObject<List<T?>>(ToolString.GetStringFromUTF8Bytes(contentData))?.OfType<T>() ?? []];
        }
        catch (JsonException error)
        {
            Debugger.LogDError($"Error:{error.Message}");
            // Returning an empty list means the caller's assignment still happens, and the old
            // rows don't survive a failed parse.
            return [];
        }
    }
}
