/*
 * Gives the rest of the game one place to read and change main-level progress, which itself lives
 * in mainProgressCtrl. The properties keep no copies, so each read reflects the controller at that
 * moment. Two other sources are joined in: bonus words, cleared as a level starts, and the theme
 * table, which names the levels. The progress controller must have been created before these
 * members are used, except for CheckMainProgressCtrlLoad and GetThemeNameInMainLevel.
 */
namespace Tikklo.Game;

// The main progression.
public sealed partial class GameCtrl
{
    /// <summary>The frontier: the highest level that the player may play.</summary>
    public int MainMaxLevel => mainProgressCtrl.MaxLevelId;

    public int MaxFinishLevelId => mainProgressCtrl.MaxFinishLevelId;

    public int MaxEnteredLevelId => mainProgressCtrl.MaxEnteredLevelId;

    public int MainCurLevel => mainProgressCtrl.CurLevelId;

    public int MainLastLevel => mainProgressCtrl.LastLevelId;

    public int LastPlayMaxLevelId => mainProgressCtrl.LastPlayMaxLevelId;

    public bool LastFinishAllLevelState => mainProgressCtrl.LastFinishAllLevelState;

    public bool IsMaxLevel => mainProgressCtrl.IsMaxLevel;

    public bool IsPassAllLevels => mainProgressCtrl.IsPassAllLevels;

    /// <summary>
    /// Lets code that runs during loading ask first, since the other progress members call the
    /// controller without a null check.
    /// </summary>
    public bool CheckMainProgressCtrlLoad() => mainProgressCtrl is not null;

    public bool IsHasPlayed(int levelId) => mainProgressCtrl.IsHasPlayed(levelId);

    /// <summary>Whether the current main level is a replay.</summary>
    public bool IsHasPlayedCurLevel() => IsHasPlayed(MainCurLevel);

    public void SetLastPlayMaxLevelId() => mainProgressCtrl.SetLastPlayMaxLevelId();

    public void SetMaxLevelToTargetValue(int targetLevelId) => mainProgressCtrl.SetMaxLevelToTargetValue(targetLevelId);

    public void MainProgressStartGame(int levelID)
    {
        // Cleared before PlayGame starts the level. The null check matters because bonusWordCtrl
        // is created later than mainProgressCtrl during loading.
        bonusWordCtrl?.CleanBonusWordDataOnLevelBegin();
        mainProgressCtrl.PlayGame(levelID);
    }

    public void MainProgressClearAllProgress() => mainProgressCtrl.ClearAllProgress();

    /// <summary>Drops the pending level reward, which was granted when its level was passed.</summary>
    public void CleanLevelRewardMark() => mainProgressCtrl.MardReward(true);

    public int GetConfigMaxLevelId() => mainProgressCtrl.GetConfigMaxLevelId();

    public string GetThemeNameInMainLevel(int levelID) => LevelDataAllThemeMgr.Instance.GetThemeName(levelID) ?? "";

    public List<MainChapterData> GetMainChapterDatas() => mainProgressCtrl.GetMainChapterDatas();

    public List<MainChapterDataForUI> GetMainChapterDataForUI()
    {
        var chapters = mainProgressCtrl.GetMainChapterDataForUI();
        // The progress controller's chapters lack the display names, so they are written into its
        // level objects here; the returned list holds those same objects.
        foreach (var level in chapters.SelectMany(chapter => chapter.MainLevelDataForUI))
        {
            level.LevelName = GetThemeNameInMainLevel(level.LevelId);
        }

        return chapters;
    }
}
