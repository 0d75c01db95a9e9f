/*
 * Draws the packed .png and .jpg files as labelled grids, one .png sheet for each kind. Write
 * finds the files, SheetOf picks a kind and its grid from the file name alone, and Lay paints the
 * cells and returns the picture. Write then stores it under the sheet's name, replacing an older
 * one.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tikklo.Content;

/// <summary>Lays the packed pictures out side by side, to be judged by eye.</summary>
internal static partial class ContactSheets
{
    private const float LabelHeight = 16;

    public static void Write(Workspace workspace, string folder)
    {
        Directory.CreateDirectory(folder);
        var supplies = new Supplies(workspace);
        // Sorting comes before grouping because GroupBy keeps the order, so cells are sorted by
        // path. SheetOf makes a new Sheet for each file; they group together because records
        // compare by value.
        var sheets = Directory.GetFiles(workspace.Packed, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".png" or ".jpg")
            .Order(StringComparer.Ordinal)
            .GroupBy(SheetOf);
        foreach (var sheet in sheets)
        {
            using var image = Lay([.. sheet], sheet.Key, supplies);
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, sheet.Key.Name + ".png"), png.ToArray());
        }
    }

    /// <summary>
    /// The first match wins, so the order matters: "Sprite_Trophy_01.png" also ends like a theme
    /// picture but must go to the trophies.
    /// </summary>
    private static Sheet SheetOf(string file) => Path.GetFileName(file) switch
    {
        var name when name.EndsWith(".jpg", StringComparison.Ordinal) => new("backgrounds", 5, 200, 356),
        var name when name.StartsWith("Sprite_Trophy", StringComparison.Ordinal) => new("trophies", 12, 88, 100),
        var name when ThemeSuffix().IsMatch(name) => new("themes", 12, 88, 60),
        var name when IconPrefix().IsMatch(name) => new("icons", 14, 72, 48),
        _ => new("sprites", 10, 104, 96),
    };

    private static SKImage Lay(string[] files, Sheet sheet, Supplies supplies)
    {
        float rowHeight = sheet.CellHeight + LabelHeight;
        float width = sheet.Columns * sheet.CellWidth;
        // A last row that is not full still counts: 23 files in 10 columns need 3 rows.
        float height = MathF.Ceiling(files.Length / (float)sheet.Columns) * rowHeight;
        using var easel = new Easel(width, height, supplies);
        easel.Paint(Shape.Box(width / 2, height / 2, width, height), 0x44598a);
        foreach (var (index, file) in files.Index())
        {
            using var image = SKImage.FromEncodedData(file);
            // The column is the remainder and the row the whole quotient. On the sprites sheet,
            // file 23 goes to column 3, row 2, at 3 * 104 = 312 and 2 * (96 + 16) = 224. Disposing
            // undoes the move before the next cell.
            using (easel.At(index % sheet.Columns * sheet.CellWidth, index / sheet.Columns * rowHeight))
            {
                easel.Place(image, SKRect.Create(2, 2, sheet.CellWidth - 4, sheet.CellHeight - 2).AspectFit(image.Info.Size));
                var label = supplies.Lettering(Path.GetFileNameWithoutExtension(file), 6.5f);
                easel.Paint(label.Moved(sheet.CellWidth / 2, rowHeight - LabelHeight / 2), Hue.White);
            }
        }

        return easel.Snapshot();
    }

    [GeneratedRegex(@"_\d\d\.png$")]
    private static partial Regex ThemeSuffix();

    [GeneratedRegex("^(icon|object|particle)_")]
    private static partial Regex IconPrefix();

    private sealed record Sheet(string Name, int Columns, float CellWidth, float CellHeight);
}
