namespace Tikklo.Game;

/// <summary>Holds the levels from which features are offered, and remembers which one-time prompts were shown.</summary>
public sealed class InitDataCtrl() : SaveRecordOwner<InitSaveData>(SaveModleName.INIT_DATA)
{
    /// <summary>The unlock level of what is switched off.</summary>
    public const int OutOfReachLevel = 99999;

    public int ThemeLevel { get; private set; }

    public int RateLevel { get; private set; }

    public int BannerLevel { get; private set; }

    public int PlayRVRewardLevel { get; private set; }

    public int LevelCompleteShowNoAdsLevelBegin => OutOfReachLevel;

    public int LevelCompleteShowNoAdsLevelEnd => OutOfReachLevel;

    public int LevelCompleteShowRVRewardLevel => OutOfReachLevel;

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

    protected override void InitRecord() => Restore(new InitSaveData());
}
