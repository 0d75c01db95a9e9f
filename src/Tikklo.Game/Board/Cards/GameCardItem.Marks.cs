/*
 * Keeps the marks of a card in cardState and brings the picture in line with them. The setters for
 * selection, card hint and reminder update the flag first, then start the fade, mark or timer that
 * shows it; ice is left to freezeEffectItem, which holds its own state. Pulses and shakes all move
 * displayLayer, so each one begins with KillZoomAndShake to start from rest.
 * ClearCardStateBeforeShuffle takes off the marks, but not the ice, before cards are shuffled.
 */
namespace Tikklo.Game;

// Selection, the hint and reminder marks, ice, and the shakes.
public sealed partial class GameCardItem
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.35f;
    private const float WobbleDegrees = 5;
    private const float WobbleSeconds = 0.4f;
    private const float ShakeDistance = 15;
    private const float ShakeSeconds = 0.15f;
    private const float ReminderSeconds = 1.2f;

    /// <summary>Cards that are hinted within this time of each other share one sound.</summary>
    private const float HintSoundInterval = 0.3f;

    private CardUIState cardState;
    private Tween? ballSelectAlphaTweener;
    /// <summary>
    /// Pending only while a reminder shows; ending the reminder by hand has to cancel it.
    /// </summary>
    private Tween? reminderEnd;

    public bool CheckSelect() => cardState.isSelect;

    public bool CheckIsInCardHint() => cardState.isHintByTelescope;

    public bool CheckAutoRemind() => cardState.isAutoRemind;

    public bool IsCardFreezedInView() => freezeEffectItem.IsFreezedInView;

    /// <summary>
    /// Fades the selection in or out when it changes, or when withForceUpdate asks for it anyway.
    /// Deselecting resets SelectOrder to 0, while selecting leaves the order as it stands.
    /// </summary>
    public void SetSelect(bool isSelect, bool withScale = false, bool withForceUpdate = false)
    {
        if (isSelect != cardState.isSelect || withForceUpdate)
        {
            cardState.isSelect = isSelect;
            SelectOrder = isSelect ? SelectOrder : 0;
            OnSelect(isSelect, withScale);
        }

        // Runs even when the selection is unchanged, so the text still picks up the right colour.
        ColorText();
    }

    /// <summary>
    /// Sets the end state without a fade. The running fade is stopped first, or it would go on
    /// overwriting the alpha set here.
    /// </summary>
    public void SetSelectImmediately(bool isSelect)
    {
        ballSelectAlphaTweener?.Kill();
        cardState.isSelect = isSelect;
        SelectEffectCG.Alpha = isSelect ? 1 : 0;
        ColorText();
    }

    /// <summary>Puts the card in the card hint or takes it out; on init it is only remembered, not shown.</summary>
    public void SetIsInTelescope(bool isInTelescope, bool onInit, bool withCardHintExplode)
    {
        // Read before the flag is overwritten, so that a card already in the hint doesn't repeat
        // its burst and sound.
        bool wasIn = cardState.isHintByTelescope;
        cardState.isHintByTelescope = isInTelescope;
        // Taking the card out hides the mark whatever the earlier state, and on init as well.
        if (!isInTelescope)
        {
            OnTelescope(false, withExplode: true);
        }
        else if (!wasIn && !onInit)
        {
            OnTelescope(true, withCardHintExplode);
            SoundMgr.Instance.PlayAudio(nameof(SoundConfigEnum.au_booster_magnifier_show), HintSoundInterval);
        }
    }

    public void FadeTelescopeEffect(bool isFadeIn) => cardHintEffect.FadeEffect(isFadeIn);

    /// <summary>Points the card out; the mark goes by itself after a moment.</summary>
    public void SetAutoRemind(bool isAutoRemind)
    {
        // Also stops a repeated request from prolonging a reminder that is already showing.
        if (isAutoRemind == cardState.isAutoRemind)
        {
            return;
        }

        cardState.isAutoRemind = isAutoRemind;
        OnAutoRemind(isAutoRemind);
        // Without this, an old timer would cut a new reminder short: shown at 0 s, cleared at 0.5
        // and shown again at 1, it would vanish at 1.2.
        reminderEnd?.Kill();
        reminderEnd = isAutoRemind ? Tween.After(autoRemindEffect, ReminderSeconds, () => SetAutoRemind(false)) : null;
    }

    public void SetCardShowFreezeState(bool isFreezed, ShowFreezeRefreshType refreshType) =>
        freezeEffectItem.UpdateFreezeState(isFreezed, refreshType);

    public void ClearCardStateBeforeShuffle()
    {
        SetSelect(false);
        SetIsInTelescope(false, onInit: false, withCardHintExplode: true);
        SetAutoRemind(false);
        // Keeps the card from reacting through its trigger area from here on; nothing in this
        // method turns that back on.
        SetTriggerAreaEnable(false);
    }

    public void OnInCorrectAnswer() => ShakeDisplayBallWithRotation();

    public void ShowUnavailableAniOnFreezed() => ShakeDisplayBallWithRotation();

    /// <summary>Shakes the card from side to side, and leaves it unselected.</summary>
    public void ShakeDisplayBall()
    {
        // Brings the card back to rest first, so the shake doesn't start from a half-finished
        // move.
        KillZoomAndShake();
        displayLayer.MoveXTo(ShakeDistance, ShakeSeconds).Ease(shakeCurve).OnComplete(() => SetSelectImmediately(false));
    }

    // The pulse and shake curves end at 0, so completing their tweens puts the card back at rest.
    public void KillZoomAndShake()
    {
        displayLayer.KillTweens(complete: true);
        this.KillTweens(complete: true);
        cardText.KillTweens(complete: true);
    }

    private void ShakeDisplayBallWithRotation()
    {
        KillZoomAndShake();
        displayLayer.RotateTo(WobbleDegrees, WobbleSeconds).Ease(shakeCurve);
    }

    private void OnSelect(bool isSelect, bool withScale)
    {
        // Completes the old fade instead of just stopping it, so the new one starts from fully
        // shown or fully hidden.
        ballSelectAlphaTweener?.Kill(complete: true);
        ballSelectAlphaTweener = SelectEffectCG.FadeTo(isSelect ? 1 : 0, GamePlayConst.DURATION_CARD_SELECT_WITHOUT_SCALE);
        if (!isSelect)
        {
            return;
        }

        KillZoomAndShake();
        // A selected card has to be face up, so one that is still turning or lies face down is
        // shown at once, without waiting for the turn.
        if (turnOverState != CardTurnOverState.FaceStand)
        {
            SetShowStateImmediately(LexiwayCardState.Show, ShowStateRefreshType.OnSelect);
        }

        if (withScale)
        {
            displayLayer.ScaleTo(PulseScale, PulseSeconds).Ease(selectScaleCurve);
        }
    }

    /// <summary>
    /// Takes over the text's present alpha, so that recolouring doesn't undo a fade.
    /// </summary>
    private void ColorText() => cardText.Color = (cardState.isSelect ? selectTextColor : normalTextColor).WithAlpha(cardText.Alpha);

    private void OnTelescope(bool isInTelescope, bool withExplode) => cardHintEffect.ShowHintEffect(isInTelescope, withExplode);

    private void OnAutoRemind(bool isAutoRemind) => autoRemindEffect.SetActive(isAutoRemind);
}
