namespace Tikklo.Game;

/// <summary>Whether a flash sweeps once, or again after every pause.</summary>
public enum FlashEffectPlayMode
{
    Once = 0,
    Repeat = 1,
}

/// <summary>Sweeps a light across a logo, with a pause before each sweep. <see cref="Kit.Flash"/> builds one.</summary>
public sealed class FlashEffectController : Component
{
    /// <summary>A copy of the logo that lies over it, and of which only the lit band is drawn.</summary>
    public Image? TargetRender;

    public FlashEffectPlayMode playMode = FlashEffectPlayMode.Repeat;
    public bool autoPlay = true;

    /// <summary>The seconds of a pause.</summary>
    public float Interval = 3.5f;

    /// <summary>The seconds of a sweep.</summary>
    public float Speed = 0.9f;

    /// <summary>How bright the middle of the band is.</summary>
    public float FinialAlpha = 0.75f;

    public Curve alphaCurve = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0));

    private bool wait = true;
    private bool tempLock = true;
    private float nowMakeTime;
    private Tween? fade;

    private Material? Material => TargetRender?.Material;

    public void ResetState()
    {
        nowMakeTime = 0;
        PlayAlphaAnim(0);
        TrySetFlash(0);
    }

    public void PlayFlashEffectOnce(Sprite targetSprite)
    {
        if (!autoPlay)
        {
            (playMode, tempLock) = (FlashEffectPlayMode.Once, false);
            Material?.SetSprite(Material.MainTex, targetSprite);
            ResetState();
        }
    }

    /// <summary>Holds the sweep and fades the light; after a fade in, the sweeps go on.</summary>
    public void FadeInOut(bool isFadeIn, float duration)
    {
        tempLock = true;
        fade?.Kill();
        fade = Tween.Number(this, Material?.GetFloat(Material.Alpha) ?? 0, isFadeIn ? 1 : 0, duration, SetAlphaDirectly)
            .OnComplete(() => tempLock = !isFadeIn);
    }

    public void SetAlphaDirectly(float value) => Material?.SetFloat(Material.Alpha, value);

    public void PlayAlphaAnim(float value) => SetAlphaDirectly(alphaCurve.Evaluate(value));

    public void TrySetFlash(float value) => Material?.SetFloat(FlashShader.MoveValue, value);

    protected override void OnEnable()
    {
        tempLock &= !autoPlay;
        ResetState();
    }

    protected override void OnDisable() => ResetState();

    protected override void OnUpdate()
    {
        if (tempLock)
        {
            return;
        }

        Material?.SetFloat(FlashShader.FinialAlpha, FinialAlpha);
        nowMakeTime += Clock.DeltaTime;
        if (nowMakeTime >= (wait ? Interval : Speed))
        {
            wait = !wait;
            tempLock = wait && playMode == FlashEffectPlayMode.Once;
            ResetState();
        }
        else if (!wait)
        {
            TrySetFlash(1 - (nowMakeTime / Speed));
            PlayAlphaAnim(nowMakeTime / Speed);
        }
    }
}
