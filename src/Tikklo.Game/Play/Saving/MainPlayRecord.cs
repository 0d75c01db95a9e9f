/*
 * Supplies the save with the main levels' record and takes a stored one back once its gaps are
 * filled and its counts mended.
 */
namespace Tikklo.Game;

/// <summary>Keeps the main play controller's record in the save.</summary>
internal sealed class MainPlayRecord() : SaveRecordOwner<MainPlaySaveData>(SaveModleName.MAIN_PLAY)
{
    public MainPlaySaveData saveData { get; private set; } = new();

    protected override bool MissingRecordIsSuccess => false;

    protected override MainPlaySaveData CreateRecord()
    {
        saveData.Version = CURRENT_VERSION;
        return saveData;
    }

    protected override void Restore(MainPlaySaveData record)
    {
        record.topLevelData ??= new();
        record.topLevelData.gameLogData ??= new();
        record.topLevelData.gameLogData.MendCounts(Mended);
        record.nextHintWord ??= "";
        record.nextHintSubword ??= "";
        // This swaps the whole object, so users must read saveData afresh each time, as
        // MainPlayCtrl does, and not hold on to it.
        saveData = record;
    }

    protected override void InitRecord() => saveData = new();
}
