/*
 * Runs the celebration as a chain. InitExternalData stores the result and must come before UIInit,
 * which reads it to choose the veil and set up the buttons. ReadyShow plays the reward bar, whose
 * finish callback starts the buttons, so their entrance waits for the bar. NotTop and UIReActive
 * are a pair: one pauses the in-game score item when the window is no longer on top, the other
 * resumes it.
 */
namespace Tikklo.Game;

/// <summary>The celebration of one of a day's three puzzles: the cheer, the score and the medal, and then the buttons.</summary>
public sealed class DailyPuzzleCompleteUI : UIWindowBase
{
    private const int OwnLayers = 50;
    private const float EntranceSeconds = 0.3f;
    private const float BlackMaskAlpha = 0.8f;

    private Image blackMask = null!;
    private DailyCompleteRewardBarItem dailyCompleteRewardBarItem = null!;
    private DailyCompleteDownButtonItem dailyCompleteDownButtonItem = null!;

    public DailyCompleteUIData DailyCompleteUiData { get; private set; } = null!;

    public override void InitExternalData(object? data)
    {
        // Stored before the base call, so code run from there can already read it. A payload of
        // another type throws here.
        DailyCompleteUiData = (DailyCompleteUIData)data!;
        base.InitExternalData(data);
    }

    public override void UIInit()
    {
        BGMusicMgr.Instance.SetTempSoundCoefficient();
        base.UIInit();
        if (DailyCompleteUiData.withBlackMask)
        {
            // Without the flag the veil keeps the half-transparent night colour that Build gave
            // it.
            blackMask.Color = Color.Black.WithAlpha(BlackMaskAlpha);
        }

        dailyCompleteRewardBarItem.Init(this);
        dailyCompleteDownButtonItem.Init(this, DailyCompleteUiData);
    }

    // Here rather than with the show animation, which is skipped when another window opens at the same moment.
    public override void ReadyShow() => dailyCompleteRewardBarItem.PlayAnimation(() => dailyCompleteDownButtonItem.PlayAnimation(null));

    public override void UIReActive()
    {
        AnimationSpeedCtrl.ReActiveTryToReady();
        ScoreItemInGame.sInstance?.Pause(false);
        dailyCompleteDownButtonItem.UIReactive();
        base.UIReActive();
    }

    public override void NotTop()
    {
        ScoreItemInGame.sInstance?.Pause(true);
        base.NotTop();
    }

    public override int GetOwnLayer() => OwnLayers;

    public override void DoAndroidBack()
    {
        // The back key does nothing while the buttons are locked, or when the data carries no
        // action for it.
        if (!CurrentButtonLockState)
        {
            DailyCompleteUiData.AndroidBackAction?.Invoke();
        }
    }

    public void ContinueLevel() => dailyCompleteDownButtonItem.ContinueLevel();

    public void BackToCalendar() => dailyCompleteDownButtonItem.BackToCalendar();

    /// <summary>Lets a part swell and fade into place: from the beginning when forced, otherwise from where it is.</summary>
    public IEnumerator PlayAnimationForBottomButton(Node point, Action? finish, bool forceAni)
    {
        if (forceAni)
        {
            Kit.PlayEntrance(point, EntranceSeconds);
        }
        else
        {
            // Both tweens start from the present alpha and scale, so a half-shown part carries on
            // without a jump.
            point.Get<Group>()?.FadeTo(1, EntranceSeconds).Ease(CommonAniCurve.Instance.fadeInCurve);
            point.ScaleTo(1, EntranceSeconds).Ease(CommonAniCurve.Instance.zoomInCurve);
        }

        // The entrance runs by itself; this wait lasts just as long and then calls finish.
        yield return WaitTime(EntranceSeconds, finish);
    }

    [Template("UIPrefabs/DailyComplete")]
    private static DailyPuzzleCompleteUI Build() => Kit.Window<DailyPuzzleCompleteUI>((ui, root) =>
    {
        ui.blackMask = root.Add(Image.Of(Palette.Night.WithAlpha(0.5f)).Named("Veil").Stretched().Catching());
        ui.dailyCompleteRewardBarItem = root.Add(DailyCompleteRewardBarItem.Build());
        ui.dailyCompleteDownButtonItem = root.Add(DailyCompleteDownButtonItem.Build().At(0, -440));
    });
}
