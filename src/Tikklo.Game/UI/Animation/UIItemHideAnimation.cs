/*
 * Runs the base animation first, then dims what lies below Node, provided that Row exists and has
 * a positive length. One fade lowers the tint alpha of emitter and trail materials, the other the
 * alpha of the emitters themselves. Both run through FadeOut, which asks GetCurveValue on each
 * tick how much is gone, so materialCurve has to be set before they start.
 */
namespace Tikklo.Game;

/// <summary>An item animation that a window plays when it closes; the particles and tinted materials below it fade along.</summary>
public sealed class UIItemHideAnimation : UIItemBaseAnimation
{
    /// <summary>The least pace of the effects' fade; by default the library's.</summary>
    public Curve? animationCurve;

    private Curve materialCurve = Curve.Linear;

    public override void PlayAnimation(Action? finishAction)
    {
        base.PlayAnimation(finishAction);
        if (WithSound)
        {
            SoundConfigManager.Instance.PlayAudio(SoundConfigEnum.au_common_ui_pop_close);
        }

        if (Row is { durction: > 0 } row)
        {
            materialCurve = row.AlphaShape;
            PlayMaterialAnimation(Node, row.durction);
            PlayParticleAnimation(Node, row.durction);
        }
    }

    public float GetCurveValue(float t)
    {
        t = Math.Clamp(t, 0, 1);
        animationCurve ??= CommonAniCurve.Instance.GetAnimationCurve("ParticleHideCurve");
        // The curve that is further along wins: with 0.3 from one and 0.6 from the other, 0.6 is
        // gone and FadeOut passes on 0.4.
        return Math.Max(materialCurve.Evaluate(t), animationCurve.Evaluate(t));
    }

    private void PlayMaterialAnimation(Node target, float duration)
    {
        var effects = target.FindAllInChildren<Graphic>().Where(graphic => graphic is ParticleEmitter or Trail);
        foreach (var material in effects.Select(effect => effect.Material).OfType<Material>().Where(each => each.Has(Material.TintColor)))
        {
            // Read once, before the tween, so that each tick scales the starting alpha and not the
            // last result: 0.8 with 0.25 left gives 0.2.
            var tint = material.GetColor(Material.TintColor);
            FadeOut(duration, left => material.SetColor(Material.TintColor, tint.WithAlpha(tint.A * left)));
        }
    }

    private void PlayParticleAnimation(Node target, float duration)
    {
        foreach (var emitter in target.FindAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            float alpha = emitter.Alpha;
            emitter.Pause();
            FadeOut(duration, left => emitter.Alpha = alpha * left);
        }
    }

    private void FadeOut(float duration, Action<float> setShareLeft) =>
        Tween.Number(this, 0, 1, duration, t => setShareLeft(1 - GetCurveValue(t))).Ease(Ease.Linear);
}
