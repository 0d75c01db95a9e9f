/*
 * Turns the state of the game controller into records for home, the menu, level selection, themes,
 * bonus words and trophies. The controller given to the constructor is the one source shared by
 * the whole class. Values are mostly snapshots, so a window that must follow a change needs a new
 * record. The calendar works the other way round: its caller brings the record, and only some of
 * its fields are filled here.
 */
using static Tikklo.Game.Kit;

namespace Tikklo.Game;

/// <summary>Builds each window's record afresh from the game's state and its texts, and changes nothing.</summary>
public sealed partial class GetUIData(GameCtrl gameCtrl)
{
    /// <summary>The level that a play button starts: the frontier or, once all are passed, the next one to replay.</summary>
    public int LevelToPlay => gameCtrl.IsPassAllLevels ? gameCtrl.MainCurLevel : gameCtrl.MainMaxLevel;

    /// <summary>
    /// Asked of the platform at each use, and not stored.
    /// </summary>
    private static DistChannel Channel => PlatformManager.Instance.GetSDKType();

    /// <summary>
    /// The button's text shows at least level 1, so a LevelToPlay of 0 reads as 1, while
    /// PlayLevelId keeps the number unchanged.
    /// </summary>
    public HomeUIData GetHomeUIData() => new()
    {
        Score = gameCtrl.ScoreCurrentScoreOld(),
        IsShowDailyPuzzleBtn = gameCtrl.EnableModule(ModuleName.DailyPuzzle),
        IsShowThemeBtn = gameCtrl.EnableModule(ModuleName.Theme),
        PlayLevelId = LevelToPlay,
        LevelBtnTxt = TextOf("Homescreen_level_btn", Math.Max(1, LevelToPlay)),
        DailyPuzzleBtnTxt = TextOf("Home_DailyPuzzle_Button"),
        IsNewDailyPuzzle = !gameCtrl.IsPlayCurDailyPuzzleDay(),
        DailyPuzzleItemData = gameCtrl.GetDefaultDay(),
    };

    /// <summary>
    /// Sets what the menu shows, but none of its click callbacks, which the caller has to add.
    /// ShowHome is the reverse of the argument, since home needs no way to itself. The price is
    /// empty when there is no such item or it has no price. A tablet gets DoNothing for vibration,
    /// whatever the stored setting is.
    /// </summary>
    public MainMenuUIData GetMenuUIData(bool currentShowHome) => new()
    {
        ShowSaveInProgress = false,
        ShowShare = false,
        ShowHome = !currentShowHome,
        BuyNoAds = !gameCtrl.HasRealNoAdsItem(),
        RemoveAdsPrice = gameCtrl.GetNoAdsItem()?.DisplayPrice ?? "",
        MessageState = gameCtrl.SupportChatIsHasNewMessage(),
        ShowQuitGame = OperatingSystem.IsAndroid(),
        MusicState = SwitchOf(gameCtrl.MusicState),
        SoundState = SwitchOf(gameCtrl.SoundState),
        GravityState = SwitchOf(gameCtrl.GravityState),
        NotificationsState = SwitchOf(gameCtrl.NotificationState),
        VibrationState = DPHelper.IsPad() ? MenuButtonState.DoNothing : SwitchOf(gameCtrl.VibrationState),
        VersionInfo = TextOf("Settings_version", App.Version),
    };

    /// <summary>
    /// The entry marked as coming soon is put after the real chapters, so the list has at least one
    /// entry even without chapters. LocationLevelId uses the same level as home's play button, so
    /// both point to one place.
    /// </summary>
    public ChapterUIData GetSelectLevelUIData() => new()
    {
        MainChapterDatas = [.. gameCtrl.GetMainChapterDataForUI(), new MainChapterDataForUI { IsComeSoon = true }],
        CurrentMaxLevel = gameCtrl.MainMaxLevel,
        MaxFinishedLevel = gameCtrl.MaxFinishLevelId,
        LocationLevelId = LevelToPlay,
    };

    public ThemeUIData GetThemeUIData() =>
        new() { ThemeItemDatas = gameCtrl.ThemeItemDatas(), ChooseThemeData = gameCtrl.GetChooseThemeData() };

    public ScoreDescUIData GetScoreDescUIData() => new() { Score = gameCtrl.ScoreCurrentScoreOld() };

    /// <summary>
    /// RewardVideoStatus is the answer at this moment, unlike the advert wait dialog, which gets
    /// the method to ask again. In the main mode, the state tells a level that was played before
    /// from the one at the frontier.
    /// </summary>
    public BonusUIData GetBonusUIData(GameMode mode) => new()
    {
        RewardNumber = gameCtrl.BonusFindStageRewardNumber(),
        StageNeedExtraWordNumber = gameCtrl.BonusCurrentStageNeedWordNumber(),
        StageCollectExtraNumber = gameCtrl.BonusCurrentBonusNumber(),
        RewardVideoStatus = gameCtrl.IsCanPlayRewardAd(),
        CollectWords = gameCtrl.BonusGetCurrentLevelBonusWords(mode == GameMode.DailyPuzzle ? PlayMode.DailyPuzzle : PlayMode.Main),
        bonusLevelState = mode switch
        {
            GameMode.Main => gameCtrl.IsHasPlayedCurLevel() ? BonusLevelState.MainPassLevel : BonusLevelState.MainMaxLevel,
            _ => BonusLevelState.DailyPuzzleLevel,
        },
        CountsFromLevel = BonusWordCtrl.CountsFromLevel(gameCtrl.MainMaxLevel),
    };

    /// <summary>Fills in what the calendar knows of the main levels.</summary>
    public void GetCalendarData(CalendarUIData uiData)
    {
        // Writes into the caller's record, which must not be null; fields not named here keep
        // their values.
        uiData.isPassAllLevels = gameCtrl.IsPassAllLevels;
        uiData.curMainLevel = gameCtrl.MainCurLevel;
        uiData.maxMainLeve = gameCtrl.MainMaxLevel;
        uiData.MedalCostForBrozonTrophy = 0;
        uiData.MedalCostForSilverTrophy = 0;
    }

    public DailyTrophyUIData GetDailyTrophyUIData() => new() { DailyTrophyDatas = gameCtrl.GetDailyTrophyYearData() };

    /// <summary>
    /// Knows only on and off. DoNothing, the undecided state, has to be chosen elsewhere, as the
    /// menu record does for vibration on a tablet.
    /// </summary>
    private static MenuButtonState SwitchOf(bool isOn) => isOn ? MenuButtonState.Open : MenuButtonState.Close;
}
