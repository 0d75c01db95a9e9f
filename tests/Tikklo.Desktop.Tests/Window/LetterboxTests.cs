/*
 * Checks that a letterbox fits the screen centred into windows of other shapes, such as side bars
 * of (1001 - 375) / 2 = 313, and maps window points back.
 */
using SkiaSharp;

namespace Tikklo.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1500, 2668, 0, 0, 1500, 2668)]
    [InlineData(1001, 667, 313, 0, 375, 667)]    // bars at the sides
    [InlineData(375, 1000, 0, 166, 375, 667)]    // bars above and below
    public void The_screen_is_centred_and_its_corners_are_where_the_mouse_finds_them(int width, int height, int x, int y, int w, int h)
    {
        var letterbox = new Letterbox(width, height);

        Assert.Equal(SKRectI.Create(x, y, w, h), letterbox.Viewport);
        // Window y runs down but screen y runs up, so the viewport's bottom left is the origin.
        Assert.Equal(Vector2.Zero, letterbox.ToScreen(new Vector2(x, y + h)));
        Assert.Equal(Screen.Size, letterbox.ToScreen(new Vector2(x + w, y)));
    }
}
