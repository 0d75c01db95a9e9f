/*
 * Owns the saved A/B record and keeps it in step with the feature configuration. Init readies the
 * save record and then runs UpdateABTest, which stores a changed variant and reports the tests to
 * analytics. Changes only raise IsNeedSave; nothing here writes the record out itself.
 */
namespace Tikklo.Game;

/// <summary>Keeps the install's A/B group, which its client id decides once, and reports the tests that take effect.</summary>
public sealed class ABTestController() : SaveRecordOwner<ABTestSaveData>(SaveModleName.AB_TEST_DATA)
{
    public const int DEFAULT_GROUP_ID = 1;

    private const string FreezeTest = nameof(FeatureName.ABCardFreezed);

    private ABTestSaveData recordData = new() { groupId = DEFAULT_GROUP_ID };
    private GameCtrl gameCtrl = null!;

    public void Init(GameCtrl gameCtrlTemp)
    {
        // Set first, because InitRecord and UpdateABTest both read it.
        gameCtrl = gameCtrlTemp;
        InitSaveInterface();
        UpdateABTest(false);
    }

    public int GetGroupId() => recordData.groupId;

    /// <summary>
    /// The list is new, but its elements are the record's own objects.
    /// </summary>
    public List<ABTestInstanceData> GetGroupDataForLog() => [.. recordData.abTestDict.Values];

    public void BD_SetGroupId(int groupId)
    {
        recordData.groupId = groupId;
        IsNeedSave = true;
    }

    /// <summary>Reads the tests from the feature configuration again, and reports them whether or not they changed.</summary>
    public void UpdateABTest(bool fromServer)
    {
        int variant = DictFeatureMgr.GetValueByKey<int>(FeatureName.ABCardFreezed, FeatureProName.FreezeType);
        int version = DictFeatureMgr.GetValueByKey<int>(FeatureName.ABCardFreezed, FeatureProName.VersionCode);
        // A test not yet recorded compares as null, so even variant 0 is stored the first time.
        // The version is stored along with a changed variant, not on its own.
        if (recordData.abTestDict.GetValueOrDefault(FreezeTest)?.logicGroupId != variant)
        {
            recordData.abTestDict[FreezeTest] = new ABTestInstanceData { name = FreezeTest, logicGroupId = variant, versionCode = version };
            recordData.hasLoginSuccess = !string.IsNullOrEmpty(gameCtrl.LogImplement?.UserID());
            IsNeedSave = true;
        }

        GameLogController.ABTextTakeEffect(GetGroupDataForLog());
    }

    protected override ABTestSaveData CreateRecord() => recordData;

    protected override void Restore(ABTestSaveData record)
    {
        // A saved record may lack the dictionary or hold null tests; both are cleared away so that
        // the log list has no null entries.
        record.abTestDict = record.abTestDict?.Where(test => test.Value is not null).ToDictionary() ?? [];
        recordData = record;
    }

    protected override void InitRecord()
    {
        // The group is derived from the client id, and a missing LogImplement counts as an empty
        // id.
        recordData = new ABTestSaveData { groupId = ToolString.GetGroupIdByClientId(gameCtrl.LogImplement?.ClientID() ?? "") };
        IsNeedSave = true;
    }

    /// <summary>
    /// Content that parses to null is turned into an exception, so Restore is not handed a null
    /// record from here.
    /// </summary>
    protected override ABTestSaveData Parse(string recordContent) =>
        base.Parse(recordContent) ?? throw new FormatException("Record Content error...In ABTestController RecoverSaveData");
}
