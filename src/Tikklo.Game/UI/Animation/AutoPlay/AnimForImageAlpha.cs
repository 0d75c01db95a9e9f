namespace Tikklo.Game;

/// <summary>Fades an image, which keeps its tint.</summary>
public sealed class AnimForImageAlpha : AnimInfoBase
{
    public float beginValue;
    public float endValue = 1;
    public Image image = null!;

    protected override Tween Begin() => image.Faded(beginValue).FadeTo(endValue, duration);
}
