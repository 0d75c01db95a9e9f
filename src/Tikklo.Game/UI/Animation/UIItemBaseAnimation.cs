namespace Tikklo.Game;

/// <summary>Plays one row of the animation table on a part of a window. A target that isn't set skips its part of the row.</summary>
public class UIItemBaseAnimation : Component
{
    public UIAnimConfigEnum animationType;
    public bool WithSound;

    /// <summary>Whether to play nothing and finish at once.</summary>
    public bool FinishNow;

    /// <summary>Whether the window plays this item when it opens or closes.</summary>
    public bool IsControlByUIMgr = true;

    /// <summary>Whether the fade is that of <see cref="alphaPoint"/>, rather than of <see cref="alphaImagePoint"/>.</summary>
    public bool useCanvasGroup = true;
    public Group? alphaPoint;
    public Image? alphaImagePoint;
    public Node? scalePoint;
    public Node? movePoint;
    public Vector2 startMovePosition;
    public Vector2 endMovePosition;

    private readonly List<Tween> tweeners = [];
    private Action? finishAction;

    protected UIAnimRuntime? Row => AnimMgr.Instance.GetConfigInfo(animationType);

    private float? Alpha
    {
        get => useCanvasGroup ? alphaPoint?.Alpha : alphaImagePoint?.Alpha;
        set
        {
            if (useCanvasGroup)
            {
                alphaPoint?.Alpha = value ?? 1;
            }
            else
            {
                alphaImagePoint?.Alpha = value ?? 1;
            }
        }
    }

    /// <summary>Applies the start values and plays. The finish runs once, unless the item is stopped or played again first.</summary>
    public virtual void PlayAnimation(Action? finishAction)
    {
        StopAnimation();
        this.finishAction = finishAction;
        if (!FinishNow && Row is { } row)
        {
            StartParts(row);
        }

        // All parts end in the same frame. The last of them finishes the item, so that the others have reached their end values.
        if (tweeners is [.., var last])
        {
            last.OnComplete(DelayCall);
        }
        else
        {
            DelayCall();
        }
    }

    /// <summary>Leaves everything where it is, without finishing.</summary>
    public virtual void StopAnimation()
    {
        KillTweens();
        finishAction = null;
    }

    /// <summary>Jumps to the end values and finishes.</summary>
    public void SetEndState()
    {
        if (Row is not { } row)
        {
            return;
        }

        KillTweens();
        Alpha = row.OwnAlphaAnim ? row.AlphaTo : Alpha;
        scalePoint?.Scale = row.OwnScaleAnim ? new Vector2(row.SizeTo) : scalePoint.Scale;
        movePoint?.Position = row.OwnPosAnim ? endMovePosition : movePoint.Position;
        DelayCall();
    }

    private void StartParts(UIAnimRuntime row)
    {
        if (row.OwnAlphaAnim && Alpha is float current)
        {
            float from = row.AlphaFromCurrent ? current : row.AlphaFrom;
            Alpha = from;
            tweeners.Add(Tween.Number(this, from, row.AlphaTo, row.durction, alpha => Alpha = alpha).Ease(row.AlphaShape));
        }

        if (row.OwnScaleAnim && scalePoint is not null)
        {
            scalePoint.Scale = row.SizeFromCurrent ? scalePoint.Scale : new Vector2(row.SizeFrom);
            tweeners.Add(scalePoint.ScaleTo(row.SizeTo, row.durction).Ease(row.SizeShape));
        }

        if (row.OwnPosAnim && movePoint is not null)
        {
            movePoint.Position = row.PosFromCurrent ? movePoint.Position : startMovePosition;
            tweeners.Add(movePoint.MoveTo(endMovePosition, row.durction).Ease(row.PosShape));
        }
    }

    private void KillTweens()
    {
        tweeners.ForEach(tween => tween.Kill());
        tweeners.Clear();
    }

    private void DelayCall()
    {
        var pending = finishAction;
        finishAction = null;
        pending?.Invoke();
    }
}
