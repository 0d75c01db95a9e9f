using SkiaSharp;

namespace Tikklo.Playtest;

/// <summary>
/// The yardstick for frame times: a board's worth of drawing, straight onto the canvas, with no engine at all: a full-size
/// background, shadowed rounded cards with text, and dots.
/// </summary>
/// <remarks>
/// The machine's speed drifts from second to second on a shared computer, so the yardstick is drawn every so often between
/// the frames it measures, and each figure is set against the floor frames drawn at the same time as its own. Each time, the
/// first floor frames warm the caches up and go unmeasured, as the frames before any board frame are board frames too.
/// </remarks>
internal sealed class Floor : IDisposable
{
    private const int Cards = 60;
    private const int Dots = 200;

    private readonly SKImage background = Background();
    private readonly SKFont font = new(Resources.LoadFont("Font/Display"), 40);
    private readonly SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
    private readonly SKPaint shadow;
    private readonly SKPaint face = new() { IsAntialias = true, Color = Palette.Cream };
    private readonly SKPaint ink = new() { IsAntialias = true, Color = Palette.Ink };

    public Floor() => shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = blur };

    /// <summary>The milliseconds of every floor frame drawn so far.</summary>
    public List<double> Times { get; } = [];

    /// <summary>The median of the floor frames measured last.</summary>
    public double Latest => Times[^MeasuredFrames..].Order().ElementAt(MeasuredFrames / 2);

    private const int WarmUpFrames = 2;
    private const int MeasuredFrames = 3;

    /// <summary>Draws a few floor frames, and keeps the times of those drawn once the caches have warmed up.</summary>
    public void Measure(SKCanvas canvas)
    {
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            double milliseconds = FrameMeter.Milliseconds(() => Draw(canvas));
            if (i >= WarmUpFrames)
            {
                Times.Add(milliseconds);
            }
        }
    }

    public void Dispose()
    {
        background.Dispose();
        font.Dispose();
        shadow.Dispose();
        blur.Dispose();
        face.Dispose();
        ink.Dispose();
    }

    private static SKImage Background()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, isOpaque: true);
        bitmap.Erase(Palette.Sky);
        return SKImage.FromBitmap(bitmap);
    }

    private void Draw(SKCanvas canvas)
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
