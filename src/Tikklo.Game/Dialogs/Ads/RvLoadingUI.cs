/*
 * Polls for an advert until one is ready, time runs out or the player closes the window.
 * InitExternalData stores the record and UIInit, which needs it, resets the timers and makes the
 * first check; OnUpdate repeats the check at intervals. A ready advert goes to the record's play
 * action together with its callbacks, while the other endings answer those callbacks through
 * DealCallback.
 */
namespace Tikklo.Game;

/// <summary>Waits a few seconds for an advert to be ready, and plays it. During a purchase it only keeps the player's hands off.</summary>
public sealed class RvLoadingUI : UIWindowBase
{
    private EventButtonController closeBtn = null!;
    private Label content = null!;
    private Node spinner = null!;
    private RvLoadingUIData? uiData;
    private bool OverTime;
    /// <summary>
    /// The result of the latest check, kept because DealCallback reports it when the window ends
    /// without playing.
    /// </summary>
    private bool isAdReady;
    /// <summary>
    /// UIInit replaces this limit and the interval below with the record's own.
    /// </summary>
    private float maxWaitTime = 5;
    private float checkTime = 1;
    private float currentTime;
    private float lastCheckTime;

    [Template("UIPrefabs/RvLoadingUI")]
    public static RvLoadingUI Build() => Kit.Window<RvLoadingUI>(
        (ui, root) =>
        {
            var panel = root.Add(Kit.Panel(420, 280));
            ui.spinner = panel.Add(Kit.Spinner(112, Palette.Indigo).At(0, Kit.FaceLift)).Node;
            ui.content = panel.Add(Kit.Label(TextStyles.Row).Sized(372, 56).At(0, -76));
            ui.closeBtn = panel.Add(Kit.CloseButton());
            // The panel is animated by itself, as the window is given no entrance.
            Kit.Animate(panel, UIAnimConfigEnum.StandardPopup_In);
        },
        entrance: null);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as RvLoadingUIData;
    }

    public override void UIInit()
    {
        base.UIInit();
        // Without a record the close button stays unbound and no advert is tried.
        if (uiData is null)
        {
            return;
        }

        closeBtn.Init(OnCloseEvent);
        closeBtn.Node.SetActive(uiData.HasCloseBtn);
        content.Text = uiData.Content;
        content.Node.SetActive(uiData.HasContent);
        // The spinner moves up only when there is text to make room for; an empty text leaves it
        // in its usual place.
        spinner.Y = uiData.HasContent && uiData.Content.Length > 0 ? 36 : Kit.FaceLift;
        (OverTime, isAdReady, currentTime, lastCheckTime) = (false, false, 0, 0);
        (maxWaitTime, checkTime) = (uiData.MAX_WAIT_TIME, uiData.WAIT_CHECK_TIME);
        // An advert that is ready already is dealt with here, without waiting for the first
        // interval.
        if (uiData.WaitType != WaitType.WAIT_Purchase)
        {
            TryPlayAd();
        }
    }

    /// <summary>The back key is the close button, so that whoever waits for an answer gets one.</summary>
    public override void DoAndroidBack()
    {
        // While buttons are locked or the close button is hidden, the back key does nothing.
        if (!CurrentButtonLockState && closeBtn.Node.Active)
        {
            OnCloseEvent();
        }
    }

    protected override void OnUpdate()
    {
        // A closing window has given its answer already.
        if (OverTime || !IsActive)
        {
            return;
        }

        currentTime += Clock.DeltaTime;
        // With the default 5 and 1 and frames of 0.25 seconds, checks fall at 1.25, 2.5, 3.75 and
        // 5, and time runs out at 5.25. Both comparisons are strict, so a check is still made at
        // exactly 5.
        if (currentTime > maxWaitTime)
        {
            // Set before the callbacks run, so that later frames return at once.
            OverTime = true;
            OnOverTime();
        }
        else if (currentTime > lastCheckTime + checkTime)
        {
            lastCheckTime = currentTime;
            TryPlayAd();
        }
    }

    /// <summary>
    /// Everything but a reward advert counts as an interstitial here and in LoadAd and PlayAd;
    /// TryPlayAd has turned other wait types away before it calls them.
    /// </summary>
    private static bool CanPlayAd(RvLoadingUIData wait) => wait.WaitType == WaitType.WAIT_LoadRewardAd
        ? GameViewController.Instance.IsCanPlayRewardAd()
        : GameViewController.Instance.IsCanPlayInterstitialAd();

    private static void LoadAd(RvLoadingUIData wait)
    {
        Debugger.Log(LogTag.Ads, "start load ads");
        if (wait.WaitType == WaitType.WAIT_LoadRewardAd)
        {
            PlatformManager.Instance.LoadRewardAds();
        }
        else
        {
            PlatformManager.Instance.LoadInterstitialAds();
        }
    }

    private void TryPlayAd()
    {
        if (uiData is null)
        {
            return;
        }

        // The timer runs during a purchase as well, so its periodic checks end here with a log
        // line.
        if (uiData.WaitType is not (WaitType.WAIT_LoadRewardAd or WaitType.WAIT_LoadInterstitialAd))
        {
            Debugger.Log(LogTag.Ads, "load ads, not support ad type.");
            return;
        }

        isAdReady = CanPlayAd(uiData);
        if (!isAdReady)
        {
            // Asked for again at each check that finds nothing ready.
            LoadAd(uiData);
        }
        else if (uiData.CanPlayAd)
        {
            PlayAd(uiData);
        }
        else
        {
            // Nothing is to be played, so the callbacks hear that the advert is ready, with the
            // status Other instead of NotReady.
            OnCloseEvent();
        }
    }

    private void PlayAd(RvLoadingUIData wait)
    {
        Debugger.Log(LogTag.Ads, "start play ads");
        if (wait.WaitType == WaitType.WAIT_LoadRewardAd)
        {
            // The callbacks are handed on and not called here; the outcome is for the play action
            // to report.
            wait.PlayRewardAdAction?.Invoke(wait.RVAdSourceType, wait.RewardAdCallback, wait.ReadyState);
        }
        else
        {
            wait.PlayInterstitialAdAction?.Invoke(wait.InterAdSourceType, wait.InterAdCallback, wait.ReadyState);
        }

        // Closes directly and not through OnCloseEvent, which would also send the callbacks the
        // answer for an advert that was not played.
        CloseView();
    }

    /// <summary>Reports that no advert was played.</summary>
    private void DealCallback()
    {
        // A purchase, or a missing record, matches no case and so reports nothing.
        switch (uiData?.WaitType)
        {
            case WaitType.WAIT_LoadRewardAd:
                // Readiness is told first, then the final status.
                uiData.ReadyState?.Invoke(isAdReady);
                uiData.RewardAdCallback?.Invoke(isAdReady ? RewardVideoStatus.Other : RewardVideoStatus.NotReady);
                break;
            case WaitType.WAIT_LoadInterstitialAd:
                uiData.ReadyState?.Invoke(isAdReady);
                uiData.InterAdCallback?.Invoke(isAdReady ? InterstitialStatus.Other : InterstitialStatus.NotReady);
                break;
        }
    }

    private void OnCloseEvent()
    {
        // A second press while the window is closing must not answer the callbacks twice.
        if (IsActive)
        {
            DealCallback();
            CloseView();
        }
    }

    private void OnOverTime()
    {
        DealCallback();
        // Follows the ordinary answer, and is the only one of these calls that a purchase gets.
        uiData?.OverTimeAction?.Invoke();
        CloseView();
    }
}
