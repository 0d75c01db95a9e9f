namespace Tikklo.Game;

/// <summary>Blurs the part of a background that a rectangle covers at the start, like frosted glass.</summary>
public sealed class BlurBoundsOffsets : PostEffectBase
{
    public Image TargetBgImage = null!;
    public Node TargetLittleRectTransform = null!;

    /// <summary>The blurred part, as shares of the background's sides.</summary>
    public Rect Bounds { get; private set; }

    public override void Draw(Painter painter)
    {
        var whole = TargetBgImage.Node.ScreenRect;
        BlurScreen(painter, Rect.Between(whole.Min + (Bounds.Min * whole.Size), whole.Min + (Bounds.Max * whole.Size)));
    }

    protected override void OnStart() => Bounds = ShareOf(TargetLittleRectTransform.ScreenRect, TargetBgImage.Node.ScreenRect);
}
