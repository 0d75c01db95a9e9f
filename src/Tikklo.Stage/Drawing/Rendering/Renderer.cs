/*
 * Draws one frame of the scene onto a canvas. Draw maps screen points to canvas pixels, starts the
 * frame in the raster cache and the painter, collects the sorted graphics and begins at the
 * topmost one that hides the screen. From there it skips what can't be seen and hands the rest to
 * the shared Painter, changing the clip only when an item's differs from the last.
 */
using SkiaSharp;

namespace Tikklo.Stage;

/// <summary>Draws the scene.</summary>
internal static class Renderer
{
    private const float InvisibleAlpha = 0.004f;

    /// <summary>How far shadows and overflowing text may reach out of a rectangle.</summary>
    private const float Overhang = 120;

    private static readonly DrawList List = new();
    private static readonly Painter Painter = new();
    private static readonly SKRoundRect RoundedClip = new();

    public static void Draw(SKCanvas canvas, SKRect viewport)
    {
        // Screen y points up and canvas y down, hence the negative scale from the bottom: a
        // 540-point-high screen in a 1080-pixel viewport at top 0 takes y 0 to 1080 and y 540 to
        // 0.
        var view = new Matrix3x2(viewport.Width / Screen.Width, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        RasterCache.BeginFrame(view.M11);
        Painter.BeginFrame(canvas, view);

        int outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        var items = List.Collect();
        int first = LastBackdrop(items);
        if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        // A canvas clip can only shrink, so each new one starts again from this saved state.
        int unclipped = canvas.Save();
        var clip = (Screen.Bounds, 0f);
        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            if (!IsVisible(item))
            {
                continue;
            }

            if (clip != (item.Around.Clip, item.Around.ClipRadius))
            {
                clip = (item.Around.Clip, item.Around.ClipRadius);
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(canvas, item.Around.Clip.Transform(view), item.Around.ClipRadius * view.M11);
                // The painter caches the clip's pixel bounds and would otherwise go on using the
                // old ones.
                Painter.ClipChanged();
            }

            StageLog.Guard(item, static each => Painter.Draw(each));
        }

        canvas.RestoreToCount(outside);
    }

    /// <summary>The place of the topmost picture that hides the whole screen, below which nothing needs drawing; -1 for none.</summary>
    private static int LastBackdrop(ReadOnlySpan<DrawItem> items)
    {
        for (int i = items.Length - 1; i >= 0; i--)
        {
            // Transparency or rounded corners would let what lies below show, and both picture and
            // clip must cover the screen.
            if (items[i] is { Graphic: Image { IsSolid: true } image, Around: { Alpha: >= 1, ClipRadius: 0 } around }
                && image.Node.ScreenRect.Intersect(around.Clip) == Screen.Bounds)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Graphics that don't stay near their rectangle skip the overlap test, as their place says
    /// nothing about where they draw.
    /// </summary>
    private static bool IsVisible(in DrawItem item) =>
        item.Around.Alpha * item.Graphic.Alpha > InvisibleAlpha
        && !item.Around.Clip.IsEmpty
        && (!item.Graphic.StaysNearRect || item.Graphic.Node.ScreenRect.Inflate(Overhang).Overlaps(item.Around.Clip));

    private static void Clip(SKCanvas canvas, Rect pixels, float radius)
    {
        var area = SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        // The rectangle is already in canvas pixels, so a leftover matrix would move it twice.
        canvas.ResetMatrix();
        if (radius > 0)
        {
            RoundedClip.SetRect(area, radius, radius);
            canvas.ClipRoundRect(RoundedClip, antialias: true);
        }
        else
        {
            canvas.ClipRect(area);
        }
    }
}
