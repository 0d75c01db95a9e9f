/*
 * Splits the main levels into chapters of ten and answers where the next and previous reward
 * points lie. InitConfig builds the list from the level count and must run before saved progress
 * is restored, because stored levels are clamped to configMaxLevel. Reward points and screen views
 * are worked out on each request from MaxFinishLevelId, so they follow progress without being
 * updated.
 */
namespace Tikklo.Game;

// The levels grouped into chapters, and the reward points that end them.
public sealed partial class MainProgressCtrl
{
    public const int ChapterStageLevelNumber = 10;

    private const int ListedChapterCoins = 25;

    private List<MainChapterData> mainChapterDatas = [];
    private int configMaxLevel = ChapterStageLevelNumber;

    public int ConfigCountLevels { get; private set; } = 500;

    /// <summary>
    /// Runs in ascending level order, which the first and last searches below rely on. With 25
    /// levels the points are 10 and 20; after finishing 12, the next is 20 and the previous 10.
    /// </summary>
    private IEnumerable<int> RewardPoints => mainChapterDatas
        .SelectMany(chapter => chapter.MainLevelDatas)
        .Where(level => level.MainLevelRewardData.RewardDic.Count > 0)
        .Select(level => level.LevelId);

    public List<MainChapterData> GetMainChapterDatas() => mainChapterDatas;

    public int GetConfigMaxLevelId() => configMaxLevel;

    public bool HasNextRewardPoint() => NextRewardPoint() > 0;

    /// <summary>The first unfinished level that lists a reward, or 0.</summary>
    public int NextRewardPoint() => RewardPoints.FirstOrDefault(level => level > MaxFinishLevelId);

    /// <summary>The last finished level that lists a reward, or 0.</summary>
    public int PreRewardPoint() => RewardPoints.LastOrDefault(level => level <= MaxFinishLevelId);

    public List<MainChapterDataForUI> GetMainChapterDataForUI() => mainChapterDatas.ConvertAll(chapter => new MainChapterDataForUI
    {
        ChapterId = chapter.ChapterId,
        MainLevelDatas = chapter.MainLevelDatas,
        MainLevelDataForUI = chapter.MainLevelDatas.ConvertAll(LevelView),
        FinishAllLevel = chapter.MainLevelDatas.TrueForAll(level => level.LevelId <= MaxFinishLevelId),
    });

    private static MainLevelData NewLevel(int chapterId, int levelId)
    {
        var level = new MainLevelData { ChapterId = chapterId, LevelId = levelId };
        // A shorter last chapter, such as levels 21 to 25, therefore lists no reward.
        if (levelId % ChapterStageLevelNumber == 0)
        {
            level.MainLevelRewardData.RewardDic[ItemId.GoldID] = ListedChapterCoins;
        }

        return level;
    }

    private void InitConfig(int levelCount)
    {
        ConfigCountLevels = levelCount;
        // At least 1, because Math.Clamp throws when its lower bound of 1 for the current level
        // exceeds the maximum.
        configMaxLevel = Math.Max(levelCount, 1);
        mainChapterDatas =
        [
            .. Enumerable.Range(1, levelCount).Chunk(ChapterStageLevelNumber).Select((levelIds, index) => new MainChapterData
            {
                ChapterId = index + 1,
                MainLevelDatas = [.. levelIds.Select(levelId => NewLevel(index + 1, levelId))],
            }),
        ];
    }

    /// <summary>
    /// Once all levels are passed the frontier lies beyond the last one and would match no level,
    /// so the current level is highlighted instead.
    /// </summary>
    private MainLevelDataForUI LevelView(MainLevelData level) => new()
    {
        ChapterId = level.ChapterId,
        LevelId = level.LevelId,
        MainLevelRewardData = level.MainLevelRewardData,
        CanPlayLevel = level.LevelId <= MaxLevelId,
        IsFinishLevel = level.LevelId <= MaxFinishLevelId,
        CurChooseLevel = level.LevelId == (IsPassAllLevels ? CurLevelId : MaxLevelId),
    };
}
