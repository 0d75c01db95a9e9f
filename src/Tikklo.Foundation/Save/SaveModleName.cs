/*
 * Names the save records and gathers their keys in All, which SaveLoadMgr walks to unscramble the
 * stored texts before owners receive them. A key missing from All would still be written, yet its
 * owner would get an empty text at the next start, and a long entry could be moved out as foreign.
 * Keys must differ, since an owner registered under a taken key replaces the earlier one.
 */
namespace Tikklo.Foundation;

/// <summary>The keys under which the records are stored; existing saves rely on their spelling.</summary>
public static class SaveModleName
{
    public const string AppService = "AppService";
    public const string THEME = "ThemeModleSave";
    public const string BONUS = "BounsModleSave";
    public const string COMBO = "ComboModelSave";
    public const string SCORE_SYS = "ScoreSysModleSave";
    /// <summary>
    /// Once start-up is over, a change to either level progress, either play record or PROPERTY
    /// makes SaveLoadMgr save when over 500 ms have passed since its last pass.
    /// </summary>
    public const string LEVEL_PROGRESS_MAIN = "LevelProgressMainSave";
    public const string LEVEL_PROGRESS_DAILY_PUZZLE = "LevelProgressDailyPuzzle";
    public const string MAIN_PLAY = "MainPlay";
    public const string DAILY_PUZZLE_PLAY = "DailyPuzzlePlay";
    public const string RECOVER_SERVICE = "RecoverServiceModleSave";
    public const string PROPERTY = "PropertySave";
    public const string PLAYER_SETTING = "PlayerSettingSave";
    public const string GUIDE = "Guide";
    public const string IAP = "IAPSave";
    public const string REWARD = "RewardSave";
    public const string ADS = "ADSSave";
    public const string ONE_OFF = "OneOffSave";
    public const string NOTIFICATION = "NotificationData";
    public const string GAME_LOG_3RD_EVENT = "GameLogThirdSDKSave";
    public const string INIT_DATA = "InitDataModleSave";
    public const string CACHE_REWARD = "CacheModleSave";
    public const string USER_SYSTEM_SETTINGS = "UserSystemSettingsSave";
    public const string AB_TEST_DATA = "ABTestSave";
    public const string GDPR_MODEL = "GDPR";

    /// <summary>Every key that is read back from the store.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        AppService, THEME, BONUS, COMBO, SCORE_SYS, LEVEL_PROGRESS_MAIN, LEVEL_PROGRESS_DAILY_PUZZLE, MAIN_PLAY, DAILY_PUZZLE_PLAY,
        RECOVER_SERVICE, PROPERTY, PLAYER_SETTING, GUIDE, IAP, REWARD, ADS, ONE_OFF, NOTIFICATION, GAME_LOG_3RD_EVENT, INIT_DATA,
        CACHE_REWARD, USER_SYSTEM_SETTINGS, AB_TEST_DATA, GDPR_MODEL,
    ];
}
