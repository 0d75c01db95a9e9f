/*
 * Draws images into bitmaps and checks their pixels, to see that the rasters kept for a sprite
 * never show through as blur, stale fills, missing parts or memory held too long. Host.Picture
 * gives a settled picture, while DrawnOnce and DrawFrames call World.Draw directly where the exact
 * number of draws matters. Sprites come from encoded checkers, painted callbacks or a loaded
 * resource, since decoded and painted ones are kept by different rules.
 */
using SkiaSharp;

namespace Tikklo.Stage.Tests;

public sealed class PictureTests : StageTest
{
    private const int Side = 200;

    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg)] // decoded at an eighth for the small one
    [InlineData(SKEncodedImageFormat.Png)]
    public void A_picture_shown_small_and_then_large_is_as_sharp_as_one_shown_large_at_once(SKEncodedImageFormat format)
    {
        byte[] file = Checkers(format);
        var grown = Scenes.Root.Add(Image.Of(Sprite.Decode("Grown", file)).At(-150, 0).Sized(Side / 10));
        // Drawing at a tenth of the size first makes the sprite decode small. Without this the
        // later growth would have nothing blurred to replace.
        Host.Picture().Dispose();

        grown.Node.SizeDelta = new Vector2(Side);
        // A second sprite from the same bytes, first shown at full size, is the measure for the
        // grown one.
        Scenes.Root.Add(Image.Of(Sprite.Decode("Large", file)).At(150, 0).Sized(Side));
        using var picture = Host.Picture();

        var middle = new SKPointI(Screen.Width / 2, Screen.Height / 2);
        for (int y = -Side / 2; y < Side / 2; y++)
        {
            for (int x = -Side / 2; x < Side / 2; x++)
            {
                // Both squares are walked with the same offsets, 150 to either side of the middle,
                // and must agree exactly.
                Assert.Equal(picture.GetPixel(middle.X + 150 + x, middle.Y + y), picture.GetPixel(middle.X - 150 + x, middle.Y + y));
            }
        }
    }

    [Theory]
    [InlineData(FillDirection.Clockwise, 0.3f)]
    [InlineData(FillDirection.Up, 0.6f)]
    public void A_partly_filled_picture_that_holds_still_looks_as_it_did_when_its_fill_changed(FillDirection direction, float fill)
    {
        var image = Scenes.Root.Add(Image.Of(Resources.LoadSprite("DynamicImages/sunflower")).Sized(Side));
        (image.FillDirection, image.Fill) = (direction, 1);
        // The full image is drawn first, so the next draw is one in which the fill has just
        // changed.
        Host.Picture().Dispose();

        image.Fill = fill;
        using var changing = DrawnOnce();
        // Nothing has changed since the draw before, so this one may come from a kept picture.
        using var still = DrawnOnce();
        image.Fill = fill / 2;
        using var changedAgain = DrawnOnce();

        // The edge of a wedge is smoothed once on the screen and once in the kept picture, a shade apart.
        int[] differences = [.. changing.Bytes.Zip(still.Bytes, (a, b) => Math.Abs(a - b))];
        Assert.InRange(differences.Max(), 0, 16);
        // Guards against a kept picture that outlives its fill: half the fill has to look
        // different.
        Assert.NotEqual(still.Bytes, changedAgain.Bytes);
    }

    [Theory]
    [InlineData(100, 6000)]
    [InlineData(9000, 100)]
    public void A_picture_larger_than_a_raster_may_be_is_drawn_whole(float width, float height)
    {
        var painted = Sprite.Painted("Large", new Vector2(width, height), (canvas, size) =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(size), paint);
        });

        // Its far corner, the last part painted, lies on the screen.
        Scenes.Root.Add(Image.Of(painted).Pivoted(Anchor.BottomRight).At(100, -100));
        using var picture = Host.Picture();

        var corner = new SKPointI((Screen.Width / 2) + 100, (Screen.Height / 2) + 100);
        // Six pixels inside the corner must be painted and two pixels outside must not, which also
        // catches a picture drawn at the wrong size.
        Assert.Equal(SKColors.Red, picture.GetPixel(corner.X - 6, corner.Y - 6));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(corner.X + 2, corner.Y + 2));
    }

    [Fact]
    public void A_large_painted_picture_off_the_screen_is_let_go_of_within_a_second_and_a_small_or_decoded_one_is_kept()
    {
        var backdrop = Scenes.Root.Add(Image.Of(Filled("Backdrop")).Sized(Screen.Width, Screen.Height));
        var landscape = Scenes.Root.Add(Image.Of(Sprite.Decode("Landscape", Checkers(SKEncodedImageFormat.Png))).Sized(Screen.Width));
        var shown = Scenes.Root.Add(Image.Of(Filled("Shown")).Sized(Screen.Width, Screen.Height / 2));
        var badge = Scenes.Root.Add(Image.Of(Filled("Badge")).Sized(100));
        DrawFrames(2);
        Assert.All(new[] { backdrop, landscape, shown, badge }, image => Assert.NotEmpty(image.Sprite!.Rasters));

        backdrop.Node.SetActive(false);
        landscape.Node.SetActive(false);
        badge.Node.SetActive(false);
        DrawFrames(30);
        // After 30 frames unseen the raster is still there, so a picture hidden for a moment
        // needn't be painted again.
        Assert.NotEmpty(backdrop.Sprite!.Rasters);

        // This makes 70 frames unseen. The backdrop alone is large, painted and hidden; each of
        // the other three lacks one of these and keeps its raster.
        DrawFrames(40);
        Assert.Empty(backdrop.Sprite!.Rasters);
        Assert.NotEmpty(badge.Sprite!.Rasters);
        Assert.NotEmpty(landscape.Sprite!.Rasters);
        Assert.NotEmpty(shown.Sprite!.Rasters);

        // It comes back as it was.
        backdrop.Node.SetActive(true);
        using var picture = Host.Picture();
        // The image called shown covers only the middle half of the height, so this pixel near the
        // top can be red only if the backdrop was painted again.
        Assert.Equal(SKColors.Red, picture.GetPixel(10, 10));
    }

    private static Sprite Filled(string name) => Sprite.Painted(name, new Vector2(64), (canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(SKRect.Create(size), paint);
    });

    /// <summary>
    /// Draws without stepping the host, so drawing alone has to count the frames towards letting a
    /// raster go.
    /// </summary>
    private static void DrawFrames(int count)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        for (int i = 0; i < count; i++)
        {
            World.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
        }
    }

    /// <summary>One frame drawn, where a picture taken by the host is drawn twice to let things settle.</summary>
    private static SKBitmap DrawnOnce()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        // The surface draws straight into the bitmap's memory, so it can be disposed here while
        // the bitmap goes to the caller, who must dispose it.
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        World.Draw(surface.Canvas, bitmap.Info.Rect);
        return bitmap;
    }

    /// <summary>Squares of one pixel, at twice the screen's density, which blur away in any smaller decoding.</summary>
    private static byte[] Checkers(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(Side * 2, Side * 2, isOpaque: true);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Black : SKColors.White);
            }
        }

        using var data = bitmap.Encode(format, 100);
        return data.ToArray();
    }
}
