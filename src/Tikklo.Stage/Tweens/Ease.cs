namespace Tikklo.Stage;

/// <summary>The standard ways of getting from 0 to 1. They come in threes: in, out, and in-out.</summary>
public enum Ease
{
    /// <summary>No choice has been made; it plays as <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,

    /// <summary>There, back and there again.</summary>
    Flash,
    InFlash, OutFlash, InOutFlash,
}

/// <summary>The arithmetic of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Unset => Ease.OutQuad.Evaluate(t),
            Ease.Linear => t,
            Ease.Flash => Zigzag(t),
            > Ease.Flash => (Ease.InQuad + (ease - Ease.InFlash)).Evaluate(Zigzag(t)),
            _ when t is 0 or 1 => t,
            _ => ((ease - Ease.InSine) % 3) switch
            {
                0 => In(ease, t),
                1 => 1 - In(ease - 1, 1 - t),
                _ => t < 0.5f ? In(ease - 2, 2 * t) / 2 : 1 - (In(ease - 2, 2 - (2 * t)) / 2),
            },
        };
    }

    private static float Zigzag(float t) => 1 - Math.Abs((3 * t % 2) - 1);

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three rebounds, each a quarter as high as the last.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peakAt, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + ((x - peakAt) * (x - peakAt));
    }
}
