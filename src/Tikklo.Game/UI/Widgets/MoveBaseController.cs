namespace Tikklo.Game;

/// <summary>The base of what slides onto the screen and off it again. Shown, it rests at its anchors.</summary>
public class MoveBaseController : Component
{
    /// <summary>What slides.</summary>
    public Node showPoint = null!;

    /// <summary>Where it waits while it is hidden.</summary>
    public Vector2 position;

    private Tween? animationTweener;

    public bool IsShow { get; private set; }

    public void InitMove(Vector2 position)
    {
        this.position = position;
        SetShowState(false, false);
    }

    public virtual void SetShowState(bool show, bool playAnimation)
    {
        if (show == IsShow && playAnimation)
        {
            return;
        }

        IsShow = show;
        animationTweener?.Kill();
        var target = show ? Vector2.Zero : position;
        var slide = show ? UIAnimConfigEnum.ScrollPopup_In : UIAnimConfigEnum.ScrollPopup_Out;
        if (playAnimation && AnimMgr.Instance.GetConfigInfo(slide) is { } row)
        {
            animationTweener = ShowItem(target, row.durction, row.PosCurve);
        }
        else
        {
            showPoint.AnchoredPosition = target;
        }
    }

    /// <summary>Changes the state and moves nothing.</summary>
    public void NolySetShowState(bool show) => IsShow = show;

    public Tween ShowItem(Vector2 targetPosition, float time, Ease ease) => showPoint.SlideTo(targetPosition, time).Ease(ease);
}
