using SkiaSharp;

namespace Tikklo.Game;

/// <summary>Keeps a blurred copy of one region of the screen, and leaves the screen itself as it is.</summary>
public sealed class TestBlurRender : PostEffectBase
{
    /// <summary>While this is set, nothing is copied and no texture is held.</summary>
    public bool renderLock = true;

    /// <summary>The region's size and its bottom left corner, as shares of the screen.</summary>
    public Vector2 scaleInfo;
    public Vector2 offsetInfo;

    private SKSurface? rt1;

    static TestBlurRender() => StaticState.OnReset(() => Instance = null);

    public TestBlurRender() => downSample = 1;

    /// <summary>The one that was created last.</summary>
    public static TestBlurRender? Instance { get; private set; }

    public SKSurface? targetImage { get; private set; }

    public void SetImageSize(Node littleRectTransform)
    {
        var share = ShareOf(littleRectTransform.ScreenRect, Screen.Bounds);
        (scaleInfo, offsetInfo) = (share.Size, share.Min);
    }

    public override void Draw(Painter painter)
    {
        using var source = renderLock || _Material is null ? null : painter.Capture();
        if (source is null)
        {
            ReleaseTextures();
            return;
        }

        BlurInto(targetImage ??= NewTexture(source), rt1 ??= NewTexture(source), source, Rect.Between(offsetInfo, offsetInfo + scaleInfo));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => ReleaseTextures();

    private void ReleaseTextures()
    {
        rt1?.Dispose();
        targetImage?.Dispose();
        rt1 = targetImage = null;
    }
}
