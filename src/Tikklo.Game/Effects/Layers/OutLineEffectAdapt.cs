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
    private Tween? scaling;

    public void ShowEffect()
    {
        if (this.FindInParents<CanvasScaler>() is { } scaler)
        {
            stretch = scaler.Node.Size / InitEffectSize;
            Node.Scale = stretch * InitInScale;
            Node.SetActive(true);
            Animate(Node.Scale, stretch, InTime, InCurve);
        }
    }

    public void HideEffect() => Animate(stretch, stretch * InitOutScale, OutTime, OutCurve).OnComplete(() => Node.SetActive(false));

    public void CloseAnim() => scaling?.Kill();

    /// <summary>A frame that is already part of the way there plays only the rest.</summary>
    private Tween Animate(Vector2 begin, Vector2 end, float seconds, Curve curve)
    {
        float whole = Vector2.Distance(begin, end);
        float left = whole > 0 ? Math.Min(1, Vector2.Distance(Node.Scale, end) / whole) : 1;
        CloseAnim();
        scaling = Tween.Number(this, 1 - left, 1, seconds * left, progress =>
            Node.Scale = Vector2.Lerp(begin, end, Math.Clamp(curve.Evaluate(progress), 0, 1)));
        return scaling.Ease(Ease.Linear);
    }
}
