/*
 * Runs in two modes, chosen by WaitUIType. As a plain wait it just masks the screen until it is
 * closed from outside. In PlayRV mode OnUpdate asks every two seconds whether a video is ready,
 * for up to thirty seconds, and PlayVideoIfReady then hides the panel and starts it. Success,
 * failure, cancelling and running out of time end in Finish, which reports one result and closes;
 * isClose makes later results do nothing.
 */
namespace Tikklo.Game;

/// <summary>A spinner that masks the screen, or that waits for a rewarded video, plays it and reports how that ended.</summary>
public sealed class WaitDialogUI : UIWindowBase
{
    public const float CHECK_INTERVAL = 2;
    public const float EXISTENCE_TOTAL_TIME = 30;

    private const float RewardDelay = 1;

    /// <summary>How long after a video has gone its result may still come.</summary>
    private const float GiveUpDelay = 1.5f;

    private const float PanelWidth = 500;
    private const float PanelHeight = 320;
    private const float CancelRowHeight = 120;

    private WaitDialogCloseUIBtn waitDialogCloseUIBtn = null!;
    private Node spinner = null!;
    private Node closeBtnPoint = null!;
    private Label contentTxt = null!;
    private Node circleObj = null!;
    private WaitDialogUIData waitDialogUIData = new() { WaitUIType = WaitUIType.Wait };
    private float checkTimer = CHECK_INTERVAL;
    private float timer = EXISTENCE_TOTAL_TIME;
    private ApplicationMgr? application;
    private bool isClose;
    private bool tryPlayRV;
    private bool isRewarded;

    /// <summary>
    /// A static value outlives the dialog, so its reset is registered here.
    /// </summary>
    static WaitDialogUI() => StaticState.OnReset(() => IsTest = false);

    /// <summary>Keeps a previewed dialog on the screen when it would close.</summary>
    public static bool IsTest { get; set; }

    /// <summary>
    /// Turns false for good once the video starts or the dialog closes, which stops both timers and
    /// the back key.
    /// </summary>
    private bool IsWaitingForVideo => waitDialogUIData.WaitUIType == WaitUIType.PlayRV && IsActive && !isClose && !tryPlayRV;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Null or data of another type closes the dialog at once, and the default record stays in
        // place.
        if (data is not WaitDialogUIData record)
        {
            CloseView();
            return;
        }

        waitDialogUIData = record;
        waitDialogCloseUIBtn.Init(() => Finish(RewardVideoWaitStatus.UserClose));
        closeBtnPoint.SetActive(record.IsHasCloseBtn);
        Fit(record.IsHasCloseBtn);
        contentTxt.Text = record.Content;
    }

    public override void UIInit()
    {
        base.UIInit();
        // Reads the current record, whose type is Wait until InitExternalData stores another.
        CurrentButtonLockState = waitDialogUIData.WaitUIType == WaitUIType.Wait;
    }

    public override void CloseView()
    {
        LockAllButton();
        if (IsTest)
        {
            StageLog.Info("界面关闭");
        }
        else if (!isClose)
        {
            base.CloseView();
        }

        // Set in a test too, where the dialog stays on the screen, so Finish still reports just
        // once.
        isClose = true;
    }

    public override void DoAndroidBack()
    {
        if (IsWaitingForVideo)
        {
            base.DoAndroidBack();
        }
    }

    protected override void OnUpdate()
    {
        // The timers run only while waiting, as the left side is tested first. The first check
        // comes after two seconds, not at once.
        if (IsWaitingForVideo && (checkTimer -= Clock.DeltaTime) < 0)
        {
            checkTimer = CHECK_INTERVAL;
            PlayVideoIfReady();
        }

        // Tested again because the check above may have started the video or closed the dialog in
        // this same frame.
        if (IsWaitingForVideo && (timer -= Clock.DeltaTime) < 0)
        {
            TimeOut();
        }
    }

    /// <summary>
    /// Without this, ApplicationMgr would go on calling a destroyed dialog. The field is null if no
    /// video was started.
    /// </summary>
    protected override void OnDestroy() => application?.ReturnedWithoutResume -= OnVideoGone;

    [Template("UIPrefabs/WaitUI")]
    private static WaitDialogUI Build() => Kit.Window<WaitDialogUI>((ui, root) =>
    {
        ui.circleObj = root.Add(Kit.Panel(PanelWidth, PanelHeight)).Node;
        ui.spinner = ui.circleObj.Add(Kit.Spinner(112, Palette.Indigo)).Node;
        ui.contentTxt = ui.circleObj.Add(Kit.Label(TextStyles.Body).Sized(PanelWidth - 48, 100));
        ui.closeBtnPoint = ui.circleObj.Add(new Node("Cancel"));
        ui.waitDialogCloseUIBtn = ui.closeBtnPoint.Add(Kit.PillButton<WaitDialogCloseUIBtn>(Slab.Other, "Wait_Cancel", 280, 88));
        ui.Fit(withCancel: false);
    });

    /// <summary>Grows the panel so that Cancel stands inside it, below the text, or shrinks it back around the spinner and the text.</summary>
    private void Fit(bool withCancel)
    {
        // Spinner and text keep their distance from the top edge, Cancel from the bottom. At 320
        // high they stand at 60 and -56; with Cancel, at 440, they stand at 120 and 4, and Cancel
        // at -144.
        float height = PanelHeight + (withCancel ? CancelRowHeight : 0);
        circleObj.Height = height;
        spinner.At(0, (height / 2) - 100);
        contentTxt.At(0, (height / 2) - 216);
        closeBtnPoint.At(0, (-height / 2) + 76);
    }

    private void PlayVideoIfReady()
    {
        // A missing CanPlayRV counts as not ready, so the wait runs on to its time limit.
        if (waitDialogUIData.CanPlayRV?.Invoke() != true)
        {
            return;
        }

        tryPlayRV = true;
        LockAllButton();
        contentTxt.Text = waitDialogUIData.AfterContent;
        // Hidden on its own as well as with the panel, because the panel comes back after the
        // video and Cancel must not.
        closeBtnPoint.SetActive(false);
        circleObj.SetActive(false);
        if (waitDialogUIData.PlayRVAction is { } play)
        {
            application = ApplicationMgr.Instance;
            // Subscribed before play, so that a return during the call isn't missed.
            application.ReturnedWithoutResume += OnVideoGone;
            play(OnVideoStatus, waitDialogUIData.ViewType);
        }
        else
        {
            TimeOut();
        }
    }

    /// <summary>A video that is closed early reports nothing, and the dialog would mask the game for good.</summary>
    private void OnVideoGone()
    {
        circleObj.SetActive(true);
        // If success arrives 1.4 seconds after the return, isRewarded is set in time, this does
        // nothing, and the success is reported a second later.
        Tween.After(this, GiveUpDelay, () =>
        {
            if (!isRewarded)
            {
                Finish(RewardVideoWaitStatus.UserClose);
            }
        });
    }

    private void OnVideoStatus(RewardVideoStatus status)
    {
        switch (status)
        {
            case RewardVideoStatus.Successed:
                // Set at once, not after the delay, or OnVideoGone could report UserClose in
                // between.
                isRewarded = true;
                circleObj.SetActive(true);
                TimeUpdateMgr.Instance.AddWaitSecondToPlay(RewardDelay, () => Finish(RewardVideoWaitStatus.Successed));
                break;
            case RewardVideoStatus.Failed:
                Finish(RewardVideoWaitStatus.Failed);
                break;
            case RewardVideoStatus.NotReady:
                Finish(RewardVideoWaitStatus.NotReady);
                break;
            case RewardVideoStatus.Cancel:
                Finish(RewardVideoWaitStatus.UserClose);
                break;
        }
    }

    /// <summary>
    /// Also ends a wait whose video is ready but has no PlayRVAction.
    /// </summary>
    private void TimeOut() => Finish(RewardVideoWaitStatus.OutTime, waitDialogUIData.OutTimeAcation);

    private void Finish(RewardVideoWaitStatus result, Action? afterReport = null)
    {
        if (!isClose)
        {
            // The result goes out first, then the extra action, and the window closes last.
            waitDialogUIData.RvCallBack?.Invoke(result);
            afterReport?.Invoke();
            CloseView();
        }
    }
}

/// <summary>The button that gives up waiting.</summary>
public sealed class WaitDialogCloseUIBtn : NormalButtonController;
