using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>
/// A laid-out text, or a band of its lines, as a sprite, so that it is painted once and then moved, scaled and faded like any
/// picture.
/// </summary>
internal sealed class TextSprite(TextLayout layout, Color color, int firstRow, int rowCount)
    : Sprite("Text", Vector2.Max(new Vector2(layout.Size.X, Math.Min(rowCount, layout.LineCount - firstRow) * layout.LinePitch), Vector2.One))
{
    public TextSprite(TextLayout layout, Color color)
        : this(layout, color, 0, layout.LineCount)
    {
    }

    public Color Color => color;

    /// <summary>How far the band's top lies below the text's.</summary>
    public float Top => firstRow * layout.LinePitch;

    private bool IsBand => firstRow > 0 || rowCount < layout.LineCount;

    public override float Bleed =>
        (layout.FontSize * 0.2f) + Style.OutlineWidth + (Style.ShadowColor.A > 0 ? Style.ShadowOffset.Length() + (2.5f * Style.ShadowBlur) : 0);

    private TextStyle Style => layout.Style;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var font = layout.CreateFont();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Style.OutlineWidth };

        // What reaches over a band's edge, a tall letter or a shadow, is painted by both bands and cut where they meet, so
        // that every pixel comes from one of them.
        if (IsBand)
        {
            canvas.ClipRect(SKRect.Create(-Bleed, 0, size.Width + (2 * Bleed), size.Height));
            canvas.Translate(0, -Top);
        }

        var placed = layout.Placed(firstRow - 1, rowCount + 2).ToList();
        var runs = placed
            .Where(letter => layout.Glyphs[letter.Index] != 0 && layout.Letters[letter.Index].Picture is null)
            .GroupBy(letter => layout.Letters[letter.Index].Color ?? color)
            .Select(run => (Color: run.Key, Blob: ToBlob([.. run], font)))
            .ToList();

        paint.Style = Style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (Style.ShadowColor.A > 0)
        {
            using var blur = Style.ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Style.ShadowBlur) : null;
            paint.MaskFilter = blur;
            DrawRuns(Style.ShadowColor, Style.ShadowOffset);
            paint.MaskFilter = null;
        }

        if (Style.OutlineWidth > 0)
        {
            DrawRuns(Style.OutlineColor, Vector2.Zero);
        }

        paint.Style = SKPaintStyle.Fill;
        DrawRuns(null, Vector2.Zero);
        runs.ForEach(run => run.Blob.Dispose());
        placed.ForEach(letter => DrawExtras(canvas, paint, layout.Letters[letter.Index], letter.Cell, letter.Baseline));

        void DrawRuns(Color? overall, Vector2 offset)
        {
            foreach (var run in runs)
            {
                paint.Color = overall ?? run.Color;
                canvas.DrawText(run.Blob, offset.X, -offset.Y, paint);
            }
        }
    }

    private SKTextBlob ToBlob(List<(int Index, SKRect Cell, float Baseline)> run, SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            [.. run.Select(letter => layout.Glyphs[letter.Index])], font, [.. run.Select(letter => new SKPoint(letter.Cell.Left, letter.Baseline))]);
        return builder.Build()!;
    }

    private void DrawExtras(SKCanvas canvas, SKPaint paint, Letter letter, SKRect cell, float baseline)
    {
        if (letter.Picture is { } picture)
        {
            canvas.Save();
            canvas.Translate(cell.Left, cell.MidY - (layout.PictureHeight / 2));
            picture.Paint(canvas, new SKSize(cell.Width, layout.PictureHeight));
            canvas.Restore();
        }
        else if (letter.Underlined || Style.Underline)
        {
            // Each piece overlaps the next a little, or their soft edges would show as a dotted line.
            paint.Color = letter.Color ?? color;
            canvas.DrawRect(cell.Left, baseline + (layout.FontSize * 0.12f), cell.Width + 1, layout.FontSize * 0.07f, paint);
        }
    }
}
