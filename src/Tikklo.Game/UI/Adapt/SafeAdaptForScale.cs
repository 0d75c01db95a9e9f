namespace Tikklo.Game;

/// <summary>Shows a whole design as large as the safe area allows, on a panel that covers that area exactly.</summary>
public sealed class SafeAdaptForScale : Component
{
    public Vector2 targetUISize = ScreenInfo.DesignSize;

    private float topUnSafeArea;
    private float bottomUnSafeArea;
    private float bannerUnSafeArea;
    private bool topBanner;

    /// <summary>The height, in canvas units, that the notch, the home bar and a banner take.</summary>
    public float UnSafeArea => topUnSafeArea + bottomUnSafeArea;

    public Vector2 SafeAreaSize { get; private set; }

    private static DeviceScreen Device => DeviceScreen.Current;

    /// <summary>Makes room for an advert banner at the top or the bottom.</summary>
    public void RefreshUI(bool top, float bannerHeight)
    {
        (topBanner, bannerUnSafeArea) = (top, bannerHeight);
        RefreshData();
        SetAdapt();
    }

    public Vector2 ScreenValueToUI(Vector2 pixels) => pixels * (this.FindInParents<CanvasScaler>()?.Node.Size ?? Screen.Size) / Device.Size;

    public float ScreenValueToUIForW(float pixels) => ScreenValueToUI(new Vector2(pixels)).X;

    public float ScreenValueToUIForH(float pixels) => ScreenValueToUI(new Vector2(pixels)).Y;

    protected override void OnStart() => RefreshUI(top: false, bannerHeight: 0);

    private void RefreshData()
    {
        topUnSafeArea = ScreenValueToUIForH(Device.TopInset) + (topBanner ? bannerUnSafeArea : 0);
        bottomUnSafeArea = ScreenValueToUIForH(Device.SafeArea.Bottom) + (topBanner ? 0 : bannerUnSafeArea);
        SafeAreaSize = ScreenValueToUI(Device.SafeArea.Size);
    }

    private void SetAdapt()
    {
        float scaleValue = Math.Min(SafeAreaSize.X / targetUISize.X, SafeAreaSize.Y / targetUISize.Y);
        Node.Size = SafeAreaSize / scaleValue;
        Node.Scaled(scaleValue).At(0, (bottomUnSafeArea - topUnSafeArea) / 2);
    }
}
