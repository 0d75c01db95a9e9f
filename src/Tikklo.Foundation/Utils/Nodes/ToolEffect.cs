namespace Tikklo.Foundation;

/// <summary>Fades, blinks, moves and scales as routines, which the caller starts on a component of its own.</summary>
/// <remarks>They run in game time, and end without effect when their target is missing or has been destroyed.</remarks>
public static partial class ToolEffect
{
    private const int BlinkForever = -1;

    public static IEnumerator fadeSprite(Graphic? sprite, bool isFadeIn, float duration) => fadeGraphicUIObject(sprite, isFadeIn, duration);

    public static IEnumerator fadeGraphicUIObject(Graphic? graphic, bool isFadeIn, float duration) =>
        Play(graphic, 0, duration, null, share => graphic!.Alpha = isFadeIn ? share : 1 - share);

    public static void fadeSpriteImmediately(Graphic? sprite, bool isFadeIn) => sprite?.Color = Color.White.WithAlpha(isFadeIn ? 1 : 0);

    public static IEnumerator fadeCanvasGroup(
        Group? cg, bool isFadeIn, float duration, float final = 1, bool disableAfterFadeOut = false, Action? callBack = null) =>
        fadeCanvasGroupWithDelay(cg, isFadeIn, 0, duration, 0, final, disableAfterFadeOut, callBack);

    public static IEnumerator fadeCanvasGroupOwnBegin(
        Group? cg, bool isFadeIn, float duration, float begin, float final, bool disableAfterFadeOut = false, Action? callBack = null) =>
        fadeCanvasGroupWithDelay(cg, isFadeIn, 0, duration, begin, final, disableAfterFadeOut, callBack);

    public static IEnumerator fadeCanvasGroupWithStartEnd(Group? cg, float startAlpha, float endAlpha, float duration) =>
        fadeCanvasGroupOwnBegin(cg, isFadeIn: true, duration, startAlpha, endAlpha);

    public static IEnumerator fadeCanvasGroupWithDelay(
        Group? cg, bool isFadeIn, float delay, float duration, float final, bool disableAfterFadeOut = false, Action? callBack = null) =>
        fadeCanvasGroupWithDelay(cg, isFadeIn, delay, duration, 0, final, disableAfterFadeOut, callBack);

    /// <summary>Fades in from <paramref name="begin"/> to <paramref name="final"/>, or out the other way.</summary>
    public static IEnumerator fadeCanvasGroupWithDelay(
        Group? cg, bool isFadeIn, float delay, float duration, float begin, float final, bool disableAfterFadeOut, Action? callBack)
    {
        var (from, to) = isFadeIn ? (begin, final) : (final, begin);
        yield return Play(cg, delay, duration, null, share => cg!.Alpha = float.Lerp(from, to, share));
        if (cg.Exists())
        {
            if (disableAfterFadeOut)
            {
                cg.SetAct(false);
            }

            callBack?.Invoke();
        }
    }

    public static IEnumerator ScaleAnim(IOnNode? transform, Vector2 begin, Vector2 final, float delay, float duration, Curve? curve)
    {
        transform?.Node.Scale = begin;
        yield return Play(transform, delay, duration, curve, share => transform!.Node.Scale = Vector2.Lerp(begin, final, share));
    }

    public static IEnumerator MovePositionAnim(IOnNode? transform, Vector2 begin, Vector2 final, float delay, float duration, Curve? curve)
    {
        transform?.Node.Position = begin;
        yield return Play(transform, delay, duration, curve, share => transform!.Node.Position = Vector2.Lerp(begin, final, share));
    }

    /// <summary>Fades out and in again, each over the duration, that many times; -1 blinks until it is stopped.</summary>
    public static IEnumerator blinkSprite(Graphic? sprite, int times, float duration)
    {
        // Each half takes at least a frame, or blinking for ever with no duration would never let the frame end.
        float half = Math.Max(duration, float.Epsilon);
        for (int done = 0; (done < times || times == BlinkForever) && sprite.Exists(); done++)
        {
            yield return Step(sprite, half, share => sprite.Alpha = 1 - share);
            yield return Step(sprite, half, share => sprite.Alpha = share);
        }
    }

    /// <summary>After the delay, applies the share of the way that has been covered each frame, and at last exactly 1.</summary>
    private static IEnumerator Play(IOnNode? target, float delay, float duration, Curve? curve, Action<float> apply)
    {
        if (delay > 0 && target.Exists())
        {
            yield return Yielders.GetWaitForSeconds(delay);
        }

        yield return Step(target, duration, share => apply(curve?.Evaluate(share) ?? share));
        if (target.Exists())
        {
            apply(1);
        }
    }

    private static IEnumerator Step(IOnNode? target, float duration, Action<float> apply)
    {
        for (float t = 0; t < duration && target.Exists(); t += Clock.DeltaTime)
        {
            apply(t / duration);
            yield return null;
        }
    }
}
