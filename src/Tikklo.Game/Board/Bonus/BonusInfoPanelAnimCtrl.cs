/*
 * Shows and hides an information panel by running a scale tween and an alpha sequence side by
 * side. Each new animation stops the one before it on the same track, and the end of the alpha
 * sequence, not of the scaling, reports to the caller.
 */
namespace Tikklo.Game;

/// <summary>Pops a panel of bonus information in and out over a background that catches taps.</summary>
public sealed class BonusInfoPanelAnimCtrl : Component
{
    public Image AlphaTarget = null!;
    public Group panelCG = null!;
    public Node ScaleTarget = null!;
    public Curve ScaleCurve = Curve.Of(Ease.OutBack);

    private Action<bool>? finishAction;
    private Tween? tempAlphaTweener;
    private Tween? tempScaleTweener;

    public void Init() => ScaleTarget.SetScale(0);

    public void ShowAnim(Action<bool>? callback)
    {
        // Only the latest callback is kept, so a close that interrupts a show replaces the show's
        // callback.
        finishAction = callback;
        AlphaTarget.CatchesPointer = true;
        Scale(1).Ease(ScaleCurve);
        PlayAlphaAnimPure(true).OnComplete(OnFinish);
    }

    public void CloseAnim(Action<bool>? callback, bool needAnimation)
    {
        finishAction = callback;
        var shrink = Scale(0);
        // The background goes on catching taps until the fade is over, so none gets through to
        // what lies below a half-closed panel.
        var fade = PlayAlphaAnimPure(false).OnComplete(() => AlphaTarget.CatchesPointer = false).OnComplete(OnFinish);
        if (!needAnimation)
        {
            // Without animation the same tweens are made and brought to their end at once, so both
            // ways of closing share their final state.
            shrink.Kill(complete: true);
            fade.Kill(complete: true);
        }
    }

    public Tween PlayAlphaAnimPure(bool show)
    {
        float alpha = show ? 1 : 0;
        tempAlphaTweener?.Kill();
        return tempAlphaTweener = new Sequence(this)
            .Then(panelCG.FadeTo(alpha, BonusUIConst.INFO_PANEL_ALPHA_ANIM_TIME))
            .And(AlphaTarget.ColorTo(Color.White.WithAlpha(alpha), BonusUIConst.INFO_PANEL_ALPHA_ANIM_TIME));
    }

    private Tween Scale(float scale)
    {
        tempScaleTweener?.Kill();
        return tempScaleTweener = ScaleTarget.ScaleTo(scale, BonusUIConst.INFO_PANEL_SCALE_ANIM_TIME);
    }

    private void OnFinish()
    {
        Debugger.LogD("BonusInfoPanel OnFinish");
        finishAction?.Invoke(false);
    }
}
