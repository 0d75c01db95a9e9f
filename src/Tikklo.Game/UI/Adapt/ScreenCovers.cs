namespace Tikklo.Game;

/// <summary>The base of what enlarges a picture or an effect so that it still fills a screen that is taller than the design.</summary>
public abstract class ScreenCover : Component
{
    protected virtual DeviceScreen Device => DeviceScreen.Current;

    protected Vector2 Reference => CanvasScaler.ReferenceOf(this);

    protected float CoverFactor => Device.CoverFactor(Reference);

    protected abstract void Cover();

    protected override void OnStart() => Cover();
}

/// <summary>Makes its node a centred square that covers the screen, with a little to spare.</summary>
public sealed class ScreenAdaptImage : ScreenCover
{
    protected override void Cover() => Node.At(0, 0).Size = new Vector2((CoverFactor * (Reference.Y + 1)) + 2);
}

/// <summary>The splash's covering square, which goes by the height that the platform reports before the window has settled.</summary>
public sealed class ScreenAdaptImageSplash : ScreenCover
{
    protected override DeviceScreen Device => base.Device with { Size = base.Device.Size with { Y = PlatformUtil.GetHeight() } };

    protected override void Cover() => Node.At(0, 0).Size = new Vector2(CoverFactor * (Reference.Y + 1));
}

/// <summary>Scales a part of the landscape along with the landscape.</summary>
public sealed class ScreenBgItemAdapter : ScreenCover
{
    protected override void Cover() => Node.SetScale(Node.Scale.X * Device.CoverFactor(ScreenInfo.DesignSize));
}

/// <summary>Keeps a full-screen effect scaled to the screen.</summary>
public sealed class ScreenAdaptObject : ScreenCover
{
    protected override void Cover() => Node.SetScale(CoverFactor);

    protected override void OnUpdate() => Cover();
}

/// <summary>Keeps the backdrop of an effect a little taller than the screen, in its picture's proportions.</summary>
public class ToolBackgroundAdpatForEffect : ScreenCover
{
    private const float intervalTime = 1;
    private const float Overhang = 10;

    public float imageWidth = 1024;
    public float imageBaseWidth = 1024;

    private float timer;

    protected override void Cover() => Node.Size = new Vector2(imageWidth / imageBaseWidth, 1) * CoverFactor * (Reference.Y + Overhang);

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer > intervalTime)
        {
            Cover();
        }
    }
}

/// <summary>Keeps a background a little taller than the screen, and logs the reference that it goes by.</summary>
public sealed class ToolBackgroundAdpat : ToolBackgroundAdpatForEffect
{
    protected override void OnStart()
    {
        Debugger.LogD(Reference);
        base.OnStart();
    }
}
