namespace Tikklo.Game;

/// <summary>Pops the picture of a collected theme in, with a swing.</summary>
public sealed class ThemeCollectEffectController : Component
{
    public Node animRectransform = null!;
    public Image? image;
    public Curve scaleCurve = new((0, 0), (0.7f, 1.15f, Ease.OutQuad), (1, 1));
    public float scaleTime = 25 / 60f;

    /// <summary>The seconds from each angle of <see cref="rotateTargetValues"/> to the next.</summary>
    public float[] rotateTime = [19 / 60f, 6 / 60f];
    public float[] rotateTargetValues = [8, -4, 0];

    private bool pauseState;
    private Routine? scaling;
    private Routine? swinging;

    [Template(GameEffectMgr.EFFECT_PATH + "ThemeCollect")]
    public static ThemeCollectEffectController Build()
    {
        var picture = Kit.Picture("theme_mini_01").Sized(200, 260).At(0, Kit.FaceLift);
        var frame = Kit.Block(Slab.Cream, 224, 291, 28).Holding(picture);
        var rays = Kit.Rays(560, Palette.Gold);
        var card = new Node("Card").Holding(rays, Kit.Halo(520), frame, ParticleEmitter.Of(Particles.Sparkle).Sized(380));
        return new Node("ThemeCollect").Holding(card).Attach(new ThemeCollectEffectController { animRectransform = card, image = picture });
    }

    /// <summary>The hub runs the animations, so they go on when the effect is switched off or moved between windows.</summary>
    public void PlayAnim(Sprite? sprite)
    {
        pauseState = false;
        image?.Sprite = sprite ?? image.Sprite;
        scaling?.Stop();
        swinging?.Stop();
        scaling = GameViewController.Instance.StartRoutine(Play(scaleTime, share => animRectransform.SetScale(scaleCurve.Evaluate(share))));
        swinging = GameViewController.Instance.StartRoutine(Swing());
    }

    /// <summary>Pausing leaves the picture as it is for good; only <see cref="PlayAnim"/> moves it again.</summary>
    public void Pause(bool pause) => pauseState = pause;

    private IEnumerator Swing()
    {
        for (int i = 0; i < rotateTime.Length && !pauseState; i++)
        {
            var (from, to) = (rotateTargetValues[i], rotateTargetValues[i + 1]);
            yield return Play(rotateTime[i], share => animRectransform.Rotation = Angles.Lerp(from, to, share));
        }
    }

    private IEnumerator Play(float seconds, Action<float> show)
    {
        for (float timer = Clock.DeltaTime; !pauseState; timer += Clock.DeltaTime)
        {
            show(Math.Min(1, timer / seconds));
            if (timer >= seconds)
            {
                yield break;
            }

            yield return null;
        }
    }
}
