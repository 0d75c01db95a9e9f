/*
 * Derives sizes from the current DeviceScreen: density picks a pixel factor, and the diagonal in
 * inches separates pads from phones, which decides the banner height.
 */
namespace Tikklo.Game;

/// <summary>Sizes that depend on how dense and how large the screen is.</summary>
public static class DPHelper
{
    private const float SmallestPadInches = 7;

    private static DeviceScreen Device => DeviceScreen.Current;

    /// <summary>
    /// The switch binds tighter than the multiplication, so it yields the factor: 50 dp at 320 dpi
    /// is 50 * 3 = 150 pixels.
    /// </summary>
    public static float DpToPx(int dp) => dp * Device.Dpi switch
    {
        < 0 or >= 480 => 4,
        >= 320 => 3,
        >= 240 => 2,
        >= 160 => 1.5f,
        >= 120 => 1,
        _ => 0.75f,
    };

    public static bool IsPad() => Device.Size.Length() / Device.Dpi >= SmallestPadInches;

    /// <summary>The height of an advert banner, in canvas units.</summary>
    public static float GetBannerHeightPixel() => IsPad() ? GetBannerHeightPixelNew() : GetBannerHeightPixelOriginal();

    public static float GetBannerHeightPixelNew() => IsPad() ? 126 : 105;

    public static float GetBannerHeightPixelOriginal()
    {
        var pixelsPerUnit = Device.Size / ScreenInfo.DesignSize;
        // The smaller ratio counts: on 1125 x 2436 pixels it is 1.5, so 150 pixels become 100
        // units.
        return DpToPx(IsPad() ? 90 : 50) / Math.Min(pixelsPerUnit.X, pixelsPerUnit.Y);
    }

    public static bool IsScreenMoreThinThanDesign() =>
        1 / Device.Aspect < (ScreenInfo.DESIGN_SCREEN_WIDTH / ScreenInfo.DESIGN_SCREEN_HEIGHT) - ScreenInfo.MIN_VALUE_FOR_SCREEN_ASPECT;
}
