/*
 * Sets the starting alpha, then fades linearly to EndAlpha; an AnimTime of zero or less starts at
 * EndAlpha already.
 */
namespace Tikklo.Game;

/// <summary>Fades an image once, when it starts.</summary>
public sealed class ImageAlphaAnimation : Component
{
    public Image? image;
    public float AnimTime = 1;
    public float StartAlpha;
    public float EndAlpha = 1;

    protected override void OnStart()
    {
        image?.Alpha = AnimTime > 0 ? StartAlpha : EndAlpha;
        image?.FadeTo(EndAlpha, AnimTime).Ease(Ease.Linear);
    }
}
