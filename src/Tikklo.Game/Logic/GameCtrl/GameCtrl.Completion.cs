/*
 * Turns a passed level into score, rewards and the data that the completion screen shows. The main
 * path takes a snapshot of the progress, banks the score, advances the progression, grants rewards
 * and a due theme, and then fills in the values that depend on the new progress. The daily path
 * follows a similar course, but queues unreceived coins instead of granting items. Both rely on
 * the controllers made during loading, and the order of their calls decides which numbers the
 * screen gets.
 */
namespace Tikklo.Game;

// Passing a level: what the player gets, and what the completion screens are told.
public sealed partial class GameCtrl
{
    /// <summary>Records a passed main level, banks its score and grants its rewards.</summary>
    public MainCompleteData MainProgressPassLevel(int levelID)
    {
        // These three values and the description must be read before FinishLevel, which can move
        // MaxFinishLevelId and with it the reward points and the all-passed state.
        int finishedBefore = MaxFinishLevelId;
        int lastGiftLevel = mainProgressCtrl.PreRewardPoint();
        bool hadPassedAll = IsPassAllLevels;
        var data = DescribeBeforePass(levelID);

        // Comes after DescribeBeforePass, which still needs the level's score unbanked to tell the
        // score before from the score after.
        BankLevelScore(PlayMode.Main);
        data.RewardDic = mainProgressCtrl.FinishLevel(levelID);
        GetChapterReward(data.RewardDic);
        // Only a pass that moves the highest finished level counts towards the gift and the theme;
        // replaying level 5 with level 20 finished leaves both add counts untouched.
        if (MaxFinishLevelId != finishedBefore)
        {
            data.GiftAddCount = 1;
            data.ThemeAddCount = 1;
            data.ThemeItemData = GrantDueTheme();
        }

        data.NextLevelId = MainCurLevel;
        // Measured from the gift point before the pass: with the last gift at level 10 and level
        // 13 just finished, the count is 3.
        data.GiftCurCount = MaxFinishLevelId - lastGiftLevel;
        data.ThemeCurCount = MaxFinishLevelId - data.ThemeLastLevelID;
        data.PassAllLevels = IsPassAllLevels;
        // True only for the pass that completes the set, not for later replays.
        data.PassAllLevelJustNow = IsPassAllLevels && !hadPassedAll;
        // Passing the last configured level sends play back to level 1. This runs after the data
        // is filled, so NextLevelId is read before the jump.
        if (levelID == GetConfigMaxLevelId())
        {
            mainProgressCtrl.PlayGame(1);
        }

        return data;
    }

    /// <summary>Records a passed daily sub-level and banks its score.</summary>
    public DailyCompleteData FinishDailyPuzzle()
    {
        var data = new DailyCompleteData(GameViewController.Instance.GetBaseCompleteData(GameMode.DailyPuzzle));
        // Has to run before RewardInfo is read, because the controller works on this same data
        // object.
        dailyPuzzleCtrl.FinishDailyPuzzle(data);
        CacheDailyCoins(data.RewardInfo);
        data.BeforeScore = ScoreCurrentScoreOld();
        data.CurScore = scoreSysCtrl.CurrentScoreIncludeLevelCache(PlayMode.DailyPuzzle, isReplay: false);
        data.NeedShowNoAdsBtn = EnableModule(ModuleName.LevelCompleteShowNoAds);
        data.NeedShowRvBtn = OffersVideoAfterLevel();
        // Stays behind the two score readings above, which need the level's score still in the
        // cache.
        BankLevelScore(PlayMode.DailyPuzzle);
        return data;
    }

    /// <summary>Grants a level's reward as temporary items, which the top bar counts once they have flown in.</summary>
    public void GetChapterReward(Dictionary<ItemId, int>? rewardDict)
    {
        foreach (var (item, count) in rewardDict ?? [])
        {
            // Called once per item, so each grant is logged under a source id of its own.
            GameLogController.CreateRandomSourceId();
            AddItem(item, count, ItemGotSourceType.level_reward, isAddTemp: true);
        }
    }

    /// <summary>Queues the coins among a day's rewards that were not handed over, so that the next launch credits them.</summary>
    internal void CacheDailyCoins(List<DailyPuzzleDetailsData> rewards)
    {
        var unpaid = rewards.Where(reward => !reward.IsReceive).Select(reward => reward.DailyPullzeRewardDetailsConfig);
        // Only gold passes this filter, and each match becomes a cache entry with Param as its
        // number of coins.
        foreach (var coins in unpaid.Where(reward => (ItemId)reward.ItemId == ItemId.GoldID))
        {
            var waiting = new CacheSendItemInfo { itemId = ItemId.GoldID, count = coins.Param, getType = ItemGotSourceType.dailypuzzle };
            AddCache(CacheSendType.DailyPuzzleCoin, waiting);
        }
    }

    /// <summary>Everything on the completion screen that is measured before the progression advances.</summary>
    private MainCompleteData DescribeBeforePass(int levelID)
    {
        // Gift and theme points are offered only for the furthest level, so a replay shows
        // neither.
        bool isFrontier = levelID == MainMaxLevel;
        int lastThemeLevel = themeCtrl.GetPreLevel(MaxFinishLevelId);
        return new MainCompleteData(GameViewController.Instance.GetBaseCompleteData(GameMode.Main))
        {
            IsMaxLevel = IsMaxLevel,
            BeforeScore = ScoreCurrentScoreOld(),
            CurScore = ScoreCurrentScoreIncludeLevelCache(PlayMode.Main),
            IsHasGiftPoint = isFrontier && mainProgressCtrl.HasNextRewardPoint(),
            GiftAllCount = mainProgressCtrl.NextRewardPoint() - mainProgressCtrl.PreRewardPoint(),
            IsShowThemeBtn = EnableModule(ModuleName.Theme),
            IsHasThemePoint = isFrontier && themeCtrl.IsHasNotGetTheme(MaxFinishLevelId),
            CurPointThemeData = GetThemeData(themeCtrl.GetNextThemeId(MaxFinishLevelId)),
            ThemeLastLevelID = lastThemeLevel,
            ThemeAllCount = themeCtrl.GetNextLevel(MaxFinishLevelId) - lastThemeLevel,
            NeedShowNoAdsBtn = EnableModule(ModuleName.LevelCompleteShowNoAds),
            NeedShowRvBtn = OffersVideoAfterLevel(),
            NeedShowInsertAds = WantsInterstitialAfter(levelID),
        };
    }

    /// <summary>
    /// The call to FinishLevel stands on the left so that it runs after each level, even while the
    /// module is closed; swapping the operands would skip it.
    /// </summary>
    private bool OffersVideoAfterLevel() => adsCtrl.FinishLevel() && EnableModule(ModuleName.LevelCompleteShowRVReward);

    private bool WantsInterstitialAfter(int levelID) =>
        !HasNoAds() && MainMaxLevel >= EnableLevelOf(FeatureName.InterstitialAds) && !adsCtrl.CheckLevelPassAdsBlocked(levelID);

    private void BankLevelScore(PlayMode playMode)
    {
        // The tag for the mode is set first, and the update then works on the cache so marked.
        ScoreSetCacheCleanTag(playMode);
        ScoreUpdateCacheScore();
    }

    private ThemeItemData? GrantDueTheme()
    {
        // Reads the highest finished level after the pass, so it must follow FinishLevel. Null
        // means that no theme is due.
        var theme = themeCtrl.CheckNeedSendThemeData(MaxFinishLevelId);
        if (theme is not null)
        {
            AddTheme(theme.ThemeId);
        }

        return theme;
    }
}
