/*
 * Supplies the save with the daily record and takes a stored one back, filling its gaps and
 * mending its counts before it becomes saveData.
 */
namespace Tikklo.Game;

/// <summary>Keeps the daily play controller's record in the save.</summary>
internal sealed class DailyPuzzlePlayRecord() : SaveRecordOwner<DailyPuzzlePlaySaveData>(SaveModleName.DAILY_PUZZLE_PLAY)
{
    public DailyPuzzlePlaySaveData saveData { get; private set; } = new();

    protected override bool MissingRecordIsSuccess => false;

    protected override DailyPuzzlePlaySaveData CreateRecord()
    {
        // The version is stamped on the live object, which is handed over itself, not as a copy.
        saveData.Version = CURRENT_VERSION;
        return saveData;
    }

    protected override void Restore(DailyPuzzlePlaySaveData record)
    {
        // A stored record may hold nulls, and the lines below reach through both objects.
        record.curDayLevelData ??= new();
        record.curDayLevelData.gameLogData ??= new();
        record.curDayLevelData.gameLogData.MendCounts(Mended);
        record.curDayLevelData.addStepCount = NotNegative(record.curDayLevelData.addStepCount, nameof(record.curDayLevelData.addStepCount));
        record.testScore = NotNegative(record.testScore, nameof(record.testScore));
        saveData = record;
    }

    protected override void InitRecord() => saveData = new();
}
