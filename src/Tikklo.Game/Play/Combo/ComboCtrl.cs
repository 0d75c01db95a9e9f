/*
 * Tracks a streak of correct answers, fed by OnAnswerResult and read through IsComboTriggered and
 * ComboCount. RunOf picks between two runs: the saved one for a main level that is not a replay,
 * and one held only in memory, which replays and the other modes share. Changes to the saved run
 * raise IsNeedSave, while the other run ends with the process.
 */
namespace Tikklo.Game;

/// <summary>Counts correct answers in a row; the run of the frontier main level survives a restart.</summary>
public sealed class ComboCtrl() : SaveRecordOwner<ComboSaveData>(SaveModleName.COMBO)
{
    private readonly ComboInLevelData comboDataInTempLeve = new();
    private ComboSaveData saveData = new();
    /// <summary>
    /// Mode and replay flag of the last answer, kept for the overloads without parameters; reading
    /// or resetting a run by arguments does not change them.
    /// </summary>
    private PlayMode playMode;
    private bool isReplay;

    public void Init() => InitSaveInterface();

    public void OnAnswerResult(AnswerResult answerResult, PlayMode curPlayMode, bool curIsReplay)
    {
        playMode = curPlayMode;
        isReplay = curIsReplay;
        if (answerResult == AnswerResult.Correct)
        {
            var run = RunOf(playMode, isReplay);
            // The first correct answer only arms the run, so three in a row from a cleared run
            // leave the count at 2.
            run.comboCount = run.isTriggered ? SavedCount.Next(run.comboCount) : run.comboCount;
            run.isTriggered = true;
            IsNeedSave |= IsFrontier(playMode, isReplay);
        }
        else if (answerResult is AnswerResult.TooLong or AnswerResult.NotAWord)
        {
            // Any result besides Correct and these two leaves the run as it is.
            InterruptCombo(playMode, isReplay);
        }
    }

    public void InterruptCombo(PlayMode curPlayMode, bool isReplay) => ResetCombo(curPlayMode, isReplay);

    public void ResetCombo(PlayMode curPlayMode, bool isReplay)
    {
        if (IsFrontier(curPlayMode, isReplay))
        {
            saveData.Clear();
            IsNeedSave = true;
        }
        else
        {
            comboDataInTempLeve.Clear();
        }
    }

    public bool IsComboTriggered(PlayMode curPlayMode, bool isReplay) => RunOf(curPlayMode, isReplay).isTriggered;

    public int ComboCount(PlayMode curPlayMode, bool isReplay) => RunOf(curPlayMode, isReplay).comboCount;

    /// <summary>For the level of the last move.</summary>
    public bool IsComboTriggered() => IsComboTriggered(playMode, isReplay);

    /// <summary>For the level of the last move.</summary>
    public int ComboCount() => ComboCount(playMode, isReplay);

    protected override ComboSaveData CreateRecord() => saveData;

    protected override void Restore(ComboSaveData record)
    {
        // Either run may be null in a record, and the lines below dereference both, so a blank one
        // stands in.
        saveData = new() { comboInTopLevel = record.comboInTopLevel ?? new(), comboInDP = record.comboInDP ?? new() };
        saveData.comboInTopLevel.comboCount = NotNegative(saveData.comboInTopLevel.comboCount, nameof(record.comboInTopLevel));
        saveData.comboInDP.comboCount = NotNegative(saveData.comboInDP.comboCount, nameof(record.comboInDP));
    }

    protected override void InitRecord()
    {
        saveData = new();
        comboDataInTempLeve.Clear();
    }

    private static bool IsFrontier(PlayMode mode, bool replay) => mode == PlayMode.Main && !replay;

    private ComboInLevelData RunOf(PlayMode mode, bool replay) => IsFrontier(mode, replay) ? saveData.comboInTopLevel : comboDataInTempLeve;
}
