namespace Tikklo.Game;

/// <summary>Keeps how far the player has come in the main levels, and pays each level's reward on its first pass.</summary>
public sealed partial class MainProgressCtrl() : SaveRecordOwner<MainProgressSaveData>(SaveModleName.LEVEL_PROGRESS_MAIN)
{
    private Dictionary<int, LevelRewardConfig> levelRewardDict = [];
    private Dictionary<ItemId, int> tempRewardDic = [];
    private GameCtrl gameController = null!;

    /// <summary>The frontier: the highest level that may be played, one past the last level once all are passed.</summary>
    public int MaxLevelId { get; private set; }

    public int MaxFinishLevelId { get; private set; }

    public int MaxEnteredLevelId { get; private set; }

    /// <summary>The level being played, or to be played next.</summary>
    public int CurLevelId { get; private set; }

    // How things stood when the last level started, for analytics.
    public int LastLevelId { get; private set; }

    public int LastPlayMaxLevelId { get; private set; }

    public bool LastFinishAllLevelState { get; private set; }

    public bool IsPassAllLevels => MaxFinishLevelId >= configMaxLevel;

    public bool IsMaxLevel => CurLevelId == (IsPassAllLevels ? configMaxLevel : MaxLevelId);

    public void Init(GameCtrl gameController)
    {
        this.gameController = gameController;
        InitConfig(LevelDataAllThemeMgr.Instance.GetTotalLevelCount());
        levelRewardDict = ConfigManager.GetLevelRewardConfigData().DistinctBy(row => row.LevelId).ToDictionary(row => row.LevelId);
        InitSaveInterface();

        // The frontier is derived rather than trusted, since an update may have changed the number of levels.
        MaxLevelId = MaxFinishLevelId + 1;
        LastPlayMaxLevelId = MaxLevelId;
        LastFinishAllLevelState = IsPassAllLevels;
        LastLevelId = IsPassAllLevels ? CurLevelId : MaxLevelId;
        IsNeedSave |= IsPassAllLevels;
    }

    public void PlayGame(int curLevel)
    {
        CurLevelId = curLevel;
        MaxEnteredLevelId = Math.Max(MaxEnteredLevelId, curLevel);
        IsNeedSave = true;
    }

    public void SetLastPlayMaxLevelId()
    {
        LastLevelId = CurLevelId;
        LastPlayMaxLevelId = MaxLevelId;
        LastFinishAllLevelState = IsPassAllLevels;
    }

    public bool IsHasPlayed(int levelId) => IsPassAllLevels || (levelId > 0 && levelId < MaxLevelId);

    /// <summary>Records a passed level and returns its reward, which is empty for a replay.</summary>
    public Dictionary<ItemId, int> FinishLevel(int levelID)
    {
        tempRewardDic = [];
        if (!IsPassAllLevels && levelID >= MaxLevelId)
        {
            MaxLevelId = Math.Min(configMaxLevel, levelID) + 1;
            tempRewardDic = GetReward(levelID);
        }

        MaxFinishLevelId = Math.Min(Math.Max(MaxFinishLevelId, levelID), configMaxLevel);
        CurLevelId = Math.Min(levelID + 1, configMaxLevel);
        IsNeedSave = true;
        return tempRewardDic;
    }

    public Dictionary<ItemId, int> GetReward(int levelId) =>
        ItemHelper.ParseStringToCounts(levelRewardDict.GetValueOrDefault(levelId)?.RewardItems);

    /// <summary>Settles the pending reward, crediting it first unless <paramref name="hasAdd"/> says that was done.</summary>
    public void MardReward(bool hasAdd)
    {
        if (!hasAdd)
        {
            GameLogController.CreateRandomSourceId();
            foreach (var (itemId, count) in tempRewardDic)
            {
                gameController.AddItem(itemId, count, ItemGotSourceType.level_reward, false);
            }
        }

        tempRewardDic = [];
        IsNeedSave = true;
    }

    /// <summary>Debug jump: every level up to the target counts as finished.</summary>
    public void SetMaxLevelToTargetValue(int targetLevelId) => FinishLevel(Math.Min(configMaxLevel, targetLevelId));

    /// <summary>Debug reset to a new player's progress.</summary>
    public void ClearAllProgress() => InitRecord();

    protected override MainProgressSaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        CurLevel = CurLevelId,
        MaxLevel = MaxLevelId,
        LastLevel = LastLevelId,
        MaxFinishLevelId = MaxFinishLevelId,
        MaxEnteredLevelId = MaxEnteredLevelId,
        TempRewardDic = tempRewardDic,
    };

    protected override MainProgressSaveData? Parse(string recordContent) =>
        StoredItems.Parse<MainProgressSaveData>(recordContent, Mended, nameof(MainProgressSaveData.TempRewardDic));

    protected override void Restore(MainProgressSaveData record)
    {
        CurLevelId = InLevels(record.CurLevel, 1, nameof(record.CurLevel));
        MaxLevelId = record.MaxLevel;
        MaxFinishLevelId = InLevels(record.MaxFinishLevelId, 0, nameof(record.MaxFinishLevelId));
        MaxEnteredLevelId = InLevels(record.MaxEnteredLevelId, 0, nameof(record.MaxEnteredLevelId));

        // Every finish moves the frontier past the level, so no play finishes a level at or beyond the stored frontier.
        if (MaxFinishLevelId >= record.MaxLevel)
        {
            Mended($"{nameof(record.MaxFinishLevelId)} {MaxFinishLevelId} is not behind {nameof(record.MaxLevel)} {record.MaxLevel}");
        }

        tempRewardDic = SavedCount.NotNegative(record.TempRewardDic, nameof(record.TempRewardDic), Mended);
        SetLastPlayMaxLevelId();
    }

    protected override void InitRecord() => Restore(new MainProgressSaveData { MaxEnteredLevelId = MaxEnteredLevelId });

    /// <summary>A stored level, clamped into the game's levels.</summary>
    private int InLevels(int level, int lowest, string name)
    {
        int clamped = Math.Clamp(level, lowest, configMaxLevel);
        if (clamped != level)
        {
            Mended($"{name} {level} is {clamped}");
        }

        return clamped;
    }
}
