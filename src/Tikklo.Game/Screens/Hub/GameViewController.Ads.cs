/*
 * Chooses between playing an advert now, waiting for one and telling the player that none came.
 * ShowRewardVideoAd plays or opens the loading window, whose record carries the play method and
 * callback for later. ShowWaitUIForPlayRV is a separate way through the wait window, which checks
 * the network first; ShowWaitUIForClaim and CommonShowWaitUIForPlayRV wrap its single answer.
 * ClickWatchAd pays the coins, and only from the video's callback.
 */
namespace Tikklo.Game;

// Adverts, the waits for them, and the coins that a video pays.
public sealed partial class GameViewController
{
    /// <summary>
    /// Every source but rv_ingame is booked as exitshop_rv, level_complete among them.
    /// </summary>
    public static ItemGotSourceType GetItemGotType(RVAdsSourceType source) =>
        source == RVAdsSourceType.rv_ingame ? ItemGotSourceType.game_rv : ItemGotSourceType.exitshop_rv;

    /// <summary>
    /// Answers both callbacks even when no advert is ready, and before returning, so a caller that
    /// goes on from its callback is never left waiting. readyState comes first: after a main level
    /// it sends the log, and callback then enters the next level.
    /// </summary>
    public void ShowInterstitialAds(InterstitialAdsSourceType source, Action<InterstitialStatus>? callback, Action<bool>? readyState)
    {
        if (IsCanPlayInterstitialAd())
        {
            gameCtrl.ShowInterstitialAds(source, callback, readyState);
            return;
        }

        readyState?.Invoke(false);
        callback?.Invoke(InterstitialStatus.NotReady);
    }

    public void TryShowRVForFreeCoin(Action? freeCoinCloseAction) =>
        ShowFreeCoinsUI(gameCtrl.GetRewardVideoCoin(), RVAdsSourceType.rv_ingame, freeCoinCloseAction);

    public void ShowFreeCoinsUI(int rewardNumber, RVAdsSourceType adsSourceType, Action? closeViewAction = null)
    {
        var data = getUIData.GetFreeCoinsUIData(rewardNumber, adsSourceType);
        data.FlyCoinAction = FlyCoins;
        data.clickWatchAd = ClickWatchAd;
        data.closeViewAction = closeViewAction;
        Show(GameViewConfigEnum.FreeCoinsUI, data);
    }

    /// <summary>
    /// On any status but success the window stays open and nothing is paid. The grant does not
    /// depend on the flight of coins: without a flyCoinTransform the coins are still paid, and only
    /// the animation is left out.
    /// </summary>
    public void ClickWatchAd(FreeCoinsUIData data) => ShowRewardVideoAd(data.sourceType, status =>
    {
        if (status != RewardVideoStatus.Successed)
        {
            return;
        }

        GrantCoins(data.CoinCount, GetItemGotType(data.sourceType));
        if (data.flyCoinTransform is { } start)
        {
            data.FlyCoinAction?.Invoke(start, data.CoinCount, null);
        }

        Close(GameViewConfigEnum.FreeCoinsUI);
    });

    /// <summary>Plays a video at once if one is ready, and otherwise waits a little for one.</summary>
    public void ShowRewardVideoAd(RVAdsSourceType source, Action<RewardVideoStatus>? callback, Action<bool>? readyState = null)
    {
        if (IsCanPlayRewardAd())
        {
            gameCtrl.ShowRewardVideoAd(source, callback, readyState);
        }
        else
        {
            ShowRewardAdLoading(source, callback, readyState);
        }

        // Logged on both ways and whatever comes of them, so it counts requests, not videos
        // watched.
        GameLogController.AdsRvRequest(source);
    }

    public void ShowRewardAdLoading(RVAdsSourceType source, Action<RewardVideoStatus>? callback, Action<bool>? readyState)
    {
        var data = WaitForAdvert(WaitType.WAIT_LoadRewardAd, readyState);
        data.RVAdSourceType = source;
        data.RewardAdCallback = callback;
        // The method itself is handed over, not called; its source, callback and readyState lie in
        // the same record for when a video arrives.
        data.PlayRewardAdAction = gameCtrl.ShowRewardVideoAd;
        Show(GameViewConfigEnum.RvLoadingUI, data);
    }

    public void ShowInterstitialAdLoading(InterstitialAdsSourceType source, Action<InterstitialStatus>? callback, Action<bool>? readyState)
    {
        var data = WaitForAdvert(WaitType.WAIT_LoadInterstitialAd, readyState);
        data.InterAdSourceType = source;
        data.InterAdCallback = callback;
        data.PlayInterstitialAdAction = gameCtrl.ShowInterstitialAds;
        Show(GameViewConfigEnum.RvLoadingUI, data);
    }

    /// <summary>
    /// The form for timeouts and failed videos, which have no follow-up to pass. It closes the
    /// free-coins window first, so that the failure window does not open on top of it.
    /// </summary>
    public void ShowRVFail()
    {
        Close(GameViewConfigEnum.FreeCoinsUI);
        ShowRVFail(okAction: null);
    }

    public void ShowRVFail(Action? okAction)
    {
        var data = getUIData.GetRVFailUIData();
        data.okCallback = okAction;
        Show(GameViewConfigEnum.RvLoadFailUI, data);
    }

    /// <summary>
    /// Without a network no window opens and NetError is answered before this method returns, so
    /// callers must be ready for their callback at once.
    /// </summary>
    public void ShowWaitUIForPlayRV(Action<RewardVideoWaitStatus> actionCallBack, RVAdsSourceType source)
    {
        if (!gameCtrl.GetNetWorkState())
        {
            actionCallBack(RewardVideoWaitStatus.NetError);
            return;
        }

        var data = getUIData.GetWaitUIForPlayRV(actionCallBack, source);
        data.OutTimeAcation = ShowRVFail;
        data.Content = Kit.TextOf("RV_loading");
        data.AfterContent = Kit.TextOf("RV_failed_des");
        Show(GameViewConfigEnum.WaitUI, data);
    }

    /// <summary>Waits for a video as usual, but explains a missing network itself.</summary>
    public void ShowWaitUIForClaim(Action<RewardVideoWaitStatus> callback, RVAdsSourceType source)
    {
        ShowWaitUIForPlayRV(Answer, source);

        // ShowNetError checks the network again and stays silent if it is back by then; the caller
        // gets NetError all the same.
        void Answer(RewardVideoWaitStatus status)
        {
            if (status == RewardVideoWaitStatus.NetError)
            {
                ShowNetError();
            }

            callback(status);
        }
    }

    /// <param name="getResultAction">Runs last, whatever the result.</param>
    public void CommonShowWaitUIForPlayRV(
        RVAdsSourceType source,
        Action? getResultAction,
        Action? successAction,
        Action? failAction,
        Action? userCloseAction,
        Action? netErrorAction)
    {
        ShowWaitUIForPlayRV(Answer, source);

        void Answer(RewardVideoWaitStatus status)
        {
            // Any status without its own case counts as a failure. A null action is skipped, but
            // getResultAction still runs: for UserClose with no userCloseAction it is the only one
            // called.
            var action = status switch
            {
                RewardVideoWaitStatus.Successed => successAction,
                RewardVideoWaitStatus.UserClose => userCloseAction,
                RewardVideoWaitStatus.NetError => netErrorAction,
                _ => failAction,
            };
            action?.Invoke();
            getResultAction?.Invoke();
        }
    }

    /// <summary>
    /// Fills in what both kinds of advert share. The caller must still add the source, the callback
    /// and the play method before it shows the window.
    /// </summary>
    private RvLoadingUIData WaitForAdvert(WaitType kind, Action<bool>? readyState)
    {
        var data = getUIData.GetRvLoadingUIData();
        data.WaitType = kind;
        data.HasContent = false;
        data.Content = Kit.TextOf("RV_loading");
        data.ReadyState = readyState;
        data.OverTimeAction = ShowRVFail;
        return data;
    }

    /// <summary>The not-enough-coins window rests its buttons while it waits for a video, so it is woken whatever the result.</summary>
    private void PlayVideoBehindWaitDialog(RVAdsSourceType source, Action? onWatched) => CommonShowWaitUIForPlayRV(
        source,
        getResultAction: () => GetTargetUI(GameViewConfigEnum.NotEnoughCoinsUI)?.UnLockAllButton(),
        successAction: onWatched,
        failAction: ShowRVFail,
        userCloseAction: null,
        netErrorAction: () => ShowNetError());
}
