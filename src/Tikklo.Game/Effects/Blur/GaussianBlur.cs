namespace Tikklo.Game;

/// <summary>Blurs the whole screen.</summary>
public sealed class GaussianBlur : PostEffectBase
{
    public override void Draw(Painter painter) => BlurScreen(painter, Screen.Bounds);
}
