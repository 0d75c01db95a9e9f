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
