/*
 * Holds feature levels read once at start beside three prompt marks that are saved. Init asks the
 * game controller for the levels and then starts the save interface. Each mark method sets its
 * flag and raises IsNeedSave, while CreateRecord and Restore carry the flags to and from the
 * record.
 */
namespace Tikklo.Game;

/// <summary>Holds the levels from which features are offered, and remembers which one-time prompts were shown.</summary>
public sealed class InitDataCtrl() : SaveRecordOwner<InitSaveData>(SaveModleName.INIT_DATA)
{
    public int ThemeLevel { get; private set; }

    public int RateLevel { get; private set; }

    public int BannerLevel { get; private set; }

    public int PlayRVRewardLevel { get; private set; }

    /// <summary>
    /// This level and the two below are fixed at the highest level id instead of being read in
    /// Init, so begin and end are equal.
    /// </summary>
    public int LevelCompleteShowNoAdsLevelBegin => GamePlayConst.LEVEL_ID_MAX;

    public int LevelCompleteShowNoAdsLevelEnd => GamePlayConst.LEVEL_ID_MAX;

    public int LevelCompleteShowRVRewardLevel => GamePlayConst.LEVEL_ID_MAX;

    public bool HasShowRate { get; private set; }

    public bool HasShowRVTipInPlay { get; private set; }

    public bool HasShowNotication { get; private set; }

    public void Init(GameCtrl gameController)
    {
        ThemeLevel = EnableLevel(FeatureName.Theme);
        RateLevel = EnableLevel(FeatureName.RateUs);
        BannerLevel = EnableLevel(FeatureName.BannerAds);
        PlayRVRewardLevel = EnableLevel(FeatureName.GamePlayRVAds);
        InitSaveInterface();

        int EnableLevel(FeatureName feature) => gameController.GetValueByKey<int>(feature, FeatureProName.EnableLevel);
    }

    public void MarkShowRate()
    {
        HasShowRate = true;
        IsNeedSave = true;
    }

    public void MardShowNotification()
    {
        HasShowNotication = true;
        IsNeedSave = true;
    }

    public void MardShowPlayRVTip()
    {
        HasShowRVTipInPlay = true;
        IsNeedSave = true;
    }

    /// <summary>Lets the prompts appear again; that is stored only with the next mark.</summary>
    public void BD_ClearAllMark() => InitRecord();

    /// <summary>
    /// A new mark has to be copied here and in Restore, or it is lost when the record is loaded.
    /// </summary>
    protected override InitSaveData CreateRecord() => new()
    {
        Version = CURRENT_VERSION,
        HasShowRate = HasShowRate,
        HasShowRVTipInPlay = HasShowRVTipInPlay,
        HasShowNotication = HasShowNotication,
    };

    protected override void Restore(InitSaveData record)
    {
        HasShowRate = record.HasShowRate;
        HasShowRVTipInPlay = record.HasShowRVTipInPlay;
        HasShowNotication = record.HasShowNotication;
    }

    /// <summary>
    /// A blank record sets all three marks to false. IsNeedSave is left alone, so clearing the
    /// marks does not itself ask for a save.
    /// </summary>
    protected override void InitRecord() => Restore(new InitSaveData());
}
