/*
 * Supplies the daily-puzzle steps that the base class's StartLevel runs in turn: refuse or lay out
 * the level, reset the counters, save, mark the day as started and log the beginning. Both
 * currentDayID and currentLevelID must be set before that, as the year, month, day and log entries
 * derive from them. PassLevel closes the sub-level and then reports it.
 */
namespace Tikklo.Game;

/// <summary>Plays the three sub-levels of a day, each always from its start.</summary>
public sealed class DailyPuzzlePlayCtrl : BasePlayCtrl
{
    private readonly DailyPuzzlePlayRecord record = new();

    public override PlayMode CurPlayMode => PlayMode.DailyPuzzle;

    private DailyPuzzleCtrl Calendar => gameCtrl.dailyPuzzleCtrl;

    private int Year => ToolDateTime.GetYeatByDayID(currentDayID);

    private int Month => ToolDateTime.GetMonthByDayID(currentDayID);

    private int Day => ToolDateTime.GetDayByDayID(currentDayID);

    public override void Init(GameCtrl gameCtrl)
    {
        // The base call sets gameCtrl, which Calendar and the later steps read.
        base.Init(gameCtrl);
        record.InitSaveInterface();
    }

    public override DailyCompleteData PassLevel()
    {
        gameCtrl.ScoreSetCacheCleanTag(CurPlayMode);
        gameCtrl.BonusCleanLevelBonusWordData(CurPlayMode);
        var data = gameCtrl.FinishDailyPuzzle();
        // The report comes after FinishDailyPuzzle, so it reads the month's progress as that call
        // left it.
        SendProgressInfo();
        return data;
    }

    protected override LexiwayLevelConfigData? GetLevelConfig(int levelID) => LevelDataLoadMgr.Instance.GetDailyLevelData(levelID);

    protected override bool CreateSDKPlayController(int levelID)
    {
        // This comes first, because the id after a day's last sub-level names no level.
        if (Calendar.GetFinishDailyPuzzleCount(Year, Month, Day) >= LexiwayCoreHelper.SUB_LEVEL_COUNT_PER_DAY)
        {
            Debugger.LogDError("you have passed this daily puzzle. Can't play it again'");
            // False makes StartLevel put in a fresh engine with an empty board and return None.
            return false;
        }

        if (GetLevelConfig(levelID) is not { } level)
        {
            return false;
        }

        sdkPlayCtrl.InitDailyPuzzle(level);
        return true;
    }

    protected override LoadLevelResult LoadLevelData(int levelID)
    {
        // The counters are cleared here because OnLoadLevelData runs next and saves a clone of
        // them.
        GameLogDataInBase.Clean();
        gameCtrl.ScoreForceCleanScore(CurPlayMode);
        // Design makes OnLoadLevelData clear the daily bonus words and refresh the hint, as for
        // any fresh board.
        return LoadLevelResult.Design;
    }

    protected override void StartLevelProgress() => Calendar.StartGame(Year, Month, Day);

    protected override void LogLevelBegin(int levelID, LoadLevelResult result) => GameLogController.LevelBeginForDailyPuzzle(
        LevelBeginType.start, currentLevelID, GetLevelMD5Value(), gameCtrl.DailyPuzzleBegin(currentDayID), Calendar.GetAllFinishLevels());

    protected override void SyncSaveDataToSaveData()
    {
        record.saveData.curDayLevelData = new() { levelInfo = sdkPlayCtrl.GetSaveData(), gameLogData = GameLogDataInBase.Clone() };
        record.IsNeedSave = true;
    }

    private void SendProgressInfo()
    {
        var month = gameCtrl.GetDailyPuzzleData(Year, Month);
        var counters = GameLogDataInBase;
        // Derived from currentLevelID, which must still name the passed level when the report goes
        // out.
        int subLevel = DailyPuzzlePlayConst.SubLevelOf(currentLevelID);
        GameLogController.LevelEndForDailyPuzzle(
            LevelEndType.pass,
            GetLevelMD5Value(),
            counters.shuffleCount,
            counters.letterHintCount,
            counters.cardHintCount,
            counters.score,
            counters.bonusCount,
            gameCtrl.DailyPuzzleBegin(currentDayID),
            Calendar.GetAllFinishLevels(),
            subLevel,
            month.FinishLevelCount,
            month.DailyPuzzleItemDatas.Count,
            Calendar.CurrentDailyPuzzlePlayIsToday);
    }
}
