namespace Tikklo.Game;

/// <summary>A glowing frame that is stretched to the screen: it closes in from outside, and leaves the same way.</summary>
public sealed class OutLineEffectAdapt : Component
{
    /// <summary>The size that the frame was drawn at.</summary>
    public Vector2 InitEffectSize = Vector2.One;

    public float InitInScale = 1.1f;
    public float InTime = 1;
    public Curve InCurve = Curve.Linear;
    public float InitOutScale = 1.1f;
    public float OutTime = 1;
    public Curve OutCurve = Curve.Linear;

    private Vector2 stretch = Vector2.One;
    private Vector2 BeginVec3;
    private Vector2 targetVec3;
    private float targetMoveTime;
    private Curve targetCurve = Curve.Linear;
    private Action? targetCallback;
    private float nowTime;
    private bool animLock = true;

    public void ShowEffect()
    {
        if (this.FindInParents<CanvasScaler>() is { } scaler)
        {
            stretch = scaler.Node.Size / InitEffectSize;
            Node.Scale = stretch * InitInScale;
            Node.SetActive(true);
            Animate(Node.Scale, stretch, InTime, InCurve, null);
        }
    }

    public void HideEffect() => Animate(stretch, stretch * InitOutScale, OutTime, OutCurve, () => Node.SetActive(false));

    /// <summary>Holds the frame where it is.</summary>
    public void CloseAnim() => animLock = true;

    protected override void OnLateUpdate()
    {
        if (animLock)
        {
            return;
        }

        nowTime += Clock.DeltaTime;
        if (nowTime >= targetMoveTime)
        {
            CloseAnim();
            targetCallback?.Invoke();
        }
        else
        {
            Node.Scale = Vector2.Lerp(BeginVec3, targetVec3, Math.Clamp(targetCurve.Evaluate(nowTime / targetMoveTime), 0, 1));
        }
    }

    /// <summary>A frame that is already part of the way there plays only the rest.</summary>
    private void Animate(Vector2 begin, Vector2 end, float seconds, Curve curve, Action? callback)
    {
        (BeginVec3, targetVec3, targetMoveTime, targetCurve, targetCallback) = (begin, end, seconds, curve, callback);
        float whole = Vector2.Distance(begin, end);
        float left = whole > 0 ? Math.Min(1, Vector2.Distance(Node.Scale, end) / whole) : 1;
        nowTime = seconds * (1 - left);
        animLock = false;
    }
}
