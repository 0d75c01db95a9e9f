namespace Tikklo.Game;

/// <summary>Scales a part of the landscape along with the landscape.</summary>
public sealed class ScreenBgItemAdapter : ScreenCover
{
    protected override void Cover() => Node.SetScale(Node.Scale.X * Device.CoverFactor(ScreenInfo.DesignSize));
}
