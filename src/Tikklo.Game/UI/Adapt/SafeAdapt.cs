/*
 * Insets a stretched node by the screen's unsafe bands, turning pixels into canvas units with a
 * static scaler and factor. OnStart of each instance refreshes both and then calls SetAdapt. The
 * static size methods share them, so before any instance has started they use a factor of 1 and
 * the canvas size falls back to the reference.
 */
namespace Tikklo.Game;

/// <summary>Keeps a stretched node clear of the notch and the home bar.</summary>
public sealed class SafeAdapt : Component
{
    // Where there is a home bar the system reports a deeper top inset than the notch needs.
    private const float SpareInsetShare = 0.3f;
    private const float SmallestNotch = 3;

    private static CanvasScaler? scaler;

    /// <summary>Canvas units to a pixel.</summary>
    private static float screenAdaptValue = 1;

    static SafeAdapt() => StaticState.OnReset(() => (scaler, screenAdaptValue) = (null, 1));

    private static DeviceScreen Device => DeviceScreen.Current;

    private static Node? scalerRectTransform => scaler?.Node;

    private static Vector2 Reference => CanvasScaler.ReferenceOf(scaler);

    /// <summary>
    /// Positive when the screen is taller in proportion than the reference: 1125 x 2436 against 750
    /// x 1334 gives 2.165 - 1.779 = 0.387.
    /// </summary>
    private static float ExtraAspect => Device.Aspect - (Reference.Y / Reference.X);

    /// <summary>The width and height, in canvas units, of the unsafe band at the top.</summary>
    public static Vector2 GetSafeAreaSize()
    {
        float top = Device.TopInset * screenAdaptValue;
        float spare = IsIPhonePlayer() && top > SmallestNotch ? SpareInsetShare * Device.TopInset : 0;
        return new Vector2(Device.Size.X * screenAdaptValue, top - spare);
    }

    public static float GetSafeAreaHeightFromBottom() => Device.SafeArea.Bottom * screenAdaptValue;

    public static bool IsScreenMoreThinThanDesign() => ExtraAspect > ScreenInfo.MIN_VALUE_FOR_SCREEN_ASPECT;

    public static bool IsScreenMoreThickThanDesign() => ExtraAspect < -ScreenInfo.MIN_VALUE_FOR_SCREEN_ASPECT;

    public static float GetDeviceCanvasHeight() =>
        scalerRectTransform?.Height ?? (IsScreenMoreThinThanDesign() ? Reference.X * Device.Aspect : Reference.Y);

    public static float GetDeviceCanvasWidth() =>
        scalerRectTransform?.Width ?? (IsScreenMoreThickThanDesign() ? Reference.Y / Device.Aspect : Reference.X);

    public static bool IsIPhonePlayer() => Device.HasHomeBar;

    public void SetAdapt(bool needBottomSafe)
    {
        // The offset is negative because it pulls the top edge down from the parent's top.
        Node.OffsetMax = Node.OffsetMax with { Y = -GetSafeAreaSize().Y };
        if (needBottomSafe)
        {
            // This also sets the left offset to 0, whereas the top inset keeps its X.
            Node.OffsetMin = new Vector2(0, GetSafeAreaHeightFromBottom());
        }
    }

    protected override void OnStart()
    {
        var (size, safe) = (Device.Size, Device.SafeArea);
        Debugger.LogDInfoFormat(
            "ScreenInfo Screen<{0},{1}>, SafeArea<{2},{3},{4},{5}> Screen.dpi:{6} SafeArea:<{7},{8},{9},{10}>",
            [size.X, size.Y, safe.Left, safe.Bottom, safe.Right, safe.Top, Device.Dpi, safe.X, safe.Y, safe.Width, safe.Height]);
        // Reference and ExtraAspect read this field, so it must be set before the factor is worked
        // out, and the factor before SetAdapt.
        scaler = this.FindInParents<CanvasScaler>();
        // A taller screen is matched by width, any other by height: 750 / 1125 gives 0.667 units
        // to a pixel.
        screenAdaptValue = ExtraAspect > 0 ? Reference.X / size.X : Reference.Y / size.Y;
        SetAdapt(IsIPhonePlayer());
    }
}
