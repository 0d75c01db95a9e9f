/*
 * Works out which resource holds a level, loads it if another was loaded last, and leaves parsing
 * and look-up to the LexiwayConfigController singleton. Both level getters first see to the map
 * templates, then compare the wanted file with the key remembered for their kind. Main and daily
 * keys are separate, so moving between the two kinds forces no reload. A resource that is missing
 * or can't be deciphered is logged and passed on as empty bytes.
 */
using System.Security.Cryptography;
using static Tikklo.Puzzle.DailyPuzzlePlayConst;

namespace Tikklo.Puzzle;

/// <summary>Reads and deciphers the level file that a level lies in, and knows which daily level belongs to a day.</summary>
public sealed class LevelDataLoadMgr : Singleton<LevelDataLoadMgr>
{
    /// <summary>The daily files: one for each month.</summary>
    public const int LEVEL_DATA_SET_COUNT = 12;

    public const int DEFAULT_HARD_LEVEL = 1;

    public const string MAP_TEMPLATE_DATA_FILE_FORMAT = "Configs/LevelMap/LevelMap_LexiwayJson";

    private const string LEVEL_DATA_FILE_FORMAT_MAIN = "Configs/MainLevelData/LevelDataJson_";
    private const int SPLIT_LEVEL_COUNT_PER_FILE = 100;

    /// <summary>
    /// The default value has the type None, which matches no wanted key, so the first request loads
    /// a file.
    /// </summary>
    private WordDBContentInfo mainLevelContentInfo;
    private WordDBContentInfo dailyLevelContentInfo;

    private static LexiwayConfigController Levels => LexiwayConfigController.Instance;

    public static string MainPathOf(int levelID) => LEVEL_DATA_FILE_FORMAT_MAIN + MainSuffixOf(levelID);

    public static string DailyPathOf(int levelID) => DailyFile(DailySuffixOf(levelID));

    /// <summary>The id of a day's next sub-level; days are written as yyyymmdd.</summary>
    public int GetDailyPuzzleLevelID(int dayID, int finishLevelCount, int firstDayID)
    {
        // With no level finished the result is sub-level 1, which on the first day gives 100001.
        var subLevel = finishLevelCount + 1;
        if (dayID == firstDayID)
        {
            return LEVEL_ID_DAILY_PUZZLE_TUTOR + subLevel;
        }

        var month = ((ToolDateTime.GetMonthByDayID(dayID) - 1) % LEVEL_DATA_SET_COUNT) + 1;
        // Day 20240315 with one level finished becomes 20190315, then 201903152. The factor 10
        // frees the last digit for the sub-level, which SubLevelOf reads back.
        return (ToolDateTime.GetDayID(YEAR_ID_LEVEL_DATA_ODD, month, ToolDateTime.GetDayByDayID(dayID)) * 10) + subLevel;
    }

    public LexiwayLevelConfigData? GetMainLevelData(int levelID, int hardLevel = DEFAULT_HARD_LEVEL)
    {
        LoadMapTemplateData();
        var suffix = MainSuffixOf(levelID);
        // The difficulty is part of the key but not of the path, so a new value reads the same
        // file again.
        if (mainLevelContentInfo != new WordDBContentInfo(WordDBContentType.MainLevel, hardLevel, suffix))
        {
            LoadLevelData(WordDBContentType.MainLevel, hardLevel, suffix);
        }

        return Levels.GetMainLevelData(levelID);
    }

    public LexiwayLevelConfigData? GetDailyLevelData(int levelID)
    {
        LoadMapTemplateData();
        var suffix = DailySuffixOf(levelID);
        if (dailyLevelContentInfo != new WordDBContentInfo(WordDBContentType.DailyPuzzle, 0, suffix))
        {
            LoadLevelData(WordDBContentType.DailyPuzzle, 0, suffix);
        }

        return Levels.GetDailyLevelData(levelID);
    }

    public void LoadMapTemplateData()
    {
        // An empty template list counts as not loaded, so a read that yielded nothing is tried
        // again on the next request.
        if (Levels.GetMapTemplatesCount() == 0)
        {
            Levels.LoadMapTemplateByData(ReadEnciphered(MAP_TEMPLATE_DATA_FILE_FORMAT, nameof(LoadMapTemplateData)));
        }
    }

    public void LoadLevelData(WordDBContentType contentType, int hardLevel, int suffixNum)
    {
        if (contentType == WordDBContentType.MainLevel)
        {
            // The key is set before the read, so a file that fails isn't read again through the
            // getters until a different key has been loaded.
            mainLevelContentInfo = new(contentType, hardLevel, suffixNum);
            Levels.LoadMainLevelDataByData(ReadEnciphered(LEVEL_DATA_FILE_FORMAT_MAIN + suffixNum, nameof(LoadLevelData)));
        }
        else if (contentType == WordDBContentType.DailyPuzzle)
        {
            dailyLevelContentInfo = new(contentType, 0, suffixNum);
            Levels.LoadDailyLevelDataByData(ReadEnciphered(DailyFile(suffixNum), nameof(LoadLevelData)));
        }
    }

    private static string DailyFile(int suffix) => Utility.Text.Format(LEVEL_DATA_FILE_FORMAT_DAILY, suffix);

    /// <summary>
    /// Ids count from 1, hence the shift: 1 to 100 lie in file 1, and 101 starts file 2.
    /// </summary>
    private static int MainSuffixOf(int levelID) => ((levelID - 1) / SPLIT_LEVEL_COUNT_PER_FILE) + 1;

    /// <summary>
    /// First-day ids share one file, and other ids below 20190000 fall to file 1. Dividing by 1000
    /// strips the day and sub-level, so 201903152 gives 201903, one file a month.
    /// </summary>
    private static int DailySuffixOf(int levelID) => levelID switch
    {
        >= LEVEL_ID_DAILY_PUZZLE_TUTOR and <= LEVEL_ID_DAILY_PUZZLE_TUTOR + SUB_LEVEL_COUNT_PER_DAY => LEVEL_ID_DAILY_PUZZLE_TUTOR,
        < YEAR_ID_LEVEL_DATA_ODD * 10000 => 1,
        _ => levelID / 1000,
    };

    private static byte[] ReadEnciphered(string path, string operation)
    {
        var bytes = Resources.LoadBytes(path);
        try
        {
            // Thrown so that a missing resource takes the same logged path as failed deciphering;
            // other kinds of exception pass through to the caller.
            var data = bytes ?? throw new FileNotFoundException("There is no such resource.");
            return EncryptUtility.DecryptDataByAES(data, CipherKeys.ResourceKey);
        }
        catch (Exception error) when (error is CryptographicException or FileNotFoundException)
        {
            Debugger.LogDError($"error in {operation} filePath:{path}, length:{bytes?.Length ?? 0}, exption:{error.Message}");
            return [];
        }
    }
}
