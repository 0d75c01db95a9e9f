/*
 * Checks the packed pictures pixel by pixel: the contrast behind letters and white text, paint
 * that is there and stays clear of the edge, and a place that paints alike twice. The theme tests
 * run over the rows of ThemeConfig.json, whose suffixes and names pick the files that Packed
 * decodes. Contrast is measured at the points that Pixels picks out, and on cards after Under has
 * laid any cover over both colours.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tikklo.Content.Tests;

public sealed class ArtTests
{
    private const double ReadableContrast = 4.5;

    /// <summary>The pixels of a card sprite on which letters can lie.</summary>
    private static readonly SKRectI LetterArea = new(78, 76, 346, 152);

    private static readonly Workspace Workspace = Workspace.Find();

    private static readonly ThemeRow[] Themes =
        JsonSerializer.Deserialize<ThemeRow[]>(File.ReadAllText(Workspace.Source("Configs/Data/ThemeConfig.json")))!;

    [Theory]
    [InlineData("gameplay_cell_bg_light_{0}", false, null)]
    [InlineData("gameplay_cell_bg_select_{0}", true, null)]
    [InlineData("gameplay_cell_bg_light_{0}", false, "ice_cover")]
    [InlineData("ice_card", false, null)]
    public void Card_letters_are_readable_in_every_theme(string face, bool selected, string? cover) => Assert.All(Themes, theme =>
    {
        var ink = SKColor.Parse(selected ? theme.BlockLetterClickColor : theme.BlockLetterColor);
        using var card = Packed($"DynamicImages/{face.Replace("{0}", theme.ThemeSuffix)}.png");
        using var ice = cover is null ? null : Packed($"DynamicImages/{cover}.png");

        // The worst sampled point decides, not the average. The cover is laid over ink and card
        // alike; without one, the empty colour has zero alpha and leaves both as they are.
        double least = Pixels(LetterArea).Min(at =>
        {
            var above = ice?.GetPixel(at.X, at.Y) ?? SKColors.Empty;
            return Contrast(Under(above, ink), Under(above, card.GetPixel(at.X, at.Y)));
        });

        Assert.True(least >= ReadableContrast, $"The contrast falls to {least:0.00}.");
    });

    [Fact]
    public void Every_theme_has_its_pictures_and_a_top_dark_enough_for_white_text() => Assert.All(Themes, theme =>
    {
        Assert.True(File.Exists(Path.Combine(Workspace.Packed, $"DynamicImages/{theme.MiniBgName}.png")));
        using var background = Packed($"BG/{theme.BgName}.jpg");

        // Here the average counts, over rows 60 to 179, so single bright pixels may fall short.
        double topBar = Pixels(new(0, 60, background.Width, 180)).Average(at => Contrast(SKColors.White, background.GetPixel(at.X, at.Y)));

        Assert.True(topBar >= ReadableContrast, $"The contrast is {topBar:0.00}.");
    });

    [Fact]
    public void No_sprite_is_blank_or_cut_off_at_its_edge()
    {
        const byte Visible = 64;
        Assert.All(SpriteStep.Designs.Select(design => design.Name).Except(["common_bg_black"]), name =>
        {
            using var sprite = Packed($"DynamicImages/{name}.png");
            var (pixels, width) = (sprite.Pixels, sprite.Width);
            // The first and last rows are found by index and the outer columns by remainder: at
            // width 4, index 7 ends the second row, as 7 % 4 is 3.
            var edge = pixels.Where((_, i) => i < width || i >= pixels.Length - width || i % width == 0 || i % width == width - 1);

            Assert.Contains(pixels, pixel => pixel.Alpha > Visible);
            Assert.True(edge.Max(pixel => pixel.Alpha) <= Visible, "Paint reaches the edge.");
        });
    }

    [Fact]
    public void A_place_is_painted_the_same_every_time()
    {
        static byte[] Paint()
        {
            using var easel = new Easel(Landscape.Width, Landscape.Height, new Supplies(Workspace));
            new SunnyMeadow(easel).Paint();
            using var picture = easel.Snapshot();
            return picture.PeekPixels().GetPixelSpan().ToArray();
        }

        Assert.True(Paint().AsSpan().SequenceEqual(Paint()));
    }

    private static SKBitmap Packed(string path) => SKBitmap.Decode(File.ReadAllBytes(Path.Combine(Workspace.Packed, path)));

    /// <summary>
    /// Takes one point in seven, along slanting lines: x is 0, 7, 14 in row 0 and 6, 13, 20 in row
    /// 1, so the samples don't stand in columns.
    /// </summary>
    private static IEnumerable<SKPointI> Pixels(SKRectI area) =>
        from y in Enumerable.Range(area.Top, area.Height)
        from x in Enumerable.Range(area.Left, area.Width)
        where (x + y) % 7 == 0
        select new SKPointI(x, y);

    /// <summary>
    /// The result is opaque. At alpha 51, a fifth, an upper 200 over a lower 100 gives 120.
    /// </summary>
    private static SKColor Under(SKColor above, SKColor below)
    {
        byte Blend(byte lower, byte upper) => (byte)double.Lerp(lower, upper, above.Alpha / 255.0);
        return new SKColor(Blend(below.Red, above.Red), Blend(below.Green, above.Green), Blend(below.Blue, above.Blue));
    }

    /// <summary>
    /// The ratio runs from 1 for equal colours to 21 for black and white, 1.05 / 0.05, in either
    /// order.
    /// </summary>
    private static double Contrast(SKColor one, SKColor other)
    {
        // Channel 10 is 0.039 and 11 is 0.043, on either side of where the sRGB curve turns from a
        // line to a power.
        static double Linear(byte channel) => channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow((channel / 255.0 + 0.055) / 1.055, 2.4);
        static double Light(SKColor colour) => 0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue);
        return (Math.Max(Light(one), Light(other)) + 0.05) / (Math.Min(Light(one), Light(other)) + 0.05);
    }

    private sealed record ThemeRow(
        string ThemeSuffix, string BgName, string MiniBgName, string BlockLetterColor, string BlockLetterClickColor);
}
