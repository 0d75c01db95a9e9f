/*
 * Keeps three independent marks of a ball as flags and brings its visuals in line with them. Each
 * setter acts only when its flag changes, then switches or fades the matching effect.
 * UpdateBallState redraws all three from the flags without that check, which ResetState needs
 * after clearing them. The fade methods change only what is seen and leave the flags alone.
 */
namespace Tikklo.Game;

// Being selected, pointed out by the card hint, and pointed out by the idle reminder.
public sealed partial class SubWordBall
{
    private const float SelectSeconds = 0.26f;
    private const float TelescopeFadeSeconds = 0.13f;
    private const float TelescopeAlpha = 0.5f;
    private const float RemindSeconds = 1.2f;

    private BallState ballState;
    private Tween? ballBgAlphaTweener;
    private Tween? ballSelectAlphaTweener;
    private Routine? fadeTelescopeEffectRoutine;

    public bool CheckSelect() => ballState.isSelect;

    public bool CheckIsInTelescope() => ballState.isHintByTelescope;

    public bool CheckAutoRemind() => ballState.isAutoRemind;

    public void SetSelect(bool isSelect)
    {
        // Centres the text even when the selection stays the same.
        subWordText.At(Vector2.Zero);
        if (ballState.isSelect != isSelect)
        {
            ballState.isSelect = isSelect;
            OnSelect(isSelect);
        }
    }

    /// <param name="onInit">Whether the mark is only being restored, which it is without its sparkles.</param>
    public void SetIsInTelescope(bool isInTelescope, bool onInit)
    {
        if (ballState.isHintByTelescope != isInTelescope)
        {
            ballState.isHintByTelescope = isInTelescope;
            OnTelescope(isInTelescope, onInit);
        }
    }

    public void SetAutoRemind(bool isAutoRemind)
    {
        if (ballState.isAutoRemind == isAutoRemind)
        {
            return;
        }

        ballState.isAutoRemind = isAutoRemind;
        autoRemindEffect.SetActive(isAutoRemind);
        if (isAutoRemind)
        {
            // The mark ends itself after 1.2 s. If it is already off by then, the check at the top
            // makes this call do nothing.
            TimeUpdateMgr.Instance.AddWaitSecondToPlay(RemindSeconds, () => SetAutoRemind(false));
        }
    }

    public void FadeTelescopeEffect(bool isFadeIn)
    {
        // A tint that is still whole has never been faded.
        float alpha = ToolEffect.GetMaterialColor(telescopeEffect).A;
        float end = isFadeIn ? TelescopeAlpha : 0;
        // On the first fade the start is the opposite end: 0 when fading in to 0.5, and 0.5 when
        // fading out to 0. Later fades start from the current alpha, so an interrupted one goes on
        // without a jump.
        float start = alpha == 1 ? TelescopeAlpha - end : alpha;
        // Nothing to do when the tint is already there, as on a second fade in at 0.5.
        if (!ToolMath.floatEquals(start, end))
        {
            fadeTelescopeEffectRoutine?.Stop();
            fadeTelescopeEffectRoutine = StartRoutine(ToolEffect.FadeMaterialAnimation(telescopeEffect, start, end, TelescopeFadeSeconds));
        }
    }

    /// <summary>Only fades out; the mark comes in by <see cref="SetAutoRemind"/> alone.</summary>
    public void FadeAutoRemindEffect(bool isFadeIn)
    {
        if (!isFadeIn)
        {
            // The flag stays set, so CheckAutoRemind still answers true until SetAutoRemind clears
            // it.
            autoRemindEffect.SetActive(false);
        }
    }

    public void UpdateBallState()
    {
        OnSelect(ballState.isSelect);
        OnTelescope(ballState.isHintByTelescope, onInit: true);
        autoRemindEffect.SetActive(ballState.isAutoRemind);
    }

    public void ResetState()
    {
        ballDisplayCanvasGroup.Scaled(1).Alpha = 1;
        // Has to be cleared before UpdateBallState, which draws whatever the flags say.
        ballState = default;
        subWordText.Color = Palette.White;
        SetTriggerAreaEnable(true);
        UpdateBallState();
        physicalCard.StartSimulate();
    }

    /// <summary>The new face is half there before the old one begins to go, so the ball never shows through.</summary>
    private void OnSelect(bool isSelect)
    {
        ballSelect.Node.SetActive(true);
        // Both old fades are stopped first; one still in its delay would otherwise start later and
        // work against the new ones.
        ballBgAlphaTweener?.Kill();
        ballSelectAlphaTweener?.Kill();
        ballBgAlphaTweener = FadeFace(ballBg, !isSelect);
        ballSelectAlphaTweener = FadeFace(ballSelect, isSelect);
        // Skips the tween when the ball already has the size it should have.
        if (!ToolMath.floatEquals(Node.Scale.X, GetBallScale()))
        {
            this.ScaleTo(GetBallScale(), SelectSeconds);
        }

        // The coming face fades from 0 to 0.26 s, the going one from 0.13 to 0.39 s.
        static Tween FadeFace(Image face, bool show) => face.FadeTo(show ? 1 : 0, SelectSeconds).Delay(show ? 0 : SelectSeconds / 2);
    }

    private void OnTelescope(bool isInTelescope, bool onInit)
    {
        telescopeEffect.SetActive(isInTelescope);
        telescopeEffectParticleArray.ForEach(particles => particles.SetActive(isInTelescope && !onInit));
        // Runs for either value, so clearing the mark or refreshing the ball brings it to the
        // front too.
        Node.MoveToFront();
    }

    private record struct BallState(bool isSelect, bool isHintByTelescope, bool isAutoRemind);
}
