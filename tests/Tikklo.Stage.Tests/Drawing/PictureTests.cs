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
        Host.Picture().Dispose();

        grown.Node.SizeDelta = new Vector2(Side);
        Scenes.Root.Add(Image.Of(Sprite.Decode("Large", file)).At(150, 0).Sized(Side));
        using var picture = Host.Picture();

        var middle = new SKPointI(Screen.Width / 2, Screen.Height / 2);
        for (int y = -Side / 2; y < Side / 2; y++)
        {
            for (int x = -Side / 2; x < Side / 2; x++)
            {
                Assert.Equal(picture.GetPixel(middle.X + 150 + x, middle.Y + y), picture.GetPixel(middle.X - 150 + x, middle.Y + y));
            }
        }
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
