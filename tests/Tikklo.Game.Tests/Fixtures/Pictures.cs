using SkiaSharp;

namespace Tikklo.Game.Tests;

/// <summary>Finds what one picture of the screen shows in another.</summary>
internal static class Pictures
{
    /// <summary>
    /// The row of the frame, in pixels from the top, where the other picture looks most like the area of the first, with how
    /// far apart they are there: on average, in shades of each colour.
    /// </summary>
    public static (int Row, double Difference) NearestLikeness(SKBitmap from, Rect area, SKBitmap within, Rect frame)
    {
        var sought = PixelsOf(area);
        var rows = PixelsOf(frame);
        return Enumerable.Range(rows.Top, Math.Max(rows.Height - sought.Height + 1, 1))
            .Select(top => (Row: top, Difference: Difference(from, sought, within, top)))
            .MinBy(match => match.Difference);
    }

    private static SKRectI PixelsOf(Rect area) => SKRectI.Round(SKRect.Create(area.Left, Screen.Height - area.Top, area.Width, area.Height));

    private static double Difference(SKBitmap from, SKRectI area, SKBitmap to, int top)
    {
        var a = from.GetPixelSpan();
        var b = to.GetPixelSpan();
        long sum = 0;
        for (int y = 0; y < area.Height; y++)
        {
            int rowA = ((area.Top + y) * from.RowBytes) + (area.Left * 4), rowB = ((top + y) * to.RowBytes) + (area.Left * 4);
            for (int i = 0; i < area.Width * 4; i++)
            {
                sum += i % 4 == 3 ? 0 : Math.Abs(a[rowA + i] - b[rowB + i]);
            }
        }

        return sum / (3.0 * area.Width * area.Height);
    }
}
