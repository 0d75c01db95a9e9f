namespace Tikklo.Game;

/// <summary>Shows a whole design as large as the safe area allows, on a panel that covers that area exactly.</summary>
public sealed class SafeAdaptForScale : Component
{
    public Vector2 targetUISize = ScreenInfo.DesignSize;

    private float topUnSafeArea;
    private float bottomUnSafeArea;

    /// <summary>The height, in canvas units, that the notch, the home bar and a banner take.</summary>
    public float UnSafeArea => topUnSafeArea + bottomUnSafeArea;

    public Vector2 SafeAreaSize { get; private set; }

    private static DeviceScreen Device => DeviceScreen.Current;

    public void RefreshUI(bool top, float bannerHeight)
    {
        topUnSafeArea = ScreenValueToUIForH(Device.TopInset) + (top ? bannerHeight : 0);
        bottomUnSafeArea = ScreenValueToUIForH(Device.SafeArea.Bottom) + (top ? 0 : bannerHeight);
        SafeAreaSize = ScreenValueToUI(Device.SafeArea.Size);

        float scaleValue = Math.Min(SafeAreaSize.X / targetUISize.X, SafeAreaSize.Y / targetUISize.Y);
        Node.Size = SafeAreaSize / scaleValue;
        Node.Scaled(scaleValue).At(0, (bottomUnSafeArea - topUnSafeArea) / 2);
    }

    public Vector2 ScreenValueToUI(Vector2 pixels) => pixels * (this.FindInParents<CanvasScaler>()?.Node.Size ?? Screen.Size) / Device.Size;

    public float ScreenValueToUIForW(float pixels) => ScreenValueToUI(new Vector2(pixels)).X;

    public float ScreenValueToUIForH(float pixels) => ScreenValueToUI(new Vector2(pixels)).Y;

    protected override void OnStart() => RefreshUI(top: false, bannerHeight: 0);
}
