/*
 * Polls the touches once a frame and calls ClickScreen when the last finger lifts, provided the
 * touch was seen down while the controller was armed. The same update makes the tip follow the
 * controller's view state.
 */
namespace Tikklo.Game;

/// <summary>Reports each finished touch to <see cref="AnimationSpeedCtrl"/> while that is armed, and shows its tip.</summary>
public sealed class AnimationSpeedClick : Component
{
    private const float TipSeconds = 2;

    public TapToSkip? tapToSkipItem;

    private bool ownTouch;

    protected override void OnUpdate()
    {
        RefreshTip();
        bool isArmed = AnimationSpeedCtrl.AnimationSpeedUpLogicState != AnimationSpeedLogicState.Disable;
        if (isArmed && ownTouch && Input.TouchCount == 0)
        {
            AnimationSpeedCtrl.ClickScreen();
        }

        // Kept for the next frame, so fingers that lift one after another count as one tap.
        ownTouch = isArmed && Input.TouchCount > 0;
    }

    private void RefreshTip()
    {
        bool isDue = AnimationSpeedCtrl.AnimationSpeedUpViewState == AnimationSpeedViewState.Show;
        if (tapToSkipItem is null || tapToSkipItem.IsShow == isDue)
        {
            return;
        }

        tapToSkipItem.Show(isDue, withAnim: true);
        if (isDue)
        {
            // Passing true ends only the tip; the taps counted so far stay.
            TimeUpdateMgr.Instance.AddWaitSecondToPlay(TipSeconds, static () => AnimationSpeedCtrl.ResetAnimationScale(true));
        }
    }
}
