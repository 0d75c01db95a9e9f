using SkiaSharp;

namespace Tikklo.Playtest;

/// <summary>The yardstick for frame times: a board's worth of drawing, straight onto the canvas, with no engine at all.</summary>
internal static class Floor
{
    private const int Cards = 60;
    private const int Dots = 200;
    private const int Frames = 201;

    /// <summary>The median milliseconds of a full-size background, shadowed rounded cards with text, and dots.</summary>
    public static double Measure(SKCanvas canvas)
    {
        using var background = Background();
        using var font = new SKFont(Resources.LoadFont("Font/Display"), 40);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = blur };
        using var face = new SKPaint { IsAntialias = true, Color = Palette.Cream };
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        return Enumerable.Range(0, Frames).Select(_ => FrameMeter.Milliseconds(Draw)).Order().ElementAt(Frames / 2);

        void Draw()
        {
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (int i = 0; i < Cards; i++)
            {
                var card = SKRect.Create(16 + (i % 4 * 182), 24 + (i / 4 * 86), 170, 80);
                canvas.DrawRoundRect(card with { Top = card.Top + 5, Bottom = card.Bottom + 5 }, 18, 18, shadow);
                canvas.DrawRoundRect(card, 18, 18, face);
                canvas.DrawText("WORD", card.MidX, card.MidY + 14, SKTextAlign.Center, font, ink);
            }

            for (int i = 0; i < Dots; i++)
            {
                canvas.DrawCircle(i * 37 % Screen.Width, i * 101 % Screen.Height, 4, face);
            }
        }
    }

    private static SKImage Background()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, isOpaque: true);
        bitmap.Erase(Palette.Sky);
        return SKImage.FromBitmap(bitmap);
    }
}
