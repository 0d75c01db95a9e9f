namespace Tikklo.Game;

/// <summary>The splash's covering square, which goes by the height that the platform reports before the window has settled.</summary>
public sealed class ScreenAdaptImageSplash : ScreenCover
{
    protected override DeviceScreen Device => base.Device with { Size = base.Device.Size with { Y = PlatformUtil.GetHeight() } };

    protected override void Cover() => Node.At(0, 0).Size = new Vector2(CoverFactor * (Reference.Y + 1));
}
