namespace Tikklo.Game;

/// <summary>Scales a part of the landscape along with the landscape.</summary>
public sealed class ScreenBgItemAdapter : ScreenCover
{
    protected override void Cover()
    {
        float originalScale = Node.Scale.X;
        Node.SetScale(originalScale * Device.CoverFactor(ScreenInfo.DesignSize));
    }
}
