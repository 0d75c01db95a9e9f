/*
 * Makes the readme picture in a temporary folder and checks that it is a row of four screens that
 * differ from one another. The folder is deleted even if a check fails.
 */
using SkiaSharp;
using Tikklo.Playtest;

namespace Tikklo.Game.Tests;

public sealed class ScreensVerbTests
{
    [Fact]
    public void The_readme_picture_is_made_by_taps_from_the_present_levels()
    {
        var folder = Directory.CreateTempSubdirectory("tikklo-");
        try
        {
            string file = Path.Combine(folder.FullName, "screens.jpg");
            ScreensVerb.Make(new RunOptions(), file);

            using var picture = SKBitmap.Decode(file);
            Assert.True(picture.Width > 2 * picture.Height, $"{picture.Width} × {picture.Height} is no row of four screens.");
            int across = picture.Width / 4;
            // Adds up the red of every eighth pixel down the middle of a panel; two panels with
            // the same screen would give the same sum.
            int Redness(int panel) => Enumerable.Range(0, picture.Height / 8)
                .Sum(row => picture.GetPixel((panel * across) + (across / 2), row * 8).Red);
            Assert.Equal(4, Enumerable.Range(0, 4).Select(Redness).Distinct().Count());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
