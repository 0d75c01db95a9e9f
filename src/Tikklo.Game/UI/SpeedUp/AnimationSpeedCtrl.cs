/*
 * Keeps two static states side by side: the logic state counts taps, and the view state says
 * whether the tip is due. ReadyAnimationScaleOpen arms the logic state at the end of the frame,
 * AnimationSpeedClick passes on finished touches through ClickScreen and shows the tip by the view
 * state, and ResetAnimationScale puts things back. An info controller has to be registered first,
 * or arming does nothing.
 */
namespace Tikklo.Game;

/// <summary>Counts the player's taps during a long animated sequence, and puts the time scale back when the sequence is over.</summary>
public static class AnimationSpeedCtrl
{
    private const float DefaultSpeedUp = 5;

    private static bool reactiveToReadyState;
    private static Routine? arming;

    /// <summary>
    /// Static values outlive a scene, so the reset hook has to restore them by hand.
    /// </summary>
    static AnimationSpeedCtrl() => StaticState.OnReset(() =>
    {
        (infoCtrl, SpeedUpTimeScale) = (null, DefaultSpeedUp);
        ResetAnimationScale(false);
    });

    public static IAnimationSpeedInfo? infoCtrl { get; set; }

    public static float SpeedUpTimeScale { get; set; } = DefaultSpeedUp;

    public static AnimationSpeedViewState AnimationSpeedUpViewState { get; private set; }

    public static AnimationSpeedLogicState AnimationSpeedUpLogicState { get; private set; }

    public static void RegisinInfoController(IAnimationSpeedInfo info) => infoCtrl = info;

    public static bool IsSpeedUp() => Clock.TimeScale > 1;

    /// <summary>Arms it for a coming sequence, once the player is past the first level.</summary>
    public static void ReadyAnimationScaleOpen(bool syncWithView)
    {
        if (infoCtrl is { LastPlayMaxLevelId: > 1 })
        {
            SetReactiveReady();
            // Only the latest request survives, and its syncWithView is the one that counts.
            arming?.Stop();
            arming = AppUIMgr.Instance.StartRoutine(ArmAtEndOfFrame(syncWithView));
        }
    }

    public static void SetReactiveReady() => reactiveToReadyState = true;

    /// <summary>
    /// Arms again only while the flag is set; every ResetAnimationScale clears it, even one that
    /// just hides the tip. The view stays closed until OpenViewLockState.
    /// </summary>
    public static void ReActiveTryToReady()
    {
        if (reactiveToReadyState)
        {
            ReadyAnimationScaleOpen(false);
        }
    }

    /// <summary>
    /// If the first tap came before the view was opened, the tip is due at once; otherwise the view
    /// waits for that tap.
    /// </summary>
    public static void OpenViewLockState() => AnimationSpeedUpViewState = (AnimationSpeedUpViewState, AnimationSpeedUpLogicState) switch
    {
        (AnimationSpeedViewState.Disable, AnimationSpeedLogicState.ActiveBeforeClick) => AnimationSpeedViewState.ActiveBeforeShow,
        (AnimationSpeedViewState.Disable, AnimationSpeedLogicState.ClickOnce) => AnimationSpeedViewState.Show,
        var (unchanged, _) => unchanged,
    };

    /// <summary>
    /// Armed with its view open, the first tap gives ClickOnce and Show, the second ClickTwice and
    /// Disable, and a third changes nothing. With the view still closed, the first tap is counted
    /// but shows no tip.
    /// </summary>
    public static void ClickScreen() =>
        (AnimationSpeedUpLogicState, AnimationSpeedUpViewState) = (AnimationSpeedUpLogicState, AnimationSpeedUpViewState) switch
        {
            (AnimationSpeedLogicState.ActiveBeforeClick, AnimationSpeedViewState.ActiveBeforeShow) =>
                (AnimationSpeedLogicState.ClickOnce, AnimationSpeedViewState.Show),
            (AnimationSpeedLogicState.ActiveBeforeClick, var view) => (AnimationSpeedLogicState.ClickOnce, view),
            (AnimationSpeedLogicState.ClickOnce, _) => (AnimationSpeedLogicState.ClickTwice, AnimationSpeedViewState.Disable),
            var unchanged => unchanged,
        };

    /// <summary>
    /// With onlyHideTip, the tap count and the time scale stay, but a pending arming is still
    /// cancelled.
    /// </summary>
    public static void ResetAnimationScale(bool onlyHideTip)
    {
        arming?.Stop();
        reactiveToReadyState = false;
        AnimationSpeedUpViewState = AnimationSpeedViewState.Disable;
        if (!onlyHideTip)
        {
            AnimationSpeedUpLogicState = AnimationSpeedLogicState.Disable;
            Clock.TimeScale = 1;
        }
    }

    public static void ResetAnimationNextFrame() => TimeUpdateMgr.Instance.AddWaitFrameToPlay(1, () => ResetAnimationScale(false));

    private static IEnumerator ArmAtEndOfFrame(bool syncWithView)
    {
        yield return Wait.EndOfFrame;
        // A sequence that is already armed keeps its taps, and syncWithView then has no effect.
        if (AnimationSpeedUpLogicState == AnimationSpeedLogicState.Disable)
        {
            AnimationSpeedUpLogicState = AnimationSpeedLogicState.ActiveBeforeClick;
            if (syncWithView)
            {
                OpenViewLockState();
            }
        }
    }
}
