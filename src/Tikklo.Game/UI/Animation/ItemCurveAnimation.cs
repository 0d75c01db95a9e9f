/*
 * Runs a move and a scale side by side on the component's node. StartAnimation is a coroutine that
 * starts both through Follow, waits for the longer time and then calls back; the two sealed types
 * add nothing to it.
 */
namespace Tikklo.Game;

/// <summary>Moves and scales its own node along two curves.</summary>
public abstract class ItemCurveAnimation : Component
{
    public Vector2 PosFrom;
    public Vector2 PosTo;
    public float POS_ANIM_TIME = 0.3f;
    public Curve POS_ANIM_CURVE = Curve.Of(Ease.OutQuad);
    public Vector2 ScaleFrom = Vector2.One;
    public Vector2 ScaleTo = Vector2.One;
    public float SCALE_ANIM_TIME = 0.3f;
    public Curve SCALE_ANIM_CURVE = Curve.Of(Ease.OutQuad);

    public IEnumerator StartAnimation(Action? callback = null)
    {
        DoMoveAnimation(POS_ANIM_TIME);
        DoScaleAnimation(SCALE_ANIM_TIME);
        // With 0.3 and 0.5 seconds the callback comes after 0.5.
        yield return Wait.Seconds(Math.Max(POS_ANIM_TIME, SCALE_ANIM_TIME));
        callback?.Invoke();
    }

    private void DoMoveAnimation(float time) => Follow(POS_ANIM_CURVE, time, t => Node.Position = Vector2.Lerp(PosFrom, PosTo, t));

    private void DoScaleAnimation(float time) => Follow(SCALE_ANIM_CURVE, time, t => Node.Scale = Vector2.Lerp(ScaleFrom, ScaleTo, t));

    private void Follow(Curve curve, float time, Action<float> show)
    {
        // Shows the start value now, without waiting for the tween's first step.
        show(0);
        // The clamp cuts off a curve's overshoot, and the final call lands exactly on the end
        // value.
        Tween.Number(this, 0, 1, time, t => show(Math.Clamp(t, 0, 1))).Ease(curve).OnComplete(() => show(1));
    }
}

/// <summary>The curve animation that brings an element in.</summary>
public sealed class ItemShowAnimation : ItemCurveAnimation;

/// <summary>The curve animation that takes an element out.</summary>
public sealed class ItemHideAnimation : ItemCurveAnimation;
