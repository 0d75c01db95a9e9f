/*
 * Decides which features are open at the player's level and passes one-time marks to the
 * controllers that hold them. EnableModule compares the level reached with thresholds taken from
 * constCtrl or, through EnableLevelOf, from the feature table. Marks for tips and rating sit in
 * constCtrl, those for events and newbie steps in oneOffEventCtrl. InitFlags creates both
 * controllers in the first loading step, so calls that reach them have to come later.
 */
namespace Tikklo.Game;

// Which features are open, and what has happened once and must not happen again.
public sealed partial class GameCtrl
{
    public T? GetValueByKey<T>(FeatureName featureName, FeatureProName featureProName) =>
        DictFeatureMgr.GetValueByKey<T>(featureName, featureProName);

    public LexiwayCardFreezeType GetFreezeType() =>
        (LexiwayCardFreezeType)GetValueByKey<int>(FeatureName.ABCardFreezed, FeatureProName.FreezeType);

    /// <summary>
    /// Level bounds are inclusive: with a begin of 10 and an end of 30, LevelCompleteShowNoAds is
    /// open at 10 and at 30 and closed at 31. That module looks only at the real no-adverts item,
    /// while Banner also closes for a granted one. CloseShopRV goes by the highest level entered,
    /// not by MainMaxLevel. A name without a case counts as closed.
    /// </summary>
    public bool EnableModule(ModuleName moudleName) => moudleName switch
    {
        ModuleName.Theme => MainMaxLevel >= constCtrl.ThemeLevel,
        ModuleName.Rate => MainMaxLevel >= constCtrl.RateLevel && !constCtrl.HasShowRate,
        ModuleName.CloseShopRV => MaxEnteredLevelId >= EnableLevelOf(FeatureName.CloseShopRVAds),
        ModuleName.Banner => MainMaxLevel >= constCtrl.BannerLevel && !HasNoAds(),
        ModuleName.LevelCompleteShowRVReward => MainMaxLevel >= constCtrl.LevelCompleteShowRVRewardLevel,
        ModuleName.LevelCompleteShowNoAds => !HasRealNoAdsItem()
            && MainMaxLevel >= constCtrl.LevelCompleteShowNoAdsLevelBegin
            && MainMaxLevel <= constCtrl.LevelCompleteShowNoAdsLevelEnd,
        ModuleName.LevelCompleteBoxReward => true,
        ModuleName.PlayRVReward => MainMaxLevel >= constCtrl.PlayRVRewardLevel,
        _ => false,
    };

    public void MarkShowRate() => constCtrl.MarkShowRate();

    public void MardShowNotication() => constCtrl.MardShowNotification();

    public void MardShowPlayRVTip() => constCtrl.MardShowPlayRVTip();

    public bool NeedShowNotificationTip() => !constCtrl.HasShowNotication;

    public bool NeedShowPlayRVTip() => !constCtrl.HasShowRVTipInPlay;

    /// <summary>
    /// Clears both stores, since each holds marks that the other knows nothing about.
    /// </summary>
    public void BD_ClearAllMark()
    {
        constCtrl.BD_ClearAllMark();
        oneOffEventCtrl.BD_ClearAllMark();
    }

    public bool OneOffCheckTriggered(OneOffEventType eventType) => oneOffEventCtrl.CheckEventTriggered(eventType);

    public int OneOffGetEventState(OneOffEventType eventType) => oneOffEventCtrl.GetEventState(eventType);

    public void OneOffTriggerEvent(OneOffEventType eventType, bool isTriggered) => oneOffEventCtrl.TriggerEvent(eventType, isTriggered);

    public void OneOffSetState(OneOffEventType eventType, int state) => oneOffEventCtrl.SetEventState(eventType, state);

    public bool OneOffCheckNewbieStepTriggered(NewbieStep step) => oneOffEventCtrl.CheckNewbieStepTrigger(step);

    public void OneOffTriggerNewbieStep(NewbieStep step, bool isTriggered) => oneOffEventCtrl.TriggerNewbieStep(step, isTriggered);

    private int EnableLevelOf(FeatureName feature) => GetValueByKey<int>(feature, FeatureProName.EnableLevel);
}
