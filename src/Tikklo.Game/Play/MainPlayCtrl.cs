/*
 * Plays the main levels on the engine behind sdkPlayCtrl and keeps a single board, that of the
 * highest level reached, in a MainPlayRecord. When a level loads, the frontier is offered its
 * saved board first; a replay, or a save that the engine refuses, starts from the design data.
 * Letter hints and reminder updates flow back through SyncSaveDataToSaveData, which copies board
 * and counters into the record and flags it for saving. Init comes before all this, as it readies
 * the record's save interface.
 */
namespace Tikklo.Game;

/// <summary>Plays the main levels, and keeps the frontier level so that the player finds it again as it was left.</summary>
public sealed class MainPlayCtrl : BasePlayCtrl
{
    private const int FirstLevel = 1;

    private readonly MainPlayRecord record = new();

    public override PlayMode CurPlayMode => PlayMode.Main;

    public override void Init(GameCtrl gameCtrl)
    {
        base.Init(gameCtrl);
        record.InitSaveInterface();
    }

    public override MainCompleteData PassLevel()
    {
        if (IsScoreEnable())
        {
            gameCtrl.ScoreSetCacheCleanTag(CurPlayMode);
        }

        // The level's bonus words are dropped before the pass is booked; the result of the booking
        // then decides whether the log says pass or passOnReplay.
        gameCtrl.BonusCleanLevelBonusWordData(CurPlayMode);
        var data = gameCtrl.MainProgressPassLevel(currentLevelID);
        var endType = data.IsMaxLevel ? LevelEndType.pass : LevelEndType.passOnReplay;
        GameLogController.LevelEndForMain(endType, currentLevelID, GetLevelMD5Value());
        return data;
    }

    public override LexiwayHintResultData UseLetterHint(bool withoutCost)
    {
        var hint = base.UseLetterHint(withoutCost);

        // A finished word is recorded when the screen has it evaluated.
        if (!hint.FinishWord)
        {
            SyncSaveDataToSaveData();
        }

        return hint;
    }

    /// <summary>
    /// The highest level reached counts here, not the one being played, so a replayed early level
    /// has bonus words too once EnableLevel has been reached.
    /// </summary>
    public override bool IsBonusWordEnable() => GetMaxLevelInMainLevel() >= BonusWordCtrl.EnableLevel && IsBonusEnable();

    public string GetNotificationHintKeyword() => record.saveData.nextHintWord;

    public string GetNotificationHintSubword() => record.saveData.nextHintSubword;

    protected override LexiwayLevelConfigData? GetLevelConfig(int levelID) => LevelDataLoadMgr.Instance.GetMainLevelData(levelID);

    protected override bool CreateSDKPlayController(int levelID)
    {
        // A level without data is turned down before the engine is touched.
        if (GetLevelConfig(levelID) is not { } level)
        {
            return false;
        }

        sdkPlayCtrl.Init(level);
        sdkPlayCtrl.SetFreezeType(gameCtrl.GetFreezeType());
        return true;
    }

    protected override LoadLevelResult LoadLevelData(int levelID)
    {
        var saved = record.saveData.topLevelData;
        // SetSaveData is tried only on the frontier level, so a replay can never pick up the
        // frontier's board.
        if (IsMaxLevel() && sdkPlayCtrl.SetSaveData(saved.levelInfo, CheckMD5: true))
        {
            // The copy keeps the counting of the running level out of the record until the next
            // sync.
            GameLogDataInBase = saved.gameLogData.Clone();
            return LoadLevelResult.Record;
        }

        GameLogDataInBase.Clean();
        return LoadLevelResult.Design;
    }

    protected override void OnLoadLevelData(LoadLevelResult result)
    {
        base.OnLoadLevelData(result);
        gameCtrl.CleanLevelRewardMark();

        // The first level always starts over, and so does its score.
        if (IsMaxLevel() && currentLevelID == FirstLevel)
        {
            gameCtrl.ScoreForceCleanScore(CurPlayMode);
        }
    }

    protected override void StartLevelProgress() => gameCtrl.MainProgressStartGame(currentLevelID);

    protected override void LogLevelBegin(int levelID, LoadLevelResult result)
    {
        // A restored board outranks this value: a level that was played before logs restart when
        // it begins from its design, but mContinue when it comes from the record.
        var fresh = gameCtrl.IsHasPlayed(levelID) ? LevelBeginType.restart : LevelBeginType.start;
        GameLogController.LevelBeginForMain(result == LoadLevelResult.Record ? LevelBeginType.mContinue : fresh, levelID);
    }

    protected override void SyncSaveDataToSaveData()
    {
        if (!IsLevelInfoTopLevelData())
        {
            return;
        }

        // If the game ended before the pass was booked, a cleared board would come back with nothing left to tap.
        if (!CheckLevelPass())
        {
            record.saveData.topLevelData = new() { levelInfo = sdkPlayCtrl.GetSaveData(), gameLogData = GameLogDataInBase.Clone() };
        }

        // The flag is set even when a cleared board is held back, because the reminder words in
        // the same record may just have changed.
        record.IsNeedSave = true;
    }

    protected override void RefreshNotificationHint()
    {
        if (IsMaxLevel())
        {
            // The first answer still in the Show state is the one teased; when none is left, both
            // words become empty.
            var next = sdkPlayCtrl.GetAllAnswer().Find(answer => answer.ShowState == LexiwayAnswerState.Show);
            UpdateNotificationHintContent(next?.Info ?? "", next?.SpliteArray[0] ?? "");
        }
    }

    private static bool IsBonusEnable() =>
        GuideCtrl.Instance.CurrentEventType is not (GuideEventType.RemoveTwoCards or GuideEventType.RemoveThreeCards);

    private void UpdateNotificationHintContent(string keyword, string subword)
    {
        record.saveData.nextHintWord = keyword;
        record.saveData.nextHintSubword = subword;
        SyncSaveDataToSaveData();
    }

    /// <summary>
    /// Level 1 is left out even while it is the frontier, so its board never reaches the record.
    /// </summary>
    private bool IsLevelInfoTopLevelData() => IsMaxLevel() && GetMaxLevelInMainLevel() != FirstLevel;
}
