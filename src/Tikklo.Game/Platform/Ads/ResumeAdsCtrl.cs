namespace Tikklo.Game;

/// <summary>Starts the game afresh when the player comes back from a long absence that the game did not send them on.</summary>
public sealed class ResumeAdsCtrl
{
    private const float ShortestGapBetweenResumes = 3;

    private GameCtrl gameCtrl = null!;
    private DateTime lastLoseFocusTime = Clock.UtcNow;
    private DateTime lastGotFocusTime = Clock.UtcNow;
    private int resumeRebootCD;
    private int resumeAdsCD;
    private List<string> adsBlockViews = [];

    public void Init(GameCtrl gameController)
    {
        gameCtrl = gameController;
        adsBlockViews = DictFeatureMgr.GetValueListByKey<string>(FeatureName.InterstitialAds, FeatureProName.BlockViewArray);
        if (adsBlockViews.Count == 0)
        {
            Debugger.LogDError("error in ResumeAdsCtrl Init");
        }

        resumeRebootCD = DictFeatureMgr.GetValueByKey<int>(FeatureName.AppResume, FeatureProName.RebootCD);
        resumeAdsCD = DictFeatureMgr.GetValueByKey<int>(FeatureName.AppResume, FeatureProName.AdsCD);
        RegistResumeAd();
    }

    public void OnPause(bool pause)
    {
        if (pause)
        {
            lastLoseFocusTime = Clock.UtcNow;
            return;
        }

        GameViewConfigEnum topView = AppUIMgr.Instance.GetTopShowView(null)?.GetViewId() ?? 0;
        float away = (float)(Clock.UtcNow - lastLoseFocusTime).TotalSeconds;
        float gap = (float)(Clock.UtcNow - lastGotFocusTime).TotalSeconds;
        Debugger.LogDInfoFormat(
            "ResumeAdsCtrl OnPause focusType: {0}, loseFocusTime: {1}, gotFocusInterval: {2}, resumeRebootCD: {3}, viewID : {4}",
            gameCtrl.FocusLoseType, away, gap, resumeRebootCD, topView);

        bool leftByChoice = gameCtrl.FocusLoseType == FocusLoseType.None;

        // A game that is still loading is as fresh as it can be, and its bar would not run a second time.
        if (leftByChoice && away >= resumeRebootCD && topView != GameViewConfigEnum.LoadingUI)
        {
            GameMain.Scene.ChangeScene(typeof(LaunchScene));
        }
        else if (leftByChoice && away >= resumeAdsCD && gap > ShortestGapBetweenResumes)
        {
            // Nobody is greeted with an advert; the log only notes where one could have stood.
            PlatformLogicBridge.LogAds($"resumed in {topView}, blocked for adverts: {CheckAdsBlock(topView)}");
        }

        ForgetFocusLoss();
        lastGotFocusTime = Clock.UtcNow;
    }

    public bool CheckAdsBlock(GameViewConfigEnum topViewID) => adsBlockViews.Contains(topViewID.ToString());

    private void RegistResumeAd()
    {
        ApplicationMgr.Instance.RegisterApplicationPause(OnPause);
        ApplicationMgr.Instance.ReturnedWithoutResume += ForgetFocusLoss;
    }

    private void ForgetFocusLoss() => gameCtrl.SetFocusType(FocusLoseType.None);
}
