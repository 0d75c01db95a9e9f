/*
 * Checks how widgets fit themselves to screens of different shapes, safe areas and densities. Use
 * replaces the current device screen, then widgets are placed and one frame is run before they are
 * measured. Sizes are given to Use in pixels, but widgets are measured in layout units, 750 across
 * on these phone screens.
 */
namespace Tikklo.Game.Tests;

public sealed class ScreenAdaptTests : WidgetTest
{
    /// <summary>
    /// 1080 by 2340 lays out as 750 by 1625, and 1625 / 1334 = 1.2181. The other two come out no
    /// taller than 1334 and keep a factor of 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2340, 1.2181f)]
    [InlineData(1536, 2048, 1)]
    public void Pictures_grow_only_on_screens_taller_than_the_design(float width, float height, float factor)
    {
        Use(width, height);
        var (picture, item) = (Place(new Node().Carrying(new ScreenAdaptImage())), Place(new Node().Carrying(new ScreenBgItemAdapter())));
        Host.Step();
        Assert.Equal((factor * 1335) + 2, picture.Height, 0.1f);
        Assert.Equal(factor, item.Scale.X, 0.0001f);
    }

    /// <summary>
    /// At two pixels per unit the insets of 132 and 60 become 66 and 30. Without a home bar the
    /// bottom inset is ignored; with one, the top shrinks to 0.4 of 66.
    /// </summary>
    [Theory]
    [InlineData(false, 66, 0)]
    [InlineData(true, 26.4f, 30)]
    public void A_panel_keeps_clear_of_the_notch_and_a_backdrop_inside_it_reaches_back_out(bool hasHomeBar, float top, float bottom)
    {
        Use(1500, 3000, top: 132, bottom: 60);
        DeviceScreen.Current = DeviceScreen.Current with { HasHomeBar = hasHomeBar };
        var panel = new Node().Stretched().Carrying(new SafeAdapt());
        var backdrop = panel.Add(new Node().Stretched().Carrying(new SafeReverseAdapt()));
        Place(panel);
        Host.Step();
        AssertNear(new Vector2(bottom, Screen.Height - top), new Vector2(panel.ScreenRect.Bottom, panel.ScreenRect.Top));
        AssertNear(Screen.Size, backdrop.Size);
    }

    [Fact]
    public void A_scaled_panel_covers_the_safe_area_exactly()
    {
        Use(1500, 2668, top: 200, bottom: 100);
        var panel = Place(new Node().Carrying(new SafeAdaptForScale()));
        Host.Step();
        AssertNear(new Vector2(0, 50), panel.ScreenRect.Min);
        AssertNear(new Vector2(750, 1234), panel.ScreenRect.Max);
        // The height stays 1334 while the panel covers only 50 to 1234, so it is scaled and not
        // resized.
        Assert.Equal(1334, panel.Height, 0.01f);
    }

    /// <summary>
    /// The same pixels measure 5.8 inches corner to corner at 440 dpi and 9.7 at 264.
    /// </summary>
    [Theory]
    [InlineData(440, 150, false)]
    [InlineData(264, 100, true)]
    [InlineData(120, 50, true)]
    public void Density_decides_pixel_sizes_and_what_is_a_pad(float dpi, float pixels, bool isPad)
    {
        Use(1536, 2048);
        DeviceScreen.Current = DeviceScreen.Current with { Dpi = dpi };
        Assert.Equal((pixels, isPad), (DPHelper.DpToPx(50), DPHelper.IsPad()));
    }

    /// <summary>
    /// The safe area starts at the bottom inset because y runs upwards. Changes made with "with"
    /// must follow this call, which builds a new screen.
    /// </summary>
    private static void Use(float width, float height, float top = 0, float bottom = 0) =>
        DeviceScreen.Current = new DeviceScreen(new Vector2(width, height), new Rect(0, bottom, width, height - top - bottom), Screen.Dpi);
}
