/*
 * Turns a list of picture files into numbered PNG sheets. Write cuts the list into tens and hands
 * each group to Paint, which draws it on a new bitmap with each file's name beneath its picture.
 * The bitmap passes to Write, which disposes it once it is encoded.
 */
using SkiaSharp;

namespace Tikklo.Playtest;

/// <summary>Lays pictures of the screen side by side at half size, ten to a sheet.</summary>
internal static class ContactSheets
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int Gap = 12;
    private const int CaptionHeight = 30;
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;

    public static void Write(List<string> pictures, string folder)
    {
        // The index starts at 0 and the file names at 1: 23 pictures give sheet-1 to sheet-3, the
        // last with three pictures. An empty list writes nothing.
        foreach (var (index, page) in pictures.Chunk(Columns * Rows).Index())
        {
            using var sheet = Paint(page);
            using var file = File.Create(Path.Combine(folder, $"sheet-{index + 1}.png"));
            sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    private static SKBitmap Paint(string[] pictures)
    {
        // Rounds up, so that a partly filled row still gets its height: 7 pictures give (7 + 4) /
        // 5 = 2 rows.
        int rows = (pictures.Length + Columns - 1) / Columns;
        var sheet = new SKBitmap(Gap + (Math.Min(Columns, pictures.Length) * (Width + Gap)), Gap + (rows * (Height + CaptionHeight)));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Resources.LoadFont("Font/Reading"), 18);
        using var ink = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        canvas.Clear(Palette.Dusk);
        foreach (var (index, file) in pictures.Index())
        {
            var place = SKRect.Create(Gap + (index % Columns * (Width + Gap)), Gap + (index / Columns * (Height + CaptionHeight)), Width, Height);
            using var picture = SKImage.FromEncodedData(file);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), place.MidX, place.Bottom + 21, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }
}
