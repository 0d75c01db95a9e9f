/*
 * Runs the completion window of a level from the data it is given. InitExternalData stores the
 * data before UIInit hands the window to its three items, and ReadyShow starts one coroutine that
 * plays title, rewards and buttons in turn. NotTop and UIReActive are a pair: one pauses the
 * in-game score item, fades the celebration out and hides the play screen's title and answers, and
 * the other reverses this.
 */
namespace Tikklo.Game;

/// <summary>The end of a main level: the cheer, the rewards, then the buttons. It stands still while it is covered.</summary>
public sealed class MainCompleteUI : UIWindowBase
{
    private const float StepAsideSeconds = 0.2f;

    private Group celebration = null!;
    private Tween? stepAside;
    private MainCompleteTitleWordItem mainCompleteTitleWordItem = null!;
    private MainCompleteRewardLayer mainCompleteRewardLayer = null!;
    private MainCompleteDownButtonItem mainCompleteDownButtonItem = null!;

    public MainCompleteUIData Data { get; private set; } = null!;

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // The cast throws on data of another type, so a wrong caller fails here; UIInit needs Data
        // to be set.
        Data = (MainCompleteUIData)data!;
    }

    public override void UIInit()
    {
        BGMusicMgr.Instance.SetTempSoundCoefficient();
        base.UIInit();
        mainCompleteTitleWordItem.Init(this);
        mainCompleteRewardLayer.Init(this);
        mainCompleteDownButtonItem.Init(this, Data);
    }

    // Here rather than with the show animation, which is skipped when another window opens at the same moment.
    public override void ReadyShow() => StartRoutine(StartPlayAnimation());

    public override void UIReActive()
    {
        ScoreItemInGame.sInstance?.Pause(false);
        Data.ShowTitleAndAnswerAreaAction?.Invoke(true);
        base.UIReActive();
        FadeCelebrationTo(1);
        mainCompleteDownButtonItem.UIReActive();
    }

    public override void NotTop()
    {
        ScoreItemInGame.sInstance?.Pause(true);
        base.NotTop();
        FadeCelebrationTo(0);
        Data.ShowTitleAndAnswerAreaAction?.Invoke(false);
    }

    public override void DoAndroidBack()
    {
        if (!CurrentButtonLockState)
        {
            Data.AndroidBackAction?.Invoke();
        }
    }

    public bool IsNeedInsertAds() => Data.NeedShowInsertAds;

    [Template("UIPrefabs/MainCompleteUI")]
    private static MainCompleteUI Build() => Kit.Window<MainCompleteUI>((ui, root) =>
    {
        // Outside the Celebration group, so it stays in place when the celebration fades for a
        // window on top.
        root.Add(Image.Of(Palette.Veil).Named("Veil").Stretched().Catching());
        ui.celebration = root.Add(new Node("Celebration")).Attach<Group>();
        ui.mainCompleteRewardLayer = ui.celebration.Add(MainCompleteRewardLayer.Build());
        ui.mainCompleteTitleWordItem = ui.celebration.Add(MainCompleteTitleWordItem.Build());
        ui.mainCompleteDownButtonItem = ui.celebration.Add(MainCompleteDownButtonItem.Build().At(0, -488));
    });

    /// <summary>A reward is presented without a panel, so what lies under it has to step aside.</summary>
    private void FadeCelebrationTo(float alpha)
    {
        // Ends the fade still running, so that covering and uncovering within 0.2 s does not leave
        // two tweens working on the same alpha.
        stepAside?.Kill();
        stepAside = celebration.FadeTo(alpha, StepAsideSeconds);
    }

    private IEnumerator StartPlayAnimation()
    {
        // Leaves a frame between ReadyShow and the first sound and tween.
        yield return null;
        yield return mainCompleteTitleWordItem.PlayAnimation();
        yield return mainCompleteRewardLayer.PlayAnimation();
        yield return mainCompleteDownButtonItem.PlayAnimation();
    }
}
